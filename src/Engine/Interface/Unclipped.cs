namespace Sudoku.Engine.Interface;

/// <summary>Frees its object, and all under it, from every <see cref="Clip"/> above.</summary>
public sealed class Unclipped : Widget;
