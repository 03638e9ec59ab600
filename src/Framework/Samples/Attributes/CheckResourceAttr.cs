namespace Sudoku.Framework.Samples;

/// <summary>Tells an inspector that a field names a resource under <see cref="path"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CheckResourceAttr(string path) : Attribute
{
    public const string skillPath = "update/skill/";
    public const string effectPath = "update/effect/";
    public const string hudPath = "update/hud/";
    public const string heroPath = "update/hero/";

    public string path { get; } = path;
}
