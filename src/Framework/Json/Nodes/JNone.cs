namespace Sudoku.Framework.Json;

/// <summary>Stands in for a member or path that does not exist. It is written as null.</summary>
public sealed class JNone(string? name = null) : JEmpty(JType.None, name)
{
    internal override JToken Copy(int depth) => new JNone();
}
