namespace Sudoku.Engine.Interface;

/// <summary>One cell of a <see cref="RecyclingGrid"/>, which shows one item after another.</summary>
public class CellHolder(SceneObject root)
{
    internal const int NoItem = -1;

    public SceneObject Root { get; } = root;

    /// <summary>The item that the cell shows; -1 while it is spare.</summary>
    public int ItemIndex { get; internal set; } = NoItem;
}
