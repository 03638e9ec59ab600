/*
 * Measures where the board's parts lie in windows of many sizes. The board has two arrangements: a
 * tall one with the pad under the grid and a wide one with a column of controls beside it. The
 * tests size the window at the start or by Screen.Resize, which needs a few steps before anything
 * is measured, and compare screen rectangles in window pixels with y growing upwards. Objects are
 * looked up by name below the menu's owner, so renaming one in the scene breaks these tests.
 */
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
    [InlineData(1200, 1000, 0.65)]
    public void AWideWindowHasTheGridAtNearlyItsFullHeightWithEveryControlBesideIt(int width, int height, float least)
    {
        using var game = Playing(width, height, Puzzles.OpenTop);

        var grid = Grid();

        // The least height is a share of the window's: 0.7 of 1024 asks for a grid of about 717
        // pixels.
        Assert.InRange(grid.Height, least * height, height);
        Assert.True(grid.X >= 0 && grid.Y >= 0, $"{grid} leaves the window");
        Assert.All(Controls(game), control => Assert.True(control.Transform.ScreenRect.X >= grid.Max.X,
            $"{control} at {control.Transform.ScreenRect} is not beside {grid}"));
        Assert.True(game.Host.CanTap("Number5"));
    }

    /// <summary>
    /// A grid of sizes from the smallest window to a 4K screen, the sizes that players named, and each pixel of width
    /// about the places where the board changes its way, at three heights.
    /// </summary>
    private static IEnumerable<(int Width, int Height)> Windows()
    {
        // Nine heights by 31 widths, 279 windows in all.
        for (var height = 560; height <= 2160; height += 200)
            for (var width = 360; width <= 3840; width += 116) yield return (width, height);
        (int, int)[] named = [(1000, 1000), (1001, 1000), (960, 1040), (1200, 1000), (1366, 768), (700, 560),
            (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160), (1280, 720), (1440, 900), (1280, 1024), (540, 960)];
        foreach (var size in named) yield return size;
        // These widths go up pixel by pixel, because a change of arrangement is only recognised
        // between two neighbouring widths.
        foreach (var (height, from, to) in new[] { (560, 600, 720), (1000, 1100, 1250), (2160, 2400, 2700) })
            for (var width = from; width <= to; width++) yield return (width, height);
    }

    [Fact]
    public void AtEveryWindowSizeTheBoardIsTheLargerOfTheTwoWaysAndEverythingBesideItFits()
    {
        using var game = Playing(540, 960, Puzzles.OpenTop);
        // Faults are gathered instead of ending the loop, so one run shows every size that a
        // change has spoilt, up to the first thirty faults.
        var faults = new List<string>();
        // Holds, for each height, the width and grid height of the window measured last, not the
        // smallest one.
        var least = new Dictionary<int, (int Width, float Board)>();
        var switched = new HashSet<int>();
        bool? wasWide = null;

        foreach (var (width, height) in Windows())
        {
            Screen.Resize(width, height);
            game.Host.Step(2);
            var size = $"{width}x{height}";
            var grid = Grid();
            var board = Named("GameBoard").Transform;
            // Window pixels per unit of the board's own layout; it turns the sizes from
            // BoardArrangement into pixels.
            var unit = board.ScreenRect.Height / board.Size.Y;
            var (tall, wide) = (BoardArrangement.Tall(board.Size), BoardArrangement.Wide(board.Size));
            // The column lies to the right of the grid only in the wide arrangement.
            var isWide = Place("Column").X > grid.Max.X;
            // Compares with the window one pixel narrower at the same height. Without that
            // condition, a jump to another size would count as a switch.
            if (least.TryGetValue(height, out var last) && last.Width == width - 1 && wasWide != isWide) switched.Add(height);
            wasWide = isWide;

            Check(MathF.Abs(grid.Height - MathF.Max(tall.Grid.Width, wide.Grid.Width) * unit) < 0.5f,
                $"{size}: the board of {grid.Height} is not the larger of {tall.Grid.Width * unit} and {wide.Grid.Width * unit}");
            // If both arrangements give the same size, the tall one is expected.
            Check(isWide == wide.Grid.Width > tall.Grid.Width, $"{size}: the other way has the larger board");
            Check(grid.Height >= 0.6f * Math.Min(width, height), $"{size}: the board of {grid.Height} is small");
            // Applies only to windows of exactly 16 by 9 from 1600 pixels on: for 1920x1080, both
            // products are 17280.
            Check(width < 1600 || width * 9 != height * 16 || grid.Height >= 0.8f * height,
                $"{size}: the board of {grid.Height} is less than four fifths of the window's height");
            // A wider window of the same height must not shrink the board by more than a pixel.
            // Where the list jumps back to a narrower window, there is nothing to compare.
            if (least.TryGetValue(height, out last) && last.Width < width)
                Check(grid.Height >= last.Board - 1, $"{size}: the board of {grid.Height} is smaller than {last.Board} at {last.Width}");
            least[height] = (width, grid.Height);

            // The column narrows before the grid does.
            var scale = Named("Column").Transform.LocalScale.X;
            // In the wide arrangement the grid takes the full height but for 120 units, until the
            // column's scale has come down to about 0.8. Only then may the grid give way.
            Check(!isWide || scale < 0.81f || MathF.Abs(grid.Height - (height - 120 * unit)) < 0.5f,
                $"{size}: the grid of {grid.Height} is held back while the column is at {scale}");

            // A key may be at most two cells long on either side: beside a grid of 900 pixels, no
            // more than 200.
            foreach (var key in game.BoardScreen.GoNumbers.Select(key => key.Transform.ScreenRect))
                Check(MathF.Max(key.Width, key.Height) <= 2 * grid.Height / 9 + 0.01f, $"{size}: a key of {key} beside cells of {grid.Height / 9}");

            // Rounding leaves neighbours a little over each other, and the pause button's target reaches a little
            // under the grid's top, whose cells are over it.
            var window = new Rect(0, 0, width, height).Inflate(0.01f);
            // Disabled buttons are left out, while click targets that have no Button stay in.
            var controls = Controls(game).Where(node => node.Get<Button>() is not { Interactable: false })
                .Select(node => (node.Name, Place: node.Transform.ScreenRect.Inflate(-0.01f))).ToList();
            foreach (var (index, (name, place)) in controls.Index())
            {
                Check(IsWithin(place, window), $"{size}: {name} at {place} leaves the window");
                // The grid is taken 6 units smaller on each side, which lets the pause button's
                // target reach a little under its edge.
                Check(!place.Overlaps(grid.Inflate(-6 * unit)), $"{size}: {name} at {place} covers the grid at {grid}");
                // Skipping the controls already seen checks each pair once. Pairs in which one
                // lies within the other are not counted as overlapping.
                foreach (var (other, otherPlace) in controls.Skip(index + 1).Where(other => !IsWithin(other.Place, place) && !IsWithin(place, other.Place)))
                    Check(!place.Overlaps(otherPlace), $"{size}: {name} at {place} overlaps {other} at {otherPlace}");
            }
        }

        Assert.True(faults is [], string.Join("\n", faults.Take(30)));
        // Shows that all three runs of neighbouring widths really cross the place where the
        // arrangement changes. If a layout change moves that place, the ranges in Windows have to
        // follow. The set has no order of its own, hence the sorting.
        Assert.Equal([560, 1000, 2160], switched.Order());

        void Check(bool holds, string fault)
        {
            if (!holds) faults.Add(fault);
        }

        static bool IsWithin(Rect inner, Rect outer) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(400, 1000)]
    public void AWindowOf9By16OrTallerKeepsTheGridAndThePadInTheirPlacesInTheColumn(int width, int height)
    {
        using var game = Playing(width, height, Puzzles.OpenTop);

        // The column is as wide as the window in every one of these, and in its middle.
        var unit = width / Kit.Width;
        // The column's upper edge; height left over is shared equally above and below. In a window
        // of 400x1000 the column is about 711 pixels high, so its top is at about 856.
        var top = (height + Kit.Height * unit) / 2;
        var grid = Grid();

        // A rectangle starts at its bottom, so the grid's own 1026 units are added to the 300 that
        // it lies below the column's top.
        Assert.Equal(new Rect((width - 1026 * unit) / 2, top - (300 + 1026) * unit, 1026 * unit, 1026 * unit), grid, Near);
        var column = (width - Kit.Width * unit) / 2;
        // A key's width is a ninth of 1034 units less 8, about 107.
        Assert.Equal(new Rect(column + 27 * unit, top - 1780 * unit, (1034 / 9f - 8) * unit, 168 * unit), Place("Number1"), Near);
    }

    [Fact]
    public void ResizingTheWindowLaysTheBoardOutAgainEachWay()
    {
        using var game = Playing(540, 960, Puzzles.OpenTop);
        var names = new[] { "Grid", "Number1", "Number9", "BtnNote", "BtnPause", "btnAutoComplete", "MaskTop" };
        // The list fixes the places now. A lazy query would measure them only when compared, after
        // the window has changed.
        var tall = names.Select(Place).ToList();

        Resize(1920, 1080);
        var wide = names.Select(Place).ToList();
        Assert.True(Grid().Height >= 0.8f * 1080);
        // The 1 lies higher than the 9, so the keys no longer share a single row.
        Assert.True(Place("Number1").Max.Y > Place("Number9").Max.Y, "the pad is not in rows");

        Resize(540, 960);
        // Equality is exact here: the places must depend on the window's size alone and keep
        // nothing of the arrangement before.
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
    [InlineData(1000, 1000)]
    [InlineData(360, 560)]
    public void WhatOpensOverTheBoardLeavesTheGridInViewAndTheControlsOutOfReach(int width, int height)
    {
        using var game = Playing(width, height, Puzzles.Without(0, 1, 27));
        var grid = Grid();
        // Taken before the dialog opens, as the points where a key could wrongly still answer.
        var keys = game.BoardScreen.GoNumbers.Select(key => key.Transform.ScreenRect.Center).ToList();

        game.Host.Tap("BtnPause");
        Assert.Equal("UI/PauseGameDialog", game.TopScreen);
        // Asks for the click target itself at each key's centre, which may be part of the dialog
        // but not a key.
        Assert.All(keys, point => Assert.False(Pointer.ClickTargetAt(point)?.Get<MyButton>() is not null, $"a key is open at {point}"));
        game.Host.Tap("recoverGameBtn");

        game.Host.Tap("BtnChangeTheme");
        Assert.False(Place("BG").Overlaps(grid), "the theme card covers the grid");
        // A tap on the grid, outside the card, closes the theme dialog. Flip is needed because
        // taps and rectangles count y from opposite edges.
        game.Host.Tap(Screen.Flip(grid.Center));
        Assert.Equal("UI/GameBoard", game.TopScreen);

        game.Host.Tap("BtnTips");
        Assert.Equal("UI/SmartTipsDialog", game.TopScreen);
        Assert.False(Place("Card").Overlaps(grid), "the sheet covers the grid");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(360, 560)]
    public void AToastOverTheBoardKeepsOffTheGridAndIsCentredAgainOnOtherScreens(int width, int height)
    {
        using var game = Playing(width, height, Puzzles.OpenTop);
        var grid = Grid();

        // The order matters: the first round runs on the board, and the Escape at its end leaves
        // for the screen that the second round looks at.
        Assert.All(new[] { true, false }, onBoard =>
        {
            CommonTip.Show("A toast");
            game.Host.Wait(1.2);
            var pill = CommonTip.Ins.Content.Transform.ScreenRect;
            // On the board the toast only has to keep clear of the grid; elsewhere its middle must
            // be within a pixel of the window's.
            Assert.True(onBoard ? !pill.Overlaps(grid) : MathF.Abs(pill.Center.X - width / 2f) < 1, $"the toast is at {pill}");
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
        // The column keeps 9 by 16, so at a height of 1080 it is 607.5 wide and runs from 656.25
        // to 1263.75.
        Assert.Equal(new Rect((1920 - 607.5f) / 2, 0, 607.5f, 1080), column, Near);
        // Samples 200 pixels on either side in each row, starting just outside the column's edges,
        // which fall within a pixel.
        var beside = Enumerable.Range(0, 1080).SelectMany(y => Enumerable.Range(1, 200).SelectMany(x =>
            new[] { shot[(int)column.X - x, y], shot[(int)column.Max.X + x, y] }));
        Assert.All(beside.Distinct(), color => Assert.Equal(Palette.Day.Page, color));
        // The same colour just inside would mean that the column cannot be told from the page, and
        // the check above would prove little.
        Assert.NotEqual(Palette.Day.Page, shot[(int)column.X + 1, 540]);
    }

    /// <summary>
    /// Allows a hundredth of a pixel at both corners for rounding. It is made without a hash
    /// function, so it serves for comparing but not for sets or Distinct.
    /// </summary>
    private static IEqualityComparer<Rect> Near { get; } = EqualityComparer<Rect>.Create((a, b) =>
        Vector2.Distance(a.Min, b.Min) < 0.01f && Vector2.Distance(a.Max, b.Max) < 0.01f);

    private static TestGame Playing(int width, int height, SimpleLv puzzle)
    {
        // The window has its size before the game starts, so the first layout is already the one
        // under test. The caller disposes of the game.
        var game = new TestGame(adjust: host => host with { ScreenSize = (width, height) });
        game.Host.StartGame(LevelType.Easy, puzzle);
        return game;
    }

    private static Rect Grid() => Place("Grid");

    /// <summary>Where the first object of that name on an open screen is, in window pixels.</summary>
    private static Rect Place(string name) => Named(name).Transform.ScreenRect;

    /// <summary>
    /// Hidden objects are searched too, and the first of several with the same name wins. A name
    /// that is not found fails here with its own message, not later as a null.
    /// </summary>
    private static SceneObject Named(string name) =>
        ModMenu.Ins.Owner.Subtree(includeInactive: true).FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"Nothing is named {name}.");

    /// <summary>Whatever on the board answers a click, but for the cells.</summary>
    private static List<SceneObject> Controls(TestGame game)
    {
        var grid = Named("Grid");
        // Cells answer clicks as well, but lie within the grid and are left out by that.
        return [.. game.BoardScreen.Owner.Subtree().Where(node => node.Get<IPointerClick>() is not null && !node.IsWithin(grid))];
    }
}
