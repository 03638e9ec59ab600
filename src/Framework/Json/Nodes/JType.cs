namespace Sudoku.Framework.Json;

/// <summary>The kind of a <see cref="JToken"/>.</summary>
public enum JType
{
    None,
    Null,
    Bool,
    Number,
    String,
    Object,
    Array,
}
