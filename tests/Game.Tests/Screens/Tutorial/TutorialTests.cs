/*
 * Plays the guide lessons by taps and keys and checks the score, kept in the module's IQ, and
 * which lesson comes next. One test walks the whole way of a new player; the others show a single
 * lesson directly over the menu. In the second lesson the expected scores start from 80, with 10
 * added for the right digit and 1 taken off for a wrong one. The lessons animate between steps, so
 * screens are compared only after a wait or through TapThrough.
 */
namespace Sudoku.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerGoesThroughThreeLessonsAndAGameToTheWinBoard()
    {
        using var game = new TestGame(firstStart: true);

        // Number5 comes before any cell is chosen, so the first lesson stays open with the score
        // at 80. Once Cell40 is selected, the same key counts.
        game.TapThrough("btnNotPlay", "Number5");
        Assert.Equal(("UI/GuideBoardOne", 80), (game.TopScreen, game.Module.IQ));
        game.TapThrough("Cell40", "Number3", "Number5", "Number9", "Number8");
        Assert.Equal(["UI/MainBoard", "UI/GameBoard"], game.Screens);
        Assert.Equal((119, 61), (game.Module.IQ, game.Board.CurSelectBlock?.Id));

        game.Host.Win();
        game.TapThrough("btnHome");
        // The game was made as a first start, so this shows that a finished tutorial does not come
        // back.
        game.Restart();
        Assert.Equal(["UI/MainBoard"], game.Screens);
    }

    /// <summary>
    /// The keys come from both the digit row and the number pad, and must give the same scores as
    /// taps on the lesson's own keys.
    /// </summary>
    [Theory]
    [InlineData("Digit1 Digit2", 79, "UI/GuideBoardTwo")]
    [InlineData("Pad9 Pad9 Digit1", 90, "UI/GuideBoardThree")]
    public void TheKeyboardsDigitsPressTheLessonsKeysAsTapsWould(string keys, int score, string lesson)
    {
        using var game = new TestGame();
        GuideTwo.Show();

        foreach (var key in keys.Split(' ')) game.Host.Press(Enum.Parse<Key>(key));
        game.Host.Wait(2);

        Assert.Equal(score, game.Module.IQ);
        Assert.Equal(["UI/MainBoard", lesson], game.Screens);
    }

    /// <summary>
    /// A second wrong digit is ignored, giving 79 and not 78, and nothing counts after the right
    /// one, giving 90. The right digit after a wrong one still does: 80 - 1 + 10 = 89.
    /// </summary>
    [Theory]
    [InlineData("Number1 Number2", 79, "UI/GuideBoardTwo")]
    [InlineData("Number9 Number9 Number1", 90, "UI/GuideBoardThree")]
    [InlineData("Number1 Number9", 89, "UI/GuideBoardThree")]
    public void TapsDuringTheScoreAnimationNeitherScoreNorCloseTwice(string taps, int score, string lesson)
    {
        using var game = new TestGame();
        GuideTwo.Show();

        foreach (var name in taps.Split(' ')) game.Host.Tap(name);
        game.Host.Wait(2);

        Assert.Equal(score, game.Module.IQ);
        Assert.Equal(["UI/MainBoard", lesson], game.Screens);
    }

    [Fact]
    public void OnlyATapBesideTheCellToFillPointsBackToTheRow()
    {
        using var game = new TestGame();
        GuideTwo.Show();
        game.Host.Wait(1);
        var lesson = Scene.Find<GuideTwo>() ?? throw new InvalidOperationException("The lesson is not showing.");

        // ScreenRect measures y from the bottom but a tap from the top, so the centre is flipped.
        // This tap hits the cell to fill and must not bring up the hint; the one on the puzzle
        // does.
        game.Host.Tap(Screen.Flip(lesson.CurBlockText.Transform.ScreenRect.Center));
        Assert.False(lesson.GoInputWrongTips.Active);
        game.Host.Tap("Puzzle");
        Assert.True(lesson.GoInputWrongTips.Active);
    }

    [Theory]
    [InlineData("Number1 Number7 Number2 Cell18 Number1", 99)]
    [InlineData("btn1 btn7 Cell18 btn1", 80)]
    public void TheFourthLessonEndsOnceBothCellsAreFilled(string taps, int score)
    {
        using var game = new TestGame();
        GuideFour.Show();
        // Switches on the parent of the btn keys by hand, so that the second case can tap them.
        // Those fill the cells too, but leave the score at 80.
        Scene.Find<GuideFour>()?.btn1.Owner.Parent?.Active = true;

        game.TapThrough(taps.Split(' '));
        game.Host.Wait(3);

        Assert.Equal(score, game.Module.IQ);
        Assert.Equal(["UI/MainBoard", "UI/GuideBoardFour", "UI/GuideWinDialog"], game.Screens);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheLessonsFadedDigitsAreDimmerButStillReadable(int theme)
    {
        using var game = new TestGame();
        game.Module.colorIndex = theme;

        GuideTwo.Show();
        game.Host.Wait(1.5);
        var lesson = game.Open<GuideTwo>();
        var cells = lesson.Owner.Subtree().Where(node => node.Get<GuideBlock>() is not null).ToList();
        // Only the cells of the lesson's row that hold a digit can serve as the measure, since an
        // empty one has no ink to compare with.
        var line = lesson.GoBlocks.Select(cell => cell.Owner).Where(cell => DigitOf(cell).Value != "").ToList();
        var ink = game.DrawnContrast(line[0], inset: 0.2f);
        // The cells outside the row need a contrast of at least 3 to be readable, and at most 70
        // percent of the row's to look faded.
        Assert.All(cells.Except(lesson.GoBlocks.Select(cell => cell.Owner)),
            cell => Assert.InRange(game.DrawnContrast(cell, inset: 0.2f), 3, ink * 0.7f));

        GuideOne.Show();
        game.Host.Wait(0.5);
        var keys = game.Open<GuideOne>().puzzleFive.Subtree().Where(node => node.Name.StartsWith("Number")).ToList();
        Assert.All(keys, key => Assert.InRange(game.DrawnContrast(key), 3, ink));

        static Text DigitOf(SceneObject cell) => cell.GetInChildren<Text>()!;
    }

    [Fact]
    public void TheHowToPlayPagesKeepTheirWayOnInOnePlace()
    {
        using var game = new TestGame();
        PlayingMethodGuideBoard.Show();
        game.Host.Wait(0.5);

        var places = new List<Rect>();
        foreach (var next in (string[])["btnNextTwo", "btnNextThree", "btnDone"])
        {
            // The button is measured before it is tapped, as the tap turns the page. The last one,
            // btnDone, is only measured. A single distinct rectangle means the player can tap
            // through without moving.
            places.Add(game.Host.Targets.Single(target => target.Name == next).Object.Transform.ScreenRect);
            if (next != "btnDone") game.Host.Tap(next);
            game.Host.Wait(0.5);
        }

        Assert.Single(places.Distinct());
    }
}
