namespace Sudoku.Framework.Json.Mapping;

/// <summary>How a type takes the elements of a JSON array.</summary>
internal sealed record ArrayMetadata(Type ElementType, bool IsArray, bool IsList);
