namespace Sudoku.Engine.Interface;

/// <summary>Nothing on or under its object is drawn or hit outside the object's rectangle.</summary>
public sealed class Clip : Widget;
