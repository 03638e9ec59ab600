/*
 * Follows the game from launch until Client.IsInited turns true, and checks what it shows, loads
 * and writes on the way. Many tests prepare a state in one run and end it with Restart or
 * Relaunch, so that the next start has to read what was left behind. Client.Ins is read anew after
 * a restart, since the client may have been replaced.
 */
using Sudoku.Device;

namespace Sudoku.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstStartTakesThreeFramesLogsNoErrorAndWritesNoSave()
    {
        using var game = new TestGame(firstStart: true);

        Assert.Equal(3, Frame.Count);
        Assert.Empty(game.Errors);
        Assert.False(File.Exists(game.SavePath));
        Assert.Equal("1.0.0", Client.Ins.Config.Version);
        Assert.False(ModMenu.Ins.goLoading?.Active);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void TheLoadingCoverIsInTheSavedThemeFromTheFirstFrame(int theme, bool isRemembered)
    {
        using var game = new TestGame();
        Client.Ins.Game.colorIndex = theme;
        game.Relaunch();

        // As a save that was written before the preferences kept its theme.
        if (!isRemembered)
        {
            // Without the key the theme can come from the save alone. The step lets the deletion
            // be written before the game is killed.
            PlayerPrefsAES.DeleteKey("SavedTheme");
            game.Host.Step();
            game.Relaunch(killed: true);
        }

        Launcher.Launch(wrapDevice: game.Device.InFrontOf);
        List<Color> coverCorners = [];
        // Looks at a pixel near the corner after each frame that leaves the client uninitialised.
        // Two are expected, as the third frame completes the start.
        for (game.Host.Step(); !Client.IsInited; game.Host.Step()) coverCorners.Add(game.Host.Snapshot()[2, 2]);

        Assert.Equal([Palette.Themes[theme].Page, Palette.Themes[theme].Page], coverCorners);
    }

    [Fact]
    public void TwelveModulesStartInTheirOrderAndFiveOfThemAreSaved()
    {
        using var game = new TestGame();

        // A second Init on a running client must not add modules twice or upset their order.
        Client.Ins.Init(onDone: null);
        game.Restart();

        Assert.Equal(
            "Native Event Ads Analytcs Item Login Notification WordFilter Game Bag Player Achievement".Split(' '),
            Client.Ins.Modules.Select(module => module.GetType().Name.Replace("Module", "")));
        Assert.Equal(["ModAnalytcs", "ModGame", "ModBag", "ModPlayer", "ModAchievement"], game.Saved.Keys);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("RU", "de", LanguageEnum.ru)]
    [InlineData("13000", "de", LanguageEnum.th)]
    [InlineData("klingon", "de", LanguageEnum.de)]
    [InlineData("42", "ja", LanguageEnum.jp)]
    [InlineData("unkonwn", "pl", LanguageEnum.en)]
    public void TheStoredLanguageGoesBeforeASupportedOneOfTheSystem(string stored, string system, LanguageEnum expected)
    {
        // "RU" and "13000" are understood and win over German. "klingon" and "42" name no
        // language, so the system's is taken, and "unkonwn" with "pl" ends in English.
        using var game = new TestGame(language: system, prepare: () => PlayerPrefsAES.SetString(ModMenu.LanguageKey, stored));

        Assert.Equal(expected, Localization.Language);
    }

    [Fact]
    public void NothingIsSavedWhileStartUpWaitsForTheDeviceSide()
    {
        using var game = new TestGame();
        Client.Ins.Game.IQ = 123;
        game.Restart();
        var before = File.ReadAllText(game.SavePath);
        // With this answer held back the start cannot finish. The steps, tap, wait and pause that
        // follow are chances to save a state that is not loaded yet, which would overwrite the
        // 123.
        game.Device.Hold("init");

        Client.RestartGame();
        game.Host.Step(10);
        game.Host.Tap(Screen.Size / 2);
        game.Host.Wait(3);
        Application.SetPaused(true);
        Application.SetPaused(false);
        Assert.False(Client.IsInited);
        Assert.Equal(before, File.ReadAllText(game.SavePath));

        game.Device.Answer("init", """{"LoginData":{"id":7}}""");
        game.Host.Step();
        Assert.Equal((true, 123, 7), (Client.IsInited, Client.Ins.Game.IQ, Client.Ins.Login.LoginData?["id"].AsInt()));
    }

    [Fact]
    public void AnInstalledPatchRestartsTheGameWithANewClient()
    {
        using var game = new TestGame();
        var first = Client.Ins;

        // With no patch found, this call must leave the client in place; after OnFindPatchUpdate
        // the same call replaces it.
        ModMenu.Ins.OnPassUpdate();
        game.Host.Step(3);
        Assert.Same(first, Client.Ins);

        ModMenu.Ins.OnFindPatchUpdate("notes", 1);
        ModMenu.Ins.OnPassUpdate();
        game.Host.Step(5);
        Assert.NotSame(first, Client.Ins);
        Assert.True(Client.IsInited);
    }

    [Fact]
    public void IdleFramesAllocateNothing()
    {
        using var game = new TestGame();
        // Lets the work that follows a start die down. The counter covers the current thread alone
        // and keeps rising, so the difference of two readings is checked.
        game.Host.Wait(12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Wait(2.5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
