namespace Sudoku.Framework.Json;

/// <summary>An array was asked for an element that it does not have.</summary>
public sealed class JIndexOutOfRangeException(JArray array, int index)
    : JsonException(FormattableString.Invariant(
        $"Index {index} out of array range! (count={array.Count},name=\"{array.Name}\")"));
