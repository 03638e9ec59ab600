/*
 * Follows the difficulty sheet from the choice of a level through the goal dialog to the board,
 * and checks how it closes and how it shows the player's level and stars. OpenSheet shows it
 * directly and gives it half a second before handing it over; one test reaches it through the
 * menu's button instead.
 */
namespace Sudoku.Game.Tests;

public sealed class DifficultySelectDialogTests
{
    [Theory]
    [InlineData(LevelType.Easy, 5)]
    [InlineData(LevelType.Medium, 8)]
    [InlineData(LevelType.Hard, 12)]
    [InlineData(LevelType.Expert, 15)]
    public void AChoiceReplacesTheSavedGameOnceItsGoalIsAccepted(LevelType difficulty, int minutes)
    {
        using var game = new TestGame();
        game.Host.StartGame();
        OpenSheet(game);

        game.Host.Tap($"Btn{difficulty}");
        game.Host.Wait(1);
        Assert.Contains($">{minutes} minutes", game.Open<GoalDialog>().TextMinute.Value);
        // While the goal dialog is open there is no saved game; the new one appears only after
        // btnStart.
        Assert.Null(game.Module.PlayerGameData);

        game.Host.Tap("btnStart");
        game.Host.Wait(1);
        Assert.Equal(["UI/MainBoard", "UI/GameBoard"], game.Screens);
        Assert.Equal(difficulty, game.Module.PlayerGameData?.LevelType);
    }

    [Fact]
    public void ADoubleClickOnNewGameChoosesNothingAndSoKeepsTheSavedGame()
    {
        using var game = TestGame.Playing();
        game.Host.Press(Key.Escape);

        // The first click brings up the sheet, so the second must not land on one of its
        // difficulty buttons.
        game.Host.DoubleClick("BtnHaveContinuePlay");
        game.Host.Wait(1);

        Assert.Equal("UI/DifficultySelectDialog", game.TopScreen);
        Assert.NotNull(game.Module.PlayerGameData);
    }

    [Fact]
    public void ASheetThatIsSlidingOutTakesNoMoreInput()
    {
        using var game = new TestGame();
        OpenSheet(game);

        // Nothing waits after this tap, so the sheet is still on its way out. An Escape that got
        // through to the menu would open the exit dialog and add a second screen.
        game.Host.Tap("btnClose");
        Assert.False(game.Host.CanTap("BtnEasy"));
        game.Host.Press(Key.Escape);
        game.Host.Wait(1);

        Assert.Equal(["UI/MainBoard"], game.Screens);
    }

    /// <summary>
    /// 20 of 40 stars fill exactly half, but 0 gives 0.1 and 39 gives 0.9 rather than 0.975, so the
    /// fill stops short of both ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(20, 0.5f)]
    [InlineData(39, 0.9f)]
    public void TheLevelBarRunsFromTheMedalToTheCount(int stars, float fill)
    {
        using var game = new TestGame();
        (game.Module.CurrentMaxLevelType, game.Module.CurrentLevel, game.Module.CurrentStarCount) = (LevelType.Medium, 2, stars);

        var sheet = OpenSheet(game);

        Assert.Equal((fill, $"{stars}/40"), (sheet.ImgProgress.FillAmount, sheet.TxtStarCount.Value));
        Assert.Equal([false, true, false, false], sheet.ObjMedal.Select(medal => medal.Active));
    }

    [Fact]
    public void TheLevelIsReadableInEveryTheme()
    {
        using var game = new TestGame();
        foreach (var (theme, palette) in Palette.Themes.Index())
            foreach (var best in LevelTypes.Classic)
            {
                (game.Module.colorIndex, game.Module.CurrentMaxLevelType, game.Module.CurrentLevel) = (theme, best, 1);

                var markup = OpenSheet(game).TxtCurrentLevel.Value;

                // Splitting at '=' and '>' leaves the colour as the second piece, as "#102030" in
                // "<color=#102030>". 4.5 is the usual minimum contrast for body text and 21 the
                // highest ratio possible.
                Assert.True(Color.TryParse(markup.Split('=', '>')[1], out var color), markup);
                Assert.InRange(color.ContrastWith(palette.Card), 4.5f, 21);
            }
    }

    private static DifficultySelectDialog OpenSheet(TestGame game)
    {
        DifficultySelectDialog.Show();
        game.Host.Wait(0.5);
        return game.Open<DifficultySelectDialog>();
    }
}
