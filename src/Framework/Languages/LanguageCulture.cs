using System.Globalization;

namespace Sudoku.Framework.Languages;

/// <summary>
/// The culture of each language the game is translated into, made from figures kept here rather than from the system's
/// locale library, which the published game leaves out: numbers, percentages and dates are written as that library
/// writes them. Names of months and days come from the text tables, not from here.
/// </summary>
public static class LanguageCulture
{
    private static readonly Dictionary<string, Formats> ByName = new()
    {
        ["zh-CN"] = new(".", ",", 1, "NaN", "yyyy/M/d", "/", "HH:mm", "HH:mm:ss", "\u4E0A\u5348", "\u4E0B\u5348", DayOfWeek.Monday),
        ["zh-TW"] = new(".", ",", 1, "\u975E\u6578\u503C", "yyyy/M/d", "/", "tth:mm", "tth:mm:ss", "\u4E0A\u5348", "\u4E0B\u5348", DayOfWeek.Sunday),
        ["en-US"] = new(".", ",", 1, "NaN", "M/d/yyyy", "/", "h:mm\u202Ftt", "h:mm:ss\u202Ftt", "AM", "PM", DayOfWeek.Sunday),
        ["ja-JP"] = new(".", ",", 1, "NaN", "yyyy/MM/dd", "/", "H:mm", "H:mm:ss", "\u5348\u524D", "\u5348\u5F8C", DayOfWeek.Sunday),
        ["ko-KR"] = new(".", ",", 1, "NaN", "yyyy. M. d.", ". ", "tt h:mm", "tt h:mm:ss", "\uC624\uC804", "\uC624\uD6C4", DayOfWeek.Sunday),
        ["de-DE"] = new(",", ".", 0, "NaN", "dd.MM.yyyy", ".", "HH:mm", "HH:mm:ss", "AM", "PM", DayOfWeek.Monday),
        ["fr-FR"] = new(",", "\u202F", 0, "NaN", "dd/MM/yyyy", "/", "HH:mm", "HH:mm:ss", "AM", "PM", DayOfWeek.Monday),
        ["ru-RU"] = new(",", "\u00A0", 0, "\u043D\u0435\u00A0\u0447\u0438\u0441\u043B\u043E", "dd.MM.yyyy", ".", "HH:mm", "HH:mm:ss", "AM", "PM", DayOfWeek.Monday),
        ["tr-TR"] = new(",", ".", 2, "NaN", "d.MM.yyyy", ".", "HH:mm", "HH:mm:ss", "\u00D6\u00D6", "\u00D6S", DayOfWeek.Monday),
        ["it-IT"] = new(",", ".", 1, "NaN", "dd/MM/yyyy", "/", "HH:mm", "HH:mm:ss", "AM", "PM", DayOfWeek.Monday),
    };

    private static readonly Dictionary<string, CultureInfo> Made = [];

    /// <summary>The cultures whose figures are kept here.</summary>
    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <summary>The culture of that name, read-only; a name without figures here writes as American English does.</summary>
    public static CultureInfo Of(string name)
    {
        if (Made.TryGetValue(name, out var made)) return made;
        var formats = ByName.GetValueOrDefault(name) ?? ByName["en-US"];
        var culture = new CultureInfo(name, useUserOverride: false)
        {
            NumberFormat = formats.Numbers(),
            DateTimeFormat = formats.Dates(),
        };
        return Made[name] = CultureInfo.ReadOnly(culture);
    }

    private sealed record Formats(
        string Decimal,
        string Group,
        int PercentPattern,
        string NaN,
        string ShortDate,
        string DateSeparator,
        string ShortTime,
        string LongTime,
        string Am,
        string Pm,
        DayOfWeek FirstDay)
    {
        public NumberFormatInfo Numbers() => new()
        {
            NumberDecimalSeparator = Decimal,
            NumberGroupSeparator = Group,
            PercentDecimalSeparator = Decimal,
            PercentGroupSeparator = Group,
            CurrencyDecimalSeparator = Decimal,
            CurrencyGroupSeparator = Group,
            PercentPositivePattern = PercentPattern,
            PercentNegativePattern = PercentPattern,
            NaNSymbol = NaN,
            PositiveInfinitySymbol = "\u221E",
            NegativeInfinitySymbol = "-\u221E",
        };

        public DateTimeFormatInfo Dates() => new()
        {
            ShortDatePattern = ShortDate,
            DateSeparator = DateSeparator,
            ShortTimePattern = ShortTime,
            LongTimePattern = LongTime,
            TimeSeparator = ":",
            AMDesignator = Am,
            PMDesignator = Pm,
            FirstDayOfWeek = FirstDay,
        };
    }
}
