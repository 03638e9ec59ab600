using System.Globalization;
using static Sudoku.Framework.Languages.LanguageEnum;

namespace Sudoku.Framework.Languages;

/// <summary>The game's language, which also decides the culture of every number and date that is shown.</summary>
public static class Localization
{
    private const string DefaultCulture = "en-US";
    private const string OverrideFile = "language.txt";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private static LanguageEnum _language;
    private static (CultureInfo Culture, string Fonts)? _beforeFirstLanguage;

    static Localization() => Application.ShutDown += () =>
    {
        if (_beforeFirstLanguage is { } before) (CultureInfo.CurrentCulture, Fonts.Language) = before;
        (_language, _beforeFirstLanguage, LanguageChanged) = (unkonwn, null, null);
    };

    /// <summary>Raised with the old language and the new one whenever the language is set.</summary>
    public static event Action<LanguageEnum, LanguageEnum>? LanguageChanged;

    /// <summary>Each language's culture, by name: only the one in use is ever loaded.</summary>
    public static IReadOnlyDictionary<LanguageEnum, string> CultureInfos { get; } = new Dictionary<LanguageEnum, string>
    {
        [unkonwn] = DefaultCulture,
        [zh] = "zh-CN",
        [zht] = "zh-TW",
        [en] = "en-US",
        [fr] = "fr-FR",
        [vi] = "vi-VN",
        [jp] = "ja-JP",
        [kr] = "ko-KR",
        [de] = "de-DE",
        [ru] = "ru-RU",
        [pt] = "pt-PT",
        [es] = "es-ES",
        [it] = "it-IT",
        [nl] = "nl-NL",
        [th] = "th-TH",
        [tr] = "tr-TR",
        [pl] = "pl-PL",
        [ar] = "ar-EG",
    };

    public static LanguageEnum Language
    {
        get => _language;
        set
        {
            Log.Message($"设置语言:{value}");
            var old = _language;
            _language = value;
            _beforeFirstLanguage ??= (CultureInfo.CurrentCulture, Fonts.Language);
            var culture = CultureInfos.GetValueOrDefault(value, DefaultCulture);
            (CultureInfo.CurrentCulture, Fonts.Language) = (LanguageCulture.Of(culture), culture);
            LanguageChanged?.Invoke(old, value);
        }
    }

    public static string CurrentPath => LanguagePath(_language);

    /// <summary>The language for a player who has chosen none: the one the package names, or else the device's.</summary>
    /// <exception cref="ArgumentException">The package's "language.txt" names no language.</exception>
    public static LanguageEnum SystemLang
    {
        get
        {
            if (UResources.LoadStreamingAsset(OverrideFile) is { Error: null, Text: var text })
                return Chosen("使用StreamingAsset中的语言:", text, Enum.Parse<LanguageEnum>(text));
            var tag = Application.Host.Language;
            return Chosen("没有找到StreamingAsset中的语言,使用系统语言:", tag, FromTag(tag));
        }
    }

    public static void Init(LanguageEnum lang) => Language = lang;

    /// <summary>The language's resource folder with its closing "/"; empty for the unknown language.</summary>
    public static string LanguagePath(LanguageEnum language) => language == unkonwn ? "" : $"{language}/";

    public static string ConvertAssetPath(string path) => CurrentPath + path;

    /// <summary>
    /// The language tag of the locale that messages are shown in, from its variables in the order that the C library
    /// reads them: "de_DE.UTF-8@euro" as "de-DE"; empty for the C locale or none.
    /// </summary>
    public static string LocaleTag(Func<string, string?> variable)
    {
        var locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        locale = locale.Split('.', '@')[0];
        return locale is "C" or "POSIX" ? "" : locale.Replace('_', '-');
    }

    private static LanguageEnum Chosen(string source, string text, LanguageEnum language)
    {
        Log.Message($"{source}{text} => {language}");
        return language;
    }

    /// <summary>The language of a BCP 47 tag, such as zh-Hant or de-AT; the unknown language for one the game lacks.</summary>
    public static LanguageEnum FromTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => zht,
        ["zh", ..] => zh,
        ["en", ..] => en,
        var subtags => CultureInfos.FirstOrDefault(entry => entry.Value.Split('-')[0] == subtags[0]).Key,
    };
}
