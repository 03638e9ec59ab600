/*
 * Compares the cultures of LanguageCulture with those of the system's locale library by writing
 * the same values under both, and checks how the player's language and the locale variables lead
 * to a culture. Written supplies the formats and values, and InCulture serves code that takes no
 * culture as an argument but uses the current one.
 */
using System.Globalization;

namespace Sudoku.Game.Tests;

/// <summary>The game's own figures for its languages write as the system's locale library does.</summary>
public sealed class LanguageCultureTests
{
    /// <summary>
    /// One-digit parts and an hour past noon show whether a culture pads with zeros and whether it
    /// counts to 12 or to 24.
    /// </summary>
    private static readonly DateTime Afternoon = new(2027, 1, 2, 13, 4, 5);
    private static readonly DateTime Morning = new(2026, 11, 28, 9, 30, 0);

    /// <summary>Every kind of number and date that the texts and the game write in the player's language.</summary>
    private static readonly (string Format, object Value)[] Written =
    [
        ("{0}", 12.25f), ("{0}", 87.65f), ("{0}", 1234567.891), ("{0}", -3), ("{0}", 1234567), ("{0}", float.NaN),
        ("{0}", double.PositiveInfinity), ("{0}", -0.5f), ("{0:F2}", 42.456f), ("{0:F2}", -3.5f), ("{0:N0}", 1234567),
        ("{0:N2}", -9876.5), ("{0:P1}", 0.5), ("{0:P0}", -0.25), ("{0:0.##}", 3.14159), ("{0:00}", 7),
        ("{0}", Afternoon), ("{0:d}", Morning), ("{0:g}", Afternoon), ("{0:t}", Morning), ("{0:T}", Afternoon),
        ("{0:yyyy-MM-dd}", Morning), ("{0:yy-MM-dd}", Afternoon), ("{0:yyyy-M-d}", Morning), ("{0:HH:mm:ss}", Afternoon),
    ];

    public static TheoryData<LanguageEnum> Languages => [.. ModMenu.Supported];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageWritesNumbersAndDatesAsTheLocaleLibraryDoes(LanguageEnum language)
    {
        var name = Localization.CultureInfos[language];
        Assert.Contains(name, LanguageCulture.Names);
        var (ours, library) = (LanguageCulture.Of(name), CultureInfo.GetCultureInfo(name));

        foreach (var (format, value) in Written)
            Assert.Equal(string.Format(library, format, value), string.Format(ours, format, value));
        // Kit_FormatBigNum writes in the current culture, so that has to be switched for each side
        // of the comparison.
        foreach (var (number, decimals) in new[] { (-0.4, 1), (1500.0, 0), (1234567.0, 2), (5e26, 1) })
            Assert.Equal(InCulture(library, () => SUtility.Kit_FormatBigNum(number, decimals)), InCulture(ours, () => SUtility.Kit_FormatBigNum(number, decimals)));
        // Reading is checked against the library's writing: German, for example, writes -1234,5,
        // and the game's culture must read the comma as a decimal point.
        Assert.Equal(-1234.5f, float.Parse((-1234.5f).ToString(library), ours));
    }

    [Fact]
    public void TheLanguageSetsTheCultureOfItsName()
    {
        using var app = new TestApp();
        Localization.Init(LanguageEnum.de);

        // The interpolated string names no culture, so "3,50" shows that Init changed the current
        // one.
        Assert.Equal(("de-DE", "3,50"), (CultureInfo.CurrentCulture.Name, $"{3.5f:F2}"));
    }

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES and that before LANG. The encoding after the dot and the
    /// modifier after the @ are dropped, and the underscore becomes a hyphen. C and POSIX name no
    /// language and give an empty tag, as do variables that are not set.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, null, "de-DE")]
    [InlineData("zh_TW.UTF-8@hant", null, null, "zh-TW")]
    [InlineData("en_US.UTF-8", "fr_FR.UTF-8", null, "fr-FR")]
    [InlineData("en_US.UTF-8", "", "ru_RU", "ru-RU")]
    [InlineData("C.UTF-8", null, null, "")]
    [InlineData(null, null, "POSIX", "")]
    [InlineData(null, null, null, "")]
    public void TheLocaleIsReadFromItsVariables(string? lang, string? messages, string? all, string tag)
    {
        var variables = new Dictionary<string, string?> { ["LANG"] = lang, ["LC_MESSAGES"] = messages, ["LC_ALL"] = all };

        // The lookup is passed in as a function, so the test need not change the environment of
        // the process.
        Assert.Equal(tag, Localization.LocaleTag(variables.GetValueOrDefault));
    }

    private static string InCulture(CultureInfo culture, Func<string> write)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return write();
        }
        finally
        {
            // Restored even when the writing throws, or the comparisons that follow would run
            // under the wrong culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
