namespace Sudoku.Game;

/// <summary>Names a sprite in an atlas.</summary>
public sealed record SpriteData(string? AtlasName, string? SpriteName)
{
    public SpriteData() : this("", "") { }
}
