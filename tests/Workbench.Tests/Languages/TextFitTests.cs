/*
 * Lays out the texts of the gallery's scenes in one language after another and looks for missing
 * texts, missing glyphs, overflow and a letter x written for ×. Visit inspects what a scene shows
 * and then what it hides, and ShowEveryTextAsAToast does the same for each text key. All of them
 * add to _faults, which is asserted once at the end, so that one run reports every fault found.
 */
using System.Text.RegularExpressions;
using Sudoku.Workbench.Gallery;

namespace Sudoku.Workbench.Tests.Languages;

public sealed partial class TextFitTests
{
    const char ChineseLetter = '数';

    readonly List<string> _faults = [];
    /// <summary>
    /// Hidden texts already inspected, by owner and words. Scenes that share a screen hide the same
    /// ones, and Add returning false leaves those out.
    /// </summary>
    readonly HashSet<string> _revealed = [];

    /// <summary>A count such as X1, x 3 or 3x.</summary>
    [GeneratedRegex(@"(?<![\p{L}\d])[xX] ?\d|\d ?[xX](?!\p{L})")]
    private static partial Regex LetterForTimes { get; }

    [Theory]
    [Language(LanguageEnum.en)]
    [Language(LanguageEnum.de)]
    [Language(LanguageEnum.fr)]
    [Language(LanguageEnum.it)]
    [Language(LanguageEnum.ru)]
    [Language(LanguageEnum.tr)]
    [Language(LanguageEnum.zh, Needs = ChineseLetter)]
    [Language(LanguageEnum.zht, Needs = '數')]
    [Language(LanguageEnum.jp, Needs = 'あ')]
    [Language(LanguageEnum.kr, Needs = '한')]
    public void EveryTextOfEveryScreenIsFoundHasItsGlyphsAndKeepsToItsBox(LanguageEnum language)
    {
        var settings = new SessionSettings { Language = Localization.CultureInfos[language] };

        foreach (var scene in GalleryScene.All.Where(scene => !scene.Console)) Visit(scene, settings);
        ShowEveryTextAsAToast(language, settings);

        Faults.AssertNone(_faults.Distinct());
    }

    static List<Text> Texts(bool includeHidden = false) =>
        [.. Scene.Roots.Where(root => root.ActiveInScene).SelectMany(root => root.GetAllInChildren<Text>(includeHidden))];

    void Visit(GalleryScene scene, SessionSettings settings)
    {
        using var session = new Session(scene.For(settings));
        scene.Show(session, Theme.Day);
        // A step lays the texts out; before it their overflow could not be judged.
        session.Host.Step();
        Texts().ForEach(Inspect);
        InspectHiddenTexts(session);
        // Other errors that a scene logs are left out here; the toasts below collect every error.
        _faults.AddRange(session.Errors.Select(entry => entry.Text).Where(error => error.StartsWith(LocalizedDict.MissingText)));
    }

    /// <summary>Switches on what the scene hides, such as the tips not drawn this time, to have it laid out.</summary>
    void InspectHiddenTexts(Session session)
    {
        // The key, where there is one, stands for the words, and a text with neither key nor value
        // is dropped.
        var hidden = Texts(includeHidden: true).FindAll(text =>
            !text.Owner.ActiveInScene && (text.Owner.Get<TextHelper>()?.Key ?? text.Value) is { Length: > 0 } words
            && _revealed.Add($"{text.Owner} {words}"));
        // A text is in the scene when its parents are active too, so the whole chain is switched
        // on. All are switched on before the single step that lays them out.
        foreach (var text in hidden)
            for (var node = text.Owner; node is not null; node = node.Parent) node.Active = true;
        session.Host.Step();
        hidden.ForEach(Inspect);
    }

    /// <summary>The toasts are in no scene. Trying every text as one also reaches the letters of the rare ones.</summary>
    void ShowEveryTextAsAToast(LanguageEnum language, SessionSettings settings)
    {
        using var session = new Session(settings);
        // Without this check a session that fell back to another language would pass for the one
        // under test.
        Assert.Equal(language, Localization.Language);
        // The English tables supply the keys alone; T looks each up in the session's language.
        foreach (var key in TextTables.ReadAll(LanguageEnum.en).Keys)
        {
            CommonTip.Show(LocalizedUtil.T(key));
            session.Host.Step();
            Inspect(CommonTip.Ins.Content);
        }

        _faults.AddRange(session.Errors.Select(entry => entry.Text));
    }

    void Inspect(Text text)
    {
        // The age notice and the unit of the hours played are Chinese in every language.
        if (LocalizedUtil.ContainChinese(text.Value) && !Fonts.Covers(ChineseLetter)) return;
        if (text.HasMissingGlyphs) _faults.Add($"\"{text.Value}\" has a character without a glyph");
        if (text.Overflows) _faults.Add($"\"{text.Value}\" leaves {text.Owner}");
        // Matches "x 3" and "3x", but not "Max 3", whose x follows a letter.
        if (LetterForTimes.IsMatch(text.Value)) _faults.Add($"\"{text.Value}\" writes times with a letter, not ×");
    }
}
