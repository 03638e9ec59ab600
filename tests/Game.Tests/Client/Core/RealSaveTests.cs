/*
 * Fills a game with varied state, saves it, and checks that the save survives a change of language
 * and that damage to it never makes data vanish unnoticed. FillAndSave gives the sound text,
 * Inflict damages it in one of four ways, and FirstLoss compares the damaged JSON with what the
 * game saves after loading it. Something counts as lost when it is missing from the new save and
 * no exact copy of the damaged file was kept.
 */
using System.Text;

namespace Sudoku.Game.Tests;

/// <summary>What becomes of a save with a game, a daily game, records and fractions in it.</summary>
public sealed class RealSaveTests
{
    private const int DamagesOfEachKind = 60;

    public enum Damage { CutShort, BytesChanged, MemberRemoved, MemberRetyped }

    [Theory]
    [InlineData("de", "th")]
    [InlineData("th", "ar")]
    [InlineData("ar", "tr")]
    [InlineData("fr", "en")]
    public void ASaveWrittenUnderOneLanguageLoadsUnderAnother(string writer, string reader)
    {
        using var game = new TestGame(prepare: () => PlayerPrefsAES.SetString(ModMenu.LanguageKey, writer));
        var written = FillAndSave(game);

        PlayerPrefsAES.SetString(ModMenu.LanguageKey, reader);
        game.Restart();
        Client.Ins.Save();

        // The text must be the same to the letter. A fraction such as 12.5 would fail here if it
        // were written or read by the rules of a language that puts a comma in it.
        Assert.Equal(written, File.ReadAllText(game.SavePath));
        Assert.Empty(game.DamagedFiles);
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.BytesChanged)]
    [InlineData(Damage.MemberRemoved)]
    [InlineData(Damage.MemberRetyped)]
    public void HoweverASaveIsDamagedTheGameStartsAndLosesNothingUnseen(Damage kind)
    {
        using var game = new TestGame();
        var sound = FillAndSave(game);

        for (var seed = 0; seed < DamagesOfEachKind; seed++)
        {
            // The seed determines the whole damage, so the seed named in a failure message is
            // enough to repeat it.
            var damaged = Inflict(kind, sound, new Random(seed));
            game.Restart(killed: true, () =>
            {
                // Copies kept from the round before are removed, so that DamagedFiles speaks of
                // this round alone.
                foreach (var file in game.DamagedFiles) File.Delete(file);
                File.WriteAllBytes(game.SavePath, damaged);
            });
            // Saving at once turns what the game managed to load into a file that can be compared.
            Client.Ins.Save();

            var isKept = game.DamagedFiles.Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));
            var text = Encoding.UTF8.GetString(damaged);
            // A kept copy settles the matter. Otherwise bytes that do not survive decoding and
            // encoding were not valid UTF-8 and are lost. What remains is compared member by
            // member: a missing element or another type is a loss, another value of the same type
            // is not, as nobody can tell that it was changed.
            var lost = isKept ? null
                : !Encoding.UTF8.GetBytes(text).SequenceEqual(damaged) ? "bytes that are not text"
                : FirstLoss(JObject.Parse(text) ?? [], game.Saved, "");
            Assert.True(lost is null, $"Seed {seed} lost {lost}");
        }
    }

    [Fact]
    public void AnUndoStackUnderADamagedKeyCostsTheGameNothingElseAndIsKept()
    {
        using var game = new TestGame();
        // With one letter changed, the expected member is missing and an unknown one stands in its
        // place. The game's time must still load, and the whole file must be kept for the sake of
        // the stack.
        var damaged = FillAndSave(game).Replace("inputStack", "inputSt_ck");

        game.Restart(killed: true, () => File.WriteAllText(game.SavePath, damaged));

        Assert.Equal(12.5f, game.Module.PlayerGameData?.Time);
        Assert.Equal([damaged], game.DamagedFiles.Select(File.ReadAllText));
    }

    private static string FillAndSave(TestGame game)
    {
        var module = Client.Ins.Game;
        module.PlayerGameData = GameData.GetGuideGameData();
        module.PlayerGameData.Time = 12.5f;
        module.DailyGameDatas["2026-3-6"] = SampleSave.HalfPlayed(module);
        module.DailyGameDatas["2026-3-6"].LevelType = LevelType.Daily;
        module.WeekBestTime = 61.25f;
        module.AddCup(2026, 2);
        // Comes last because it is the call that saves: the file read on the next line must hold
        // all that was set above.
        Client.Ins.Analytcs.OnGameWin(useTime: 99.5f, clearModelNum: 1, needSave: true);
        return File.ReadAllText(game.SavePath);
    }

    private static byte[] Inflict(Damage kind, string save, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(save);
        // Next gives at most the length minus one, so at least one byte is cut off, and the result
        // may be empty.
        if (kind is Damage.CutShort) return bytes[..random.Next(bytes.Length)];
        if (kind is Damage.BytesChanged)
        {
            // One to three bytes are overwritten. A new byte may happen to equal the old one, in
            // which case the save stays as it was there.
            for (var left = random.Next(1, 4); left > 0; left--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            return bytes;
        }

        // A walk down from the root, so that the few members near it are hit as often as the many cells.
        var root = JObject.OptParse(save);
        // Each round goes one level deeper with a chance of five in six, and stops early when the
        // member chosen holds no object with members. For an array, one element is drawn and
        // looked into.
        var (parent, key) = (root, AnyKey(root));
        while (random.Next(6) > 0 && AnyObjectIn(parent[key]) is { Count: > 0 } inner) (parent, key) = (inner, AnyKey(inner));

        JToken[] strangers = ["text", -7, true, 1e300, new JArray { 1 }, new JObject { ["x"] = 1 }];
        // Values of the member's own type are left out, so the replacement always changes the
        // type; one of the first four that remain is drawn.
        if (kind is Damage.MemberRemoved) parent.Remove(key);
        else parent[key] = strangers.Where(stranger => stranger.Type != parent[key].Type).ElementAt(random.Next(4));
        return Encoding.UTF8.GetBytes(root.ToString());

        string AnyKey(JObject node) => node.Keys.ElementAt(random.Next(node.Count));

        JObject? AnyObjectIn(JToken node) =>
            (node is JArray { Count: > 0 } array ? array[random.Next(array.Count)] : node).GetObject();
    }

    /// <summary>The path of the first thing that was in the file and has no place in the next save, if there is one.</summary>
    private static string? FirstLoss(JToken found, JToken saved, string path) => found switch
    {
        _ when path.EndsWith(".IsNewPlayer") => null,
        JValue when saved is JString text && text.value == found.OptString() => null,
        _ when found.Type != saved.Type => path,
        JObject members => members.Members.Select(member => FirstLoss(member.Value, saved[member.Key], $"{path}.{member.Key}"))
            .FirstOrDefault(loss => loss is not null),
        JArray elements when elements.Count > saved.Count => path,
        JArray elements => elements.Select((element, i) => FirstLoss(element, saved[i], $"{path}[{i}]"))
            .FirstOrDefault(loss => loss is not null),
        _ => null,
    };
}
