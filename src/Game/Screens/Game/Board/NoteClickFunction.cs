namespace Sudoku.Game;

/// <summary>Tints the note button's pill by whether note mode is on.</summary>
public sealed class NoteClickFunction(BlockManager board) : Component
{
    public required Image img;
    public Color NormalColor;

    public void EventChangeColor() => img.Color = board.NoteHightLightColor;

    public void EventToNormalColor() => img.Color = NormalColor;
}
