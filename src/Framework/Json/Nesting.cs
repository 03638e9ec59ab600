namespace Sudoku.Framework.Json;

/// <summary>Bounds how deep a document goes, so that neither hostile text nor a cycle can overflow the stack.</summary>
internal static class Nesting
{
    private const int MaxDepth = 256;

    /// <summary>The depth inside a container that opens at <paramref name="depth"/>.</summary>
    public static int Enter(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new JsonException($"JSON is nested more than {MaxDepth} levels deep");
}
