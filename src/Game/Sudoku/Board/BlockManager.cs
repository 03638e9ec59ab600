namespace Sudoku.Game;

/// <summary>The board: its 81 cells, the selection, and the colours and sizes that the cells draw with.</summary>
public sealed partial class BlockManager : Singleton<BlockManager>
{
    /// <summary>The number of cells in a row, a column or a box, and of digits.</summary>
    public const int Side = 9;

    public int FontSize;
    public int NoteSize;

    /// <summary>What covers the rest of the screen while a hint is demonstrated.</summary>
    public SceneObject[] GoMasks = [];

    public Color BgColor;
    public Color NumberBtnColor;
    public Color YellowColor;
    public Color SelectColor;
    public Color RelateColor;
    public Color UnSelectColor;
    public Color WrongColor;
    public Color NoteHightLightColor;
    public Color MaskColor;
    public Color BlueColor;
    public Color WrongTxtColor;
    public Color RightTxtColor;
    public Color PreNumTxtColor;
    public Color XTxtColor;

    /// <summary>A hint's frames, indexed by <see cref="FrameType"/>.</summary>
    public SceneObject[] goFrames = [];

    /// <summary>In row order: a cell's place in the list is its id.</summary>
    public List<Block> Blocks = [];

    public Block? CurSelectBlock;
    public List<Block> AreaBlocks = [];
    public List<Block> ColBlocks = [];
    public List<Block> RowBlocks = [];
    public List<Block> SameBlocks = [];

    /// <summary>The cells that are marked <see cref="Block.IsSelect"/>, with repeats.</summary>
    public List<Block> RelateBlocks = [];

    public GameData? _gameData;
    public List<BlockData> _blockDatas = [];
    public GameData? _preGameData;
    public bool IsAutoTipsPlaying;

    /// <summary>Everything on the board's screen that the player can touch.</summary>
    public required CanvasGroup Controls;

    public InputManager Input => field ??= Owner.Require<InputManager>();

    public AlgorithmManager Hints => field ??= Owner.Require<AlgorithmManager>();

    public ThemeManager Theme => field ??= Owner.Require<ThemeManager>();

    /// <summary>Whether a game is loaded, has no screen over it and is not already on its way to the win.</summary>
    public bool TakesInput => HasGame && Controls.Interactable && Game.GameState == GameState.IsPlaying;

    public bool HighlightsArea => _forcesHighlights || Client.Ins.Player.IsSelecAreatHighLight;

    public bool HighlightsSameNumber => _forcesHighlights || Client.Ins.Player.IsSameNumberHighLight;

    private static GameModule Game => Client.Ins.Game;

    public Block? GetCurSelectBlock() => CurSelectBlock;

    public void SetCurSelectBlock(Block block) => CurSelectBlock = block;

    public void ClearCurSelectBlock() => CurSelectBlock = null;

    public void SetCurSelectBlockAndUpdateAllBlockUI(Block block)
    {
        CurSelectBlock = block;
        foreach (var related in RelateBlocks) related.IsSelect = false;
        GetCurBlockRelatedBlocks();
        foreach (var related in RelateBlocks) related.IsSelect = true;
        UpdateAllBlocksUI();
    }

    /// <summary>Rebuilds the five lists that describe the selection.</summary>
    public void GetCurBlockRelatedBlocks()
    {
        if (CurSelectBlock is not { } selected) return;
        AreaBlocks = GetBlockAreaBlocks(selected);
        RowBlocks = GetBlockRowBlocks(selected);
        ColBlocks = GetBlockColBlocks(selected);
        SameBlocks = GetBlockSameBlocks(selected);
        RelateBlocks = [.. AreaBlocks, .. RowBlocks, .. ColBlocks, .. HighlightsSameNumber ? SameBlocks : []];
    }

    /// <summary>Whether the cell is in the selection's box, column or row.</summary>
    public bool IsCurSelectBlockAreaBlock(Block block) =>
        AreaBlocks.Contains(block) || ColBlocks.Contains(block) || RowBlocks.Contains(block);

    public void UpdateAllBlocksUI() => Blocks.ForEach(block => block.UpdateSelfUI());

    public void UpdateAllBlocksFont() => Blocks.ForEach(block => block.UpdateFontSize());

    /// <summary>Takes a note out of the selection's box, column and row, as one step to undo. The caller redraws.</summary>
    public void ClearNotesInCurBlockArea(int number)
    {
        if (CurSelectBlock is not { } selected) return;
        List<int> cleared = [];
        foreach (var block in GetBlockRelateBlocks(selected))
        {
            if (!block.IsNoteHasThisNumber(number)) continue;
            block.ClearNumberInNote(number);
            cleared.Add(block.Id);
        }

        if (cleared.Count > 0) Input.PushInNoteStack(new NoteStep(cleared));
    }
}
