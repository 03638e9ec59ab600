namespace Sudoku.Framework.Json;

/// <summary>The JSON null.</summary>
public sealed class JNull(string? name = null) : JEmpty(JType.Null, name)
{
    internal override JToken Copy(int depth) => new JNull();
}
