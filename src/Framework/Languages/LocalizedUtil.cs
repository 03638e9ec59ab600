namespace Sudoku.Framework.Languages;

public static class LocalizedUtil
{
    /// <summary>How a text table writes a line break.</summary>
    private const string LineBreak = "$$$";

    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string T(string key, params ReadOnlySpan<object?> args) => LocalizedDict.Localized(key, args);

    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string ToLocalized(this string key, params ReadOnlySpan<object?> args) => LocalizedDict.Localized(key, args);

    /// <summary>Turns a table's line breaks into real ones.</summary>
    public static string RecoverNewLine(string text) => text.Replace(LineBreak, "\r\n");

    /// <summary>Turns real line breaks into a table's.</summary>
    public static string ReplaceNewLine(string text) =>
        text.Replace("\r\n", LineBreak).Replace("\r", LineBreak).Replace("\n", LineBreak);

    public static bool ContainChinese(string text) => text.Any(StringUtility.IsChinese);

    public static bool ContainChineseOrEnglish(string text) => ContainChinese(text) || text.Any(char.IsAsciiLetter);
}
