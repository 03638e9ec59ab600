namespace Sudoku.Framework.Ui.Widgets;

/// <summary>One cell of a <see cref="ListScroller"/>.</summary>
public sealed class SimpleViewHolder(SceneObject root) : CellHolder(root);
