namespace Sudoku.Framework.Json.Mapping;

/// <summary>Keeps a member out of both directions of the <see cref="JsonMapper"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonIgnoreAttribute : Attribute;
