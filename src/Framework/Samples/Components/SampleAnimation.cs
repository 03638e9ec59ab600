namespace Sudoku.Framework.Samples;

/// <summary>Marks an object whose animation a tool may sample.</summary>
public sealed class SampleAnimation : Component;
