/*
 * Checks the encrypted preferences: what is physically stored, which reads fall back to the
 * default, and that values survive a relaunch. A relaunch stands between writing and reading where
 * persistence matters, so the values must come from storage. The culture test also covers texts
 * formatted in the writer's language. The last test covers the observable integer built on top of
 * the same store.
 */
using System.Globalization;

namespace Sudoku.Framework.Tests.Storage;

public sealed class PlayerPrefsAESTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ValuesComeBackAfterARestartAsTheirOwnTypeOnly()
    {
        PlayerPrefsAES.SetBool("flag", true);
        PlayerPrefsAES.SetLong("big", long.MaxValue);
        PlayerPrefsAES.SetDouble("real", 0.1);
        PlayerPrefsAES.SetString("empty", "");
        _app.Relaunch();

        // The entry's name is the MD5 of the key and its value is the encrypted text "True".
        // Changing either would orphan existing data.
        Assert.Equal(AESUtil.Encrypt("True", AESKey.DefaultKey, AESKey.DefaultIV), Preferences.GetString(MD5Util.GetMD5("flag")));
        // "True" is no integer, so reading the flag as one gives the default 7. The long below
        // falls back in the same way because it does not fit in an int.
        Assert.Equal((true, 7), (PlayerPrefsAES.GetBool("flag"), PlayerPrefsAES.GetInt("flag", 7)));
        Assert.Equal((long.MaxValue, 7), (PlayerPrefsAES.GetLong("big"), PlayerPrefsAES.GetInt("big", 7)));
        Assert.Equal(0.1, PlayerPrefsAES.GetDouble("real"));
        // An empty string counts as present for hasKey, yet GetString answers with the default.
        Assert.Equal((true, "default"), (PlayerPrefsAES.hasKey("empty"), PlayerPrefsAES.GetString("empty", "default")));
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("sv-SE", "fr-FR")]
    public void NumbersReadTheSameUnderEveryLanguageAndOldOnesToo(string written, string read)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(written);
        PlayerPrefsAES.SetFloat("volume", 0.75f);
        PlayerPrefsAES.SetDouble("real", -1.5e-7);
        PlayerPrefsAES.SetInt("count", -42);

        // As older versions wrote them, in the language of the moment.
        PlayerPrefsAES.SetString("old volume", 0.75f.ToString(CultureInfo.CurrentCulture));
        PlayerPrefsAES.SetString("old real", (-1.5e-7).ToString(CultureInfo.CurrentCulture));
        PlayerPrefsAES.SetString("old count", (-42).ToString(CultureInfo.CurrentCulture));
        _app.Relaunch();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(read);

        // New values are written with a point whatever the culture, even under de-DE, where the
        // old form is "0,75". Reading has to accept both.
        Assert.Equal("0.75", PlayerPrefsAES.GetString("volume"));
        foreach (var prefix in new[] { "", "old " })
        {
            Assert.Equal(0.75f, PlayerPrefsAES.GetFloat(prefix + "volume"));
            Assert.Equal(-1.5e-7, PlayerPrefsAES.GetDouble(prefix + "real"));
            Assert.Equal(-42, PlayerPrefsAES.GetInt(prefix + "count"));
        }
    }

    /// <summary>
    /// The first text fails as Base64. The second decodes to five bytes, too few for a cipher
    /// block. Both must end in one logged error that names the key.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("c2hvcnQ=")]
    public void ADamagedValueIsLoggedAndReadsAsTheDefault(string stored)
    {
        Preferences.SetString(MD5Util.GetMD5("lang"), stored);

        Assert.Equal("en", PlayerPrefsAES.GetString("lang", "en"));
        Assert.Contains("lang", Assert.Single(_app.Errors));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 9)]
    public void AStoredValueTellsOfEveryAssignmentAndSavesItselfIfAsked(bool autoSave, int nextTime)
    {
        var lives = new ESInt("lives", 3, autoSave);
        // With autoSave the constructor itself stores the initial 3, before anything is assigned.
        Assert.Equal(autoSave, PlayerPrefsAES.hasKey("lives"));
        List<(int, int)> heard = [];
        lives.Assigned += (old, now) => heard.Add((old, now));

        // Assigning the value it already has still raises the event, hence the pair (3, 3).
        lives.Value = 3;
        lives.Value = 5;

        Assert.Equal([(3, 3), (3, 5)], heard);
        // The 9 is a default: it shows when nothing was saved, and otherwise the stored 5 wins.
        Assert.Equal(nextTime, new ESInt("lives", 9, autoSave).Value);
    }
}
