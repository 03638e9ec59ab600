namespace Sudoku.Game;

/// <summary>What a hint's frame goes around: the indexes of <see cref="BlockManager.goFrames"/>.</summary>
public static class FrameType
{
    public const int Row = 0;
    public const int Column = 1;
    public const int Box = 2;
    public const int Cell = 3;
}
