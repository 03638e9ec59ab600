namespace Sudoku.Framework.Samples;

/// <summary>The name and the colour in which an inspector shows a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttr(string showName, Color color) : Attribute
{
    public RenameAttr(string showName) : this(showName, Color.White) { }

    public string showName { get; } = showName;

    public Color color { get; } = color;
}
