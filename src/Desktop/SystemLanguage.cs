using System.Globalization;
using Sudoku.Framework.Languages;

namespace Sudoku.Desktop;

/// <summary>The user's language, as a tag such as "de-DE".</summary>
internal static class SystemLanguage
{
    /// <summary>
    /// The published game leaves the locale library out, and with it the system's culture: on Unix the tag is then read
    /// from the locale's variables.
    /// </summary>
    public static string Tag() =>
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : Localization.LocaleTag(Environment.GetEnvironmentVariable);
}
