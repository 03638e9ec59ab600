namespace Sudoku.Framework.Json.Mapping;

/// <summary>How a type takes the members of a JSON object. The key and element types are those of its indexer.</summary>
internal sealed record ObjectMetadata(
    Type KeyType,
    Type ElementType,
    bool IsDictionary,
    IReadOnlyDictionary<string, PropertyMetadata> Properties);
