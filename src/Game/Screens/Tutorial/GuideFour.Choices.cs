/*
 * Handles the keys 1 and 7, each of which is accepted only while its own cell is picked. Highlight
 * records the picked cell and colours its surroundings, Accepts checks a key against it, and
 * Reveal writes the digit. Once both digits are in, AfterChoice locks the input and opens the win
 * screen after a short delay.
 */
namespace Sudoku.Game;

// The lesson's other way to be answered: a choice between two keys, shown by recolouring lists of cells and not scored.
public sealed partial class GuideFour
{
    private const float WinDelay = 0.5f;

    public required SceneObject puzzleWrong;
    public required Button btn1;
    public required Button btn7;
    public required Image Pos61;
    public Color _color = Palette.Current.Selected;
    public Color colorBlue = Palette.Current.Same;
    public Color _colorBlue = Palette.Current.Accent;
    public Color colorBlack = Palette.Current.Ink;
    public Color ColorWhite = Palette.Current.Card;
    public Image[] col1List = [];
    public Image[] col3List = [];
    public Image[] originalList = [];
    public Image[] allChangeBg1List = [];
    public Image[] allChangeBg7List = [];
    public Image[] all1AfterRefreshNeedModifyList = [];
    public Image[] all7AfterRefreshNeedModifyList = [];
    public Image[] Fix1List = [];
    public Image[] Fix7List = [];

    /// <summary>
    /// Null until the digit has been revealed; isInput1 and isInput7 rest on these two fields.
    /// </summary>
    private Text? pos18Object;
    private Text? pos65Object;
    /// <summary>
    /// Turns false once both digits are in, after which keys are ignored and picking a cell no
    /// longer highlights it.
    /// </summary>
    private bool isCanHandler = true;

    private bool isInput1 => pos18Object is not null;

    private bool isInput7 => pos65Object is not null;

    public static void GridChangeColorHandler(IEnumerable<Image> cells, Color color)
    {
        foreach (var cell in cells) cell.Color = color;
    }

    public void OnBtnOneClick()
    {
        if (!Accepts(isSelect18Pos)) return;
        pos18Object ??= Reveal(TxtBlock18, 1, btn1, allChangeBg7List, [.. allChangeBg1List, .. all7AfterRefreshNeedModifyList]);
        AfterChoice(other: pos65Object);
    }

    public void OnBtnSevenClick()
    {
        if (!Accepts(isSelect65Pos)) return;
        pos65Object ??= Reveal(TxtBlock65, 7, btn7, allChangeBg1List, [.. allChangeBg7List, .. all1AfterRefreshNeedModifyList]);
        AfterChoice(other: pos18Object);
    }

    public void EnterGuuideWinDialog() => GuideWin.Show();

    /// <summary>
    /// The order matters where lists share a cell, since the last colour wins: white first, then
    /// the related cells, then the target. Exactly one of the two selection flags is true
    /// afterwards.
    /// </summary>
    private void Highlight(Button target, Image[] related, Button other, Image[] otherRelated)
    {
        GridChangeColorHandler([Pos61, .. originalList, other.Image, .. otherRelated], ColorWhite);
        GridChangeColorHandler(related, colorBlue);
        (isSelect18Pos, isSelect65Pos) = (target == Pos18, target == Pos65);
        target.Image.Color = _color;
    }

    private bool Accepts(bool itsCellIsPicked)
    {
        // The hint flashes only while the lesson is still open; later clicks are refused silently.
        if (isCanHandler && !itsCellIsPicked) Flash(puzzleWrong);
        return isCanHandler && itsCellIsPicked;
    }

    private Text Reveal(Text digit, int number, Button key, Image[] cleared, Image[] lit)
    {
        // Clearing comes first, so a cell in both lists ends up lit.
        GridChangeColorHandler(cleared, ColorWhite);
        GridChangeColorHandler(lit, colorBlue);
        (key.Active, digit.Active, digit.Value, digit.Color) = (false, true, $"{number}", _colorBlue);
        return digit;
    }

    private void AfterChoice(Text? other)
    {
        // With 1 entered first, the other digit is still null and nothing more happens. When 7
        // follows, the 1 turns to ink, the 7 keeps its accent, and the win screen opens 0.5
        // seconds later.
        if (other is null) return;
        other.Color = colorBlack;
        isCanHandler = false;
        After(Wait.Seconds(WinDelay), EnterGuuideWinDialog);
    }
}
