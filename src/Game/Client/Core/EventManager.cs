namespace Sudoku.Game;

/// <summary>A sample of how event keys are declared. The game raises none of them.</summary>
public static class EventManager
{
    public static readonly ClientEvent JigsawItem_OnCellDragBegin = new();
    public static readonly ClientEvent JigsawItem_OnCellDraging = new();
    public static readonly ClientEvent JigsawItem_OnCellDragEnd = new();
    public static readonly ClientEvent JigsawItem_OnCellDragCancel = new();
    public static readonly ClientEvent jigsawItem_ShadownRefresh = new();
    public static readonly ClientEvent RedPointUpdate = new();
    public static readonly ClientEvent MainBoardPageChange = new();
}
