/*
 * Holds the text tables against each other and against the game's source. Each translation is
 * compared with the English table by table, for its keys and for the marks the game acts on. The
 * other two tests go both ways between source and English tables: each key asked for must have a
 * text, and each text must be asked for. Keys are found by pattern in the source text, and those
 * built by a call are listed in ComputedKeys.
 */
using System.Text.RegularExpressions;
using Sudoku.Game;

namespace Sudoku.Workbench.Tests.Languages;

public sealed partial class TextTableTests
{
    /// <summary>Names in the source that are spelt like text keys.</summary>
    static readonly string[] NotKeys = ["SNS_STATE"];

    static readonly Dictionary<string, string> English = TextTables.ReadAll(LanguageEnum.en);

    /// <summary>
    /// All C# files of both projects as one string, read once for the class. The searches run over
    /// plain text, so a key within a comment counts as well if it is in quotes.
    /// </summary>
    static readonly string Source = string.Concat(
        from project in (string[])["Game", "Device"]
        let folder = Path.Combine(AssetsOption.InSourceTree().FullName, "..", "src", project)
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        select File.ReadAllText(file));

    public static TheoryData<LanguageEnum> Translations => [.. ModMenu.Supported.Except([LanguageEnum.en])];

    /// <summary>What the game acts on in a text: placeholders, stray braces, tags and the place of a hint's unit.</summary>
    [GeneratedRegex(@"\{\d+\}|[{}@]|<[^>]*>")]
    private static partial Regex Mark { get; }

    /// <summary>
    /// Takes quoted capitals with at least one underscore: "HOME_TITLE" is a key, "HOME" is not.
    /// Other literals of that shape belong in NotKeys.
    /// </summary>
    [GeneratedRegex("""(?<=")[A-Z][A-Z0-9]+(_[A-Z0-9]+)+(?=")""")]
    private static partial Regex KeyLiteral { get; }

    /// <summary>An interpolated string that makes a family of keys, such as the tips by their number.</summary>
    [GeneratedRegex("""\$"(?<start>[A-Z]\w+)\{\w+\}(?<end>\w*)(?=")""")]
    private static partial Regex KeyFamily { get; }

    /// <summary>
    /// Keys put together at run time, which no literal in the source shows. The ranges must grow
    /// with the months or achievements the game asks for, or new keys go unchecked.
    /// </summary>
    static IEnumerable<string> ComputedKeys =>
    [
        .. LevelTypes.Classic.Select(difficulty => difficulty.NameKey),
        .. Enumerable.Range(1, 12).Select(MainBoard.MonthKey),
        .. Enumerable.Range(1, 30).Select(GameModule.AchievementTitleKey),
    ];

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATranslationHasTheKeysAndTheMarksOfTheEnglish(LanguageEnum language)
    {
        // A key has to be in the table of the same name, not just somewhere in the language. The
        // first table with faults ends the test, so later ones are not reported until it is
        // mended.
        foreach (var name in TextTables.Names)
        {
            var (english, translated) = (TextTables.Read(LanguageEnum.en, name), TextTables.Read(language, name));

            Faults.AssertNone(
            [
                .. english.Keys.Except(translated.Keys).Select(key => $"{name} lacks {key}"),
                .. translated.Keys.Except(english.Keys).Select(key => $"{name} has {key}, which the English has not"),
                .. translated.Where(entry => string.IsNullOrWhiteSpace(entry.Value)).Select(entry => $"{entry.Key} is blank"),
                .. english.Keys.Intersect(translated.Keys)
                    .Where(key => MarksOf(translated[key]) != MarksOf(english[key]))
                    .Select(key => $"{key} has [{MarksOf(translated[key])}] for [{MarksOf(english[key])}]"),
            ]);
        }

        // Sorting lets a translation change the order of its marks but not their number: "{1} of
        // {0}" and "{0}/{1}" both give "{0} {1}".
        static string MarksOf(string text) => string.Join(' ', Mark.Matches(text).Select(mark => mark.Value).Order());
    }

    [Fact]
    public void EveryKeyThatTheGameAsksForHasAText()
    {
        var asked = KeyLiteral.Matches(Source).Select(literal => literal.Value).Except(NotKeys).Union(ComputedKeys);

        Faults.AssertNone(asked.Except(English.Keys));
    }

    [Fact]
    public void EveryTextIsAskedFor()
    {
        // The placeholder becomes a run of letters and digits: $"TIP_{number}_TITLE" turns into
        // ^TIP_[A-Za-z0-9]+_TITLE$, which TIP_12_TITLE matches.
        var families = KeyFamily.Matches(Source)
            .Select(family => new Regex($"^{family.Groups["start"]}[A-Za-z0-9]+{family.Groups["end"]}$"))
            .ToList();

        Faults.AssertNone(English.Keys.Except(ComputedKeys).Where(key => !IsNamed(key) && !IsOfAFamily(key)));

        bool IsOfAFamily(string key) => families.Exists(family => family.IsMatch(key));

        // A menu row finds its second line from the key of its first.
        static bool IsNamed(string key) => Source.Contains($"\"{key.Replace("_DETAIL", "")}\"");
    }
}
