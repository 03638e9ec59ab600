namespace Sudoku.Framework.Samples;

/// <summary>Marks an object that a tool shows with an icon.</summary>
public sealed class ShowGizmosIcon : Component;
