namespace Sudoku.Framework.Samples;

/// <summary>The names that an inspector watches for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WatchAttr(params string[] ws) : Attribute
{
    public string[] ws { get; } = ws;
}
