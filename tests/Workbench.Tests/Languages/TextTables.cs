/*
 * Reads the committed tables of a language, singly or merged, and throws on a key that occurs
 * twice.
 */
using System.Text.Json;

namespace Sudoku.Workbench.Tests.Languages;

/// <summary>The committed text tables.</summary>
static class TextTables
{
    public static readonly string[] Names = ["TarvoText", "ScriptText", "UIPrefabText"];

    /// <summary>
    /// By default the last of two equal keys in a file would silently win; with this the reading
    /// throws.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// A file that holds a JSON null gives an empty table.
    /// </summary>
    public static Dictionary<string, string> Read(LanguageEnum language, string name) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            AssetsCopy.CommittedBytes($"resources/{language}/{name}.json"), Strict) ?? [];

    /// <exception cref="ArgumentException">Two tables have the same key.</exception>
    public static Dictionary<string, string> ReadAll(LanguageEnum language) =>
        Names.SelectMany(name => Read(language, name)).ToDictionary();
}
