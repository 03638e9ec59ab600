namespace Sudoku.Game;

// Every flash ends in a redraw of its cell, so flashes may overlap in any order and still leave the board right.
public sealed partial class BlockManager
{
    private const float LongFade = 0.25f;
    private const float ShortFade = 1 / 6f;
    private const float LongBeat = 0.125f;
    private const float ShortBeat = 1 / 12f;
    private const float OpeningRowBeat = 0.1f;
    private const float OpeningFadeBack = 0.15f;
    private const float WinRest = 0.5f;
    private const float AutoCompleteBeat = 0.25f;
    private const float AutoCompleteRest = 0.05f;

    /// <summary>Stands in for the player's two switches, so that no save can catch those forced on.</summary>
    private bool _forcesHighlights;

    /// <summary>Whether the game is won, or being completed, and the board plays its way out. The clock has stopped.</summary>
    public bool IsFinishing { get; private set; }

    /// <summary>Uncovers the puzzle row by row. It has no completion: <paramref name="action"/> is never called.</summary>
    public IEnumerable<Wait> GameStartEffect(Action? action = null)
    {
        foreach (var block in Blocks)
        {
            block.ImgBlockBG.Color = UnSelectColor;
            block.ShowDigit(0);
            block.GoHint.Active = false;
        }

        yield return Wait.Seconds(LongBeat);
        foreach (var row in Blocks.Chunk(Side))
        {
            foreach (var block in row) Swell(block, OpeningFadeBack);
            yield return Wait.Seconds(OpeningRowBeat);
        }
    }

    public IEnumerable<Wait> ColCompleteEffect(Block block) => Spread(GetBlockColBlocks(block), block, LongFade, ShortBeat);

    public IEnumerable<Wait> RowCompleteEffect(Block block) => Spread(GetBlockRowBlocks(block), block, ShortFade, LongBeat);

    public IEnumerable<Wait> AreaCompleteEffect(Block block)
    {
        foreach (var cell in GetBlockAreaBlocks(block))
        {
            Flash(cell, ShortFade);
            yield return Wait.Seconds(ShortBeat);
        }
    }

    /// <summary>Shuts out input, sends rings out from the selected cell and then calls <paramref name="action"/>.</summary>
    public IEnumerable<Wait> GameWinEffect(Action? action)
    {
        Finish();
        var center = CurSelectBlock ?? Blocks[0];
        for (var distance = 1; distance < Side; distance++)
        {
            foreach (var block in GetBlockAroundBlocks(center, distance)) Swell(block, LongFade);
            yield return Wait.Seconds(LongBeat);
        }

        yield return Wait.Seconds(WinRest);
        action?.Invoke();
    }

    /// <summary>Shuts out input, fills the empty cells one by one and ends in the win wave.</summary>
    public IEnumerable<Wait> AutoCompleteEffect(Action? action)
    {
        Finish();
        _forcesHighlights = true;
        GameModule.EventSelectNumberFirstClose.Trigger();
        var blanks = GetAllBlankBlocks();
        foreach (var block in blanks)
        {
            block._blockData.PlayerAnswer = block.Answer;
            SetCurSelectBlockAndUpdateAllBlockUI(block);
            if (block == blanks[^1]) Run(GameWinEffect(action));
            yield return Wait.Seconds(AutoCompleteBeat);
        }

        yield return Wait.Seconds(AutoCompleteRest);
        _forcesHighlights = false;
    }

    /// <summary>Shuts out input and stops the clock: the time played is the time of the last move.</summary>
    private void Finish() => (Controls.Interactable, IsFinishing) = (false, true);

    /// <summary>Runs a flash from one cell of a line to both its ends.</summary>
    private IEnumerable<Wait> Spread(List<Block> line, Block origin, float firstFade, float firstBeat)
    {
        Flash(origin, firstFade);
        yield return Wait.Seconds(firstBeat);
        var start = line.IndexOf(origin);
        for (var (before, after) = (start - 1, start + 1); before >= 0 || after < Side; before--, after++)
        {
            if (before >= 0) Pass(line[before]);
            if (after < Side) Pass(line[after]);
            yield return Wait.Seconds(ShortBeat);
        }

        void Pass(Block block) => Flash(block, ShortFade)?.Then(() => Log.Message("pause"));
    }

    private Tween? Flash(Block block, float seconds) => Light(block, seconds)?.Then(block.UpdateSelfUI);

    /// <summary>A flash that fades out as well as in.</summary>
    private void Swell(Block block, float secondsBack)
    {
        var resting = block.ImgBlockBG.Color;
        Light(block, LongFade)?.Then(() => block.ImgBlockBG.ColorTo(resting, secondsBack).Then(block.UpdateSelfUI));
    }

    /// <summary>A wave that is still under way when a hint opens must not paint over the demonstration.</summary>
    private Tween? Light(Block block, float seconds) => _isMasked ? null : block.ImgBlockBG.ColorTo(XTxtColor, seconds);
}
