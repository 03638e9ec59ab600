namespace Sudoku.Game;

// A demonstration only paints on the cells and never touches their records. Its steps can be run again in any order.
public sealed partial class AlgorithmManager
{
    private const string RuledOutMark = "X";

    /// <summary>The cells that rule the digit out, each with whether it does so along the first of <see cref="Lines"/>.</summary>
    public readonly OrderedDictionary<Block, bool> BlueBlocks = [];

    /// <summary>The empty cells marked as ruled out, with repeats.</summary>
    public readonly List<Block> XBlocks = [];

    /// <summary>The demonstration's <see cref="FrameType"/>.</summary>
    public int type;

    /// <summary>The two kinds of unit that cross the one being explained, in the order in which they are searched.</summary>
    private (CrossLeadType First, CrossLeadType Second) Lines => CrossLeadType switch
    {
        CrossLeadType.Row => (CrossLeadType.Col, CrossLeadType.Area),
        CrossLeadType.Col => (CrossLeadType.Row, CrossLeadType.Area),
        _ => (CrossLeadType.Col, CrossLeadType.Row),
    };

    /// <summary>Opens the explanation of the last classification.</summary>
    /// <param name="applied">Set when the player has come to its end.</param>
    public void BeginGuide(AutoResetEvent applied)
    {
        type = CrossLeadType switch
        {
            CrossLeadType.Row => FrameType.Row,
            CrossLeadType.Col => FrameType.Column,
            CrossLeadType.Area => FrameType.Box,
            _ => FrameType.Cell,
        };
        List<Action> steps = AlgorithmType == AlgorithmType.CrossLead
            ? [CrossLandGuideStep0, CrossLandGuideStep1, CrossLandGuideStep2, GuideFinish]
            : [OnlyNumberGuideStep0, OnlyNumberGuideStep1, OnlyNumberGuideStep2, GuideFinish];
        SmartTipsDialog.Show([steps, applied, CurJudegeBlcok.Answer]);
    }

    /// <summary>Singles the cell out.</summary>
    public void OnlyNumberGuideStep0()
    {
        RedrawUnderMask();
        Board.CloseBlueFrameEffect();
        ShowJudgedCell(BlockState.Null, digit: 0);
        CurJudegeBlcok.GoHint.Active = false;
    }

    /// <summary>Lights its row, column and box.</summary>
    public void OnlyNumberGuideStep1()
    {
        Board.DoBlueFrameEffect(CurJudegeBlcok, FrameType.Cell);
        foreach (var block in Board.GetBlockRelateBlocks(CurJudegeBlcok)) block.SetBgColorFromState(BlockState.Select);
        ShowJudgedCell(BlockState.Null, digit: 0);
    }

    /// <summary>Shows the digit that is left.</summary>
    public void OnlyNumberGuideStep2() => RevealAnswer(FrameType.Cell);

    /// <summary>Lights the cells that already hold the digit.</summary>
    public void CrossLandGuideStep0()
    {
        RedrawUnderMask();
        BlueBlocks.Clear();
        foreach (var rival in Rivals(CrossLeadType))
        {
            var alongFirst = Holder(Lines.First, rival);
            if ((alongFirst ?? Holder(Lines.Second, rival)) is not { } source) continue;

            // One cell that rules two cells out of a row or a column can only do so through their common box.
            if (!BlueBlocks.TryAdd(source, alongFirst is not null) && CrossLeadType != CrossLeadType.Area)
                BlueBlocks[source] = false;
            source.SetBgColorFromState(BlockState.Blue);
        }
    }

    /// <summary>Crosses out the cells that those rule out.</summary>
    public void CrossLandGuideStep1()
    {
        XBlocks.Clear();
        Board.CloseBlueFrameEffect();
        foreach (var (source, alongFirst) in BlueBlocks)
        {
            foreach (var block in Unit(alongFirst ? Lines.First : Lines.Second, source))
            {
                if (block.IsEmpty) CrossOut(block);
                if (!block.IsGuide) block.SetBgColorFromState(BlockState.Select);
            }
        }

        ShowJudgedCell(BlockState.Mask, digit: 0);
    }

    /// <summary>Frames the unit, and shows the digit in the one place that is left there.</summary>
    public void CrossLandGuideStep2()
    {
        foreach (var block in XBlocks.Except(Unit(CrossLeadType, CurJudegeBlcok))) block.ShowDigit(0);
        RevealAnswer(type);
    }

    public void GuideFinish()
    {
        Board.CloseBlueFrameEffect();
        Board.CloseAllBlockMask();
        Board.UpdateAllBlocksUI();
    }

    private void RedrawUnderMask()
    {
        Board.UpdateAllBlocksUI();
        Board.OpenAllBlocksMask();
    }

    private void RevealAnswer(int frameType)
    {
        Board.DoBlueFrameEffect(CurJudegeBlcok, frameType);
        CurJudegeBlcok.GoHint.Active = false;
        CurJudegeBlcok.SetFontColor(isRight: true);
        ShowJudgedCell(BlockState.Null, CurJudegeBlcok.Answer);
    }

    private void ShowJudgedCell(BlockState state, int digit)
    {
        CurJudegeBlcok.SetBgColorFromState(state);
        CurJudegeBlcok.ShowDigit(digit);
    }

    private void CrossOut(Block block)
    {
        block.GoHint.Active = false;
        block.ShowMark(RuledOutMark, Board.XTxtColor);
        XBlocks.Add(block);
    }

    private List<Block> Unit(CrossLeadType unit, Block block) => unit switch
    {
        CrossLeadType.Row => Board.GetBlockRowBlocks(block),
        CrossLeadType.Col => Board.GetBlockColBlocks(block),
        _ => Board.GetBlockAreaBlocks(block),
    };

    /// <summary>The cell of a unit of <paramref name="block"/> that holds the judged cell's digit.</summary>
    private Block? Holder(CrossLeadType unit, Block block) =>
        Unit(unit, block).Find(other => other.HoldsRight(CurJudegeBlcok.Answer));
}
