/*
 * Runs a lesson with two empty cells on a full board, opening with cell 65 picked. Picking a cell
 * swaps GoBlocks and CurBlockText, which the base class uses to write digits and colour clashes.
 * OnBtnNumberClick takes digits from the pad and scores them, and when both cells are done it
 * plays the ending wave and then shows GuideWin. Both effects are routines built on Wave and
 * Pulse.
 */
namespace Sudoku.Game;

/// <summary>The fourth lesson, which the tutorial does not lead to: two cells of a whole board, 18 for a 1 and 65 for a 7.</summary>
public sealed partial class GuideFour : GuideLesson
{
    private const int Side = 9;
    private const float WaveDelay = 0.125f;
    private const float WaveRowSeconds = 0.1f;
    private const float WaveInSeconds = 0.25f;
    private const float WaveOutSeconds = 0.15f;
    private const float RestSeconds = 1;

    public required Button Pos18;
    public required Button Pos65;
    public required Text TxtBlock18;
    public required Text TxtBlock65;
    public required Image[] GoRelateBlocks1;
    public required Image[] GoRelateBlocks2;
    public required SceneObject GoBtn1;
    public required SceneObject GoBtn7;

    /// <summary>The drawn board, in row order.</summary>
    public required Image[] AllBlocks;
    public Color NullColor = Palette.Current.Card;

    /// <summary>
    /// Changes together with CurBlockText: CurBlock searches these cells for the text's parent, and
    /// throws if it is not among them.
    /// </summary>
    private Image[] GoBlocks = [];
    private bool isSelect18Pos;
    private bool isSelect65Pos;
    private bool Is18Done;
    private bool Is65Done;

    public int InputNumber { get; private set; }

    public bool IsGameWin => Is18Done && Is65Done;

    protected override IReadOnlyList<Image> Cells => GoBlocks;

    protected override float DipScale => 0.5f;

    public static void Show() => ModMenu.Ins.Cover(["UI/GuideBoardFour"], destroyBefore: true);

    public static Image? GetBlockImage(Image cell) => cell.Owner.GetAllInChildren<Image>(true).Find(image => image.Owner.Name == "ImgBlank");

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        OnPos65Click();
        Run(OpeningEffect());
    }

    public void OnPos18Click()
    {
        if (isCanHandler && !isInput1) Highlight(Pos18, col1List, Pos65, col3List);
        // Follows Highlight, so this white wins over the colours set there.
        if (isInput7) GridChangeColorHandler(Fix7List, ColorWhite);
        (GoBlocks, CurBlockText) = (GoRelateBlocks1, TxtBlock18);
    }

    public void OnPos65Click()
    {
        if (isCanHandler && !isInput7) Highlight(Pos65, col3List, Pos18, col1List);
        if (isInput1) GridChangeColorHandler(Fix1List, ColorWhite);
        (GoBlocks, CurBlockText) = (GoRelateBlocks2, TxtBlock65);
    }

    public void OnBtnNumberClick(int number)
    {
        InputNumber = number;
        // A reference to the field itself, so that setting done below marks the right cell as
        // finished.
        ref var done = ref isSelect65Pos ? ref Is65Done : ref Is18Done;
        var (answer, key) = isSelect65Pos ? (7, GoBtn7) : (1, GoBtn1);
        // A finished cell ignores further digits, which keeps its points from being given twice.
        if (done) return;
        if (number != answer)
        {
            WriteWrong(number);
            return;
        }

        WriteRight(number);
        (done, key.Active) = (true, false);
        if (!IsGameWin) return;
        // Must precede the effect, which sets this event at its end; a signal left from earlier
        // could open GuideWin too soon.
        Game.AREGuide.Reset();
        Run(EndingEffect());
        After(Wait.For(Game.AREGuide), GuideWin.Show);
    }

    public Image GetBlockFromId(int id) => AllBlocks[id];

    /// <summary>
    /// Cell 20 lies in the third chunk of nine, ids 18 to 26. A cell that is not on the board makes
    /// First throw.
    /// </summary>
    public Image[] GetBlockRowBlocks(Image cell) => AllBlocks.Chunk(Side).First(row => row.Contains(cell));

    /// <summary>
    /// Cell 20 has remainder 2, which gives ids 2, 11, 20 and so on.
    /// </summary>
    public Image[] GetBlockColBlocks(Image cell) => [.. AllBlocks.Where((_, id) => id % Side == AllBlocks.IndexOf(cell) % Side)];

    private IEnumerable<Wait> OpeningEffect()
    {
        // There is no yield in this method, so the digits are hidden as soon as it is called,
        // before the wave's first wait.
        foreach (var cell in AllBlocks)
        {
            GetBlockImage(cell)?.Color = NullColor;
            DigitOf(cell).Enabled = false;
        }

        return Wave(cell =>
        {
            // The cover flashes, returns to its own colour and only then gives way to the digit.
            if (GetBlockImage(cell) is { } blank)
                Pulse(blank, blank.Color).Then(() => (blank.Enabled, DigitOf(cell).Enabled) = (false, true));
        });
    }

    /// <summary>
    /// Unlike OpeningEffect this is an iterator, so nothing is coloured until the routine runs.
    /// </summary>
    private IEnumerable<Wait> EndingEffect()
    {
        GridChangeColorHandler(AllBlocks, NullColor);
        foreach (var wait in Wave(cell => Pulse(cell, GetBlockImage(cell)?.Color ?? NullColor))) yield return wait;
        yield return Wait.Seconds(RestSeconds);
        // Releases the wait in OnBtnNumberClick, which then shows GuideWin.
        Game.AREGuide.Set();
    }

    /// <summary>Visits the cells row by row, from the top.</summary>
    private IEnumerable<Wait> Wave(Action<Image> visit)
    {
        yield return Wait.Seconds(WaveDelay);
        // The first column supplies one cell for each row. Nine rows take 0.125 + 9 × 0.1 = 1.025
        // seconds, and as a pulse lasts 0.4 seconds, neighbouring rows overlap.
        foreach (var first in GetBlockColBlocks(GetBlockFromId(0)))
        {
            Array.ForEach(GetBlockRowBlocks(first), visit);
            yield return Wait.Seconds(WaveRowSeconds);
        }
    }

    private Timeline Pulse(Image image, Color rest) =>
        new Timeline(image).Then(image.ColorTo(ReleteColor, WaveInSeconds)).Then(image.ColorTo(rest, WaveOutSeconds));
}
