namespace Sudoku.Framework.Json;

/// <summary>Where a <see cref="JsonWriter"/> stands within one container, or at the root.</summary>
internal struct WriterContext
{
    /// <summary>The elements or members begun so far.</summary>
    public int Count;

    public bool InArray;
    public bool InObject;

    /// <summary>A property name was written, and its value is due.</summary>
    public bool ExpectingValue;
}
