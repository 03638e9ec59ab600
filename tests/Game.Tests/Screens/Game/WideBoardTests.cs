namespace Sudoku.Game.Tests;

public sealed class WideBoardTests
{
    [Theory]
    [InlineData(1280, 720, 0.9)]
    [InlineData(1600, 900, 0.9)]
    [InlineData(1920, 1080, 0.9)]
    [InlineData(2560, 1440, 0.9)]
    [InlineData(1440, 900, 0.9)]
    [InlineData(1280, 1024, 0.7)]
    [InlineData(1001, 1000, 0.45)]
    public void AWideWindowHasTheGridAtNearlyItsFullHeightWithEveryControlBesideIt(int width, int height, float least)
    {
        using var game = Playing(width, height, Puzzles.OpenTop);

        var grid = Grid();

        Assert.InRange(grid.Height, least * height, height);
        Assert.True(grid.X >= 0 && grid.Y >= 0, $"{grid} leaves the window");
        Assert.All(Controls(game), control => Assert.True(control.Transform.ScreenRect.X >= grid.Max.X,
            $"{control} at {control.Transform.ScreenRect} is not beside {grid}"));
        Assert.True(game.Host.CanTap("Number5"));
    }

    [Theory]
    [InlineData(360, 560)]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1000, 1500)]
    [InlineData(900, 900)]
    public void AWindowNoWiderThanTallKeepsTheGridAndThePadInTheirPlacesInTheColumn(int width, int height)
    {
        using var game = Playing(width, height, Puzzles.OpenTop);

        // The column is as high as the window in every one of these.
        var unit = height / Kit.Height;
        var grid = Grid();

        Assert.Equal(new Rect((width - 1026 * unit) / 2, height - (300 + 1026) * unit, 1026 * unit, 1026 * unit), grid, Near);
        var column = (width - Kit.Width * unit) / 2;
        Assert.Equal(new Rect(column + 27 * unit, height - 1780 * unit, (1034 / 9f - 8) * unit, 168 * unit), Place("Number1"), Near);
    }

    [Fact]
    public void ResizingTheWindowLaysTheBoardOutAgainEachWay()
    {
        using var game = Playing(540, 960, Puzzles.OpenTop);
        var names = new[] { "Grid", "Number1", "Number9", "BtnNote", "BtnPause", "btnAutoComplete", "MaskTop" };
        var tall = names.Select(Place).ToList();

        Resize(1920, 1080);
        var wide = names.Select(Place).ToList();
        Assert.True(Grid().Height >= 0.8f * 1080);
        Assert.True(Place("Number1").Max.Y > Place("Number9").Max.Y, "the pad is not in rows");

        Resize(540, 960);
        Assert.Equal(tall, names.Select(Place));
        Resize(1920, 1080);
        Assert.Equal(wide, names.Select(Place));

        void Resize(int width, int height)
        {
            Screen.Resize(width, height);
            game.Host.Step(2);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    public void WhatOpensOverAWideBoardLeavesTheGridInViewAndTheControlsOutOfReach(int width, int height)
    {
        using var game = Playing(width, height, Puzzles.Without(0, 1, 27));
        var grid = Grid();
        var keys = game.BoardScreen.GoNumbers.Select(key => key.Transform.ScreenRect.Center).ToList();

        game.Host.Tap("BtnPause");
        Assert.Equal("UI/PauseGameDialog", game.TopScreen);
        Assert.All(keys, point => Assert.False(Pointer.ClickTargetAt(point)?.Get<MyButton>() is not null, $"a key is open at {point}"));
        game.Host.Tap("recoverGameBtn");

        game.Host.Tap("BtnChangeTheme");
        Assert.False(Place("BG").Overlaps(grid), "the theme card covers the grid");
        game.Host.Tap(Screen.Flip(grid.Center));
        Assert.Equal("UI/GameBoard", game.TopScreen);

        game.Host.Tap("BtnTips");
        Assert.Equal("UI/SmartTipsDialog", game.TopScreen);
        Assert.False(Place("Card").Overlaps(grid), "the sheet covers the grid");
    }

    [Fact]
    public void AToastOverAWideBoardKeepsOffTheGridAndIsCentredAgainOnOtherScreens()
    {
        using var game = Playing(1920, 1080, Puzzles.OpenTop);
        var grid = Grid();

        Assert.All(new[] { true, false }, onBoard =>
        {
            CommonTip.Show("A toast");
            game.Host.Wait(1.2);
            var pill = CommonTip.Ins.Content.Transform.ScreenRect;
            Assert.True(onBoard ? !pill.Overlaps(grid) : MathF.Abs(pill.Center.X - 960) < 1, $"the toast is at {pill}");
            game.Host.Press(Key.Escape);
        });
    }

    [Fact]
    public void OtherScreensAreAColumnDownTheMiddleWithThePageColourBeside()
    {
        using var game = Playing(1920, 1080, Puzzles.OpenTop);

        // The first of today's gift boxes has been opened, and this win reaches no other.
        (game.Module.DailyFinishedLevelCount, game.Module.CurDayFinishedTaskCount) = (1, 1);
        game.Host.Win();
        game.Host.Wait(0.8);
        var column = Place("GameWinBoard");
        var shot = game.Host.Snapshot();

        // The confetti is flying out in all directions now.
        Assert.Equal("UI/GameWinBoard", game.TopScreen);
        Assert.Equal(new Rect((1920 - 607.5f) / 2, 0, 607.5f, 1080), column, Near);
        var beside = Enumerable.Range(0, 1080).SelectMany(y => Enumerable.Range(1, 200).SelectMany(x =>
            new[] { shot[(int)column.X - x, y], shot[(int)column.Max.X + x, y] }));
        Assert.All(beside.Distinct(), color => Assert.Equal(Palette.Day.Page, color));
        Assert.NotEqual(Palette.Day.Page, shot[(int)column.X + 1, 540]);
    }

    private static IEqualityComparer<Rect> Near { get; } = EqualityComparer<Rect>.Create((a, b) =>
        Vector2.Distance(a.Min, b.Min) < 0.01f && Vector2.Distance(a.Max, b.Max) < 0.01f);

    private static TestGame Playing(int width, int height, SimpleLv puzzle)
    {
        var game = new TestGame(adjust: host => host with { ScreenSize = (width, height) });
        game.Host.StartGame(LevelType.Easy, puzzle);
        return game;
    }

    private static Rect Grid() => Place("Grid");

    /// <summary>Where the first object of that name on an open screen is, in window pixels.</summary>
    private static Rect Place(string name) => Named(name).Transform.ScreenRect;

    private static SceneObject Named(string name) =>
        ModMenu.Ins.Owner.Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"Nothing is named {name}.");

    /// <summary>Whatever on the board answers a click, but for the cells.</summary>
    private static List<SceneObject> Controls(TestGame game)
    {
        var grid = Named("Grid");
        return [.. game.BoardScreen.Owner.Subtree().Where(node => node.Get<IPointerClick>() is not null && !node.IsWithin(grid))];
    }
}
