/*
 * Checks how the game picks its language, finds resources for it and turns keys into texts.
 * Localization.Init sets the language, after which LResources and LocalizedDict look under that
 * language's folder, so tests register their tables, then initialise, then load. The language, the
 * current culture, the font language and the loaded texts are reached through static members, so
 * each test runs inside its own TestApp.
 */
using System.Globalization;

namespace Sudoku.Framework.Tests.Languages;

public sealed class LocalizationTests
{
    /// <summary>
    /// Chinese is split by script or region: Hant, TW and HK give zht, while plain zh and Hans give
    /// zh, even for Hans in HK. A language the game lacks and an empty tag both give unkonwn.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageEnum.de)]
    [InlineData("en", LanguageEnum.en)]
    [InlineData("ja", LanguageEnum.jp)]
    [InlineData("pt-BR", LanguageEnum.pt)]
    [InlineData("zh", LanguageEnum.zh)]
    [InlineData("zh-Hans-HK", LanguageEnum.zh)]
    [InlineData("zh-Hant", LanguageEnum.zht)]
    [InlineData("zh-TW", LanguageEnum.zht)]
    [InlineData("zh-HK", LanguageEnum.zht)]
    [InlineData("ko-KR", LanguageEnum.kr)]
    [InlineData("sv-SE", LanguageEnum.unkonwn)]
    [InlineData("", LanguageEnum.unkonwn)]
    public void TheSystemLanguageIsTheDevicesUnlessAFileNamesOne(string tag, LanguageEnum language)
    {
        using var app = new TestApp(host => host with { Language = tag });
        Assert.Equal(language, Localization.SystemLang);

        // The file overrides the device's language, here whatever the tag was. White space around
        // the name is ignored, and the second reading differs from the first, so the answer is not
        // kept from one call to the next.
        Resources.Bundles.Plant("language", [.. " kr\n"u8]);
        Assert.Equal(LanguageEnum.kr, Localization.SystemLang);
    }

    [Theory]
    [InlineData(LanguageEnum.de, "de/Words")]
    [InlineData(LanguageEnum.fr, "en/Words")]
    [InlineData(LanguageEnum.unkonwn, "Words")]
    public void ResourcesFallBackOnEnglish(LanguageEnum language, string found)
    {
        using var app = new TestApp();
        // Each table contains its own path, so the text that is loaded tells which of the three
        // was found.
        foreach (var path in (string[])["de/Words", "en/Words", "Words"]) Table(path, path);

        Localization.Init(language);

        Assert.Equal(found, LResources.Load<TextAsset>("Words")?.Text);
        // Asking for the wrong type throws here, whereas a plain UResources.Load by type gives
        // null.
        Assert.Throws<InvalidCastException>(() => LResources.Load<SoundClip>("Words"));
    }

    [Fact]
    public void TextsAreFormattedInTheLanguagesCultureAndMissingOnesShowTheirKey()
    {
        using var app = new TestApp();
        Table("en/First", """{"TWICE": "first", "AMOUNT": "{0}$$${{x}}", "EMPTY": ""}""");
        Table("en/Second", """{"TWICE": "second"}""");
        // German has no tables here, so the words come from the English folder while numbers still
        // follow German rules: 1.5 is shown as 1,5.
        Localization.Init(LanguageEnum.de);

        // Third has no table, which is logged without stopping the loading. Second comes last, so
        // its TWICE replaces the one from First.
        foreach (var table in (string[])["First", "Third", "Second"]) LocalizedDict.Load(table);

        Assert.Equal("1,5\r\n{x}", LocalizedUtil.T("AMOUNT", 1.5f));
        string[] keys = ["AMOUNT", "TWICE", "EMPTY", "twice"];
        // Without arguments the text is not formatted, so {0} and the doubled braces remain, but
        // $$$ has already become a line break. An empty text counts as missing and keys are
        // case-sensitive, so both of those show the key itself.
        Assert.Equal(["{0}\r\n{{x}}", "second", "EMPTY", "twice"], keys.Select(key => key.ToLocalized()));
        Assert.Equal(
            [
                "没有找到当前语言对应的资源Third",
                "发现重复的keyTWICE,将替换该key对应的值",
                "没有找到相应的本地化字符串:EMPTY",
                "没有找到相应的本地化字符串:twice",
            ],
            app.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"PLAY": 1}""")]
    public void ATableThatIsNoObjectOfTextsIsRefused(string json)
    {
        using var app = new TestApp();
        Table("Words", json);

        Assert.ThrowsAny<JsonException>(() => LocalizedDict.Load("Words"));
    }

    [Fact]
    public void ALayoutTakesTheLanguageAsItWakes()
    {
        using var app = new TestApp();
        Table("jp/Words", """{"PLAY": "遊ぶ"}""");
        Localization.Init(LanguageEnum.jp);
        LocalizedDict.Load("Words");
        var label = Scene.Create("Label").Add<Text>();

        // Adding the component wakes it and no frame is run afterwards, so the language and the
        // table must be in place before this line.
        label.Owner.Add(new TextHelper { Key = "PLAY" });
        label.Owner.Add(new ShowByLang { langs = [LanguageEnum.en], show = true });

        Assert.Equal(("遊ぶ", false), (label.Value, label.Active));
    }

    [Fact]
    public void TheNextApplicationStartsWithoutALanguage()
    {
        using var app = new TestApp();
        // Taken before two changes of language, so the relaunch must go back to the state at the
        // start and not merely undo the last change.
        var before = (Localization.Language, CultureInfo.CurrentCulture.Name, Fonts.Language);
        Localization.Init(LanguageEnum.tr);
        Localization.Init(LanguageEnum.zht);
        Assert.Equal(("zh-TW", "zh-TW"), (CultureInfo.CurrentCulture.Name, Fonts.Language));

        app.Relaunch();

        Assert.Equal(before, (Localization.Language, CultureInfo.CurrentCulture.Name, Fonts.Language));
    }

    private static void Table(string path, string json) => Assets.Register(path, new TextAsset(path, json));
}
