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

        Assert.Equal(AESUtil.Encrypt("True", AESKey.DefaultKey, AESKey.DefaultIV), Preferences.GetString(MD5Util.GetMD5("flag")));
        Assert.Equal((true, 7), (PlayerPrefsAES.GetBool("flag"), PlayerPrefsAES.GetInt("flag", 7)));
        Assert.Equal((long.MaxValue, 7), (PlayerPrefsAES.GetLong("big"), PlayerPrefsAES.GetInt("big", 7)));
        Assert.Equal(0.1, PlayerPrefsAES.GetDouble("real"));
        Assert.Equal((true, "default"), (PlayerPrefsAES.hasKey("empty"), PlayerPrefsAES.GetString("empty", "default")));
    }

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
        Assert.Equal(autoSave, PlayerPrefsAES.hasKey("lives"));
        List<(int, int)> heard = [];
        lives.Assigned += (old, now) => heard.Add((old, now));

        lives.Value = 3;
        lives.Value = 5;

        Assert.Equal([(3, 3), (3, 5)], heard);
        Assert.Equal(nextTime, new ESInt("lives", 9, autoSave).Value);
    }
}
