/*
 * Drives the game's screens by key and checks which control has the focus, which screen is on top
 * and how the focus ring is drawn. A test opens a gallery scene with Open, sends keys with Press,
 * which settles the session after each one, and then reads Session.Screens and KeyFocus. KeyFocus,
 * Scene and Client.Ins are static and show the running session, so a test that needs two sessions
 * disposes the first before it opens the second. The ring tests go further and measure the pixels
 * of a snapshot through RingContrast.
 */
using Sudoku.Game;
using Sudoku.Workbench.Gallery;
using Sudoku.Workbench.Play;

namespace Sudoku.Workbench.Tests.Focus;

public sealed class KeyFocusTests
{
    /// <summary>A screen as the gallery opens it, where the focus is then, the keys pressed, and the top screen and focus after.</summary>
    [Theory]
    [InlineData("home", "BtnPlayOrigin", "Enter", "UI/DifficultySelectDialog BtnEasy")]
    [InlineData("home", "BtnPlayOrigin", "ShiftTab Enter", "UI/GameBoard Grid")]
    [InlineData("home-continue", "ContinueBtn", "Tab Space", "UI/DifficultySelectDialog BtnEasy")]
    [InlineData("difficulty-first", "BtnEasy", "Down Down Enter", "UI/GoalDialog btnStart")]
    [InlineData("difficulty-first", "BtnEasy", "Up Enter", "UI/MainBoard BtnPlayOrigin")]
    [InlineData("goal", "btnStart", "Enter", "UI/GameBoard Grid")]
    [InlineData("exit", "btnYes", "Tab Enter", "UI/MainBoard BtnPlayOrigin")]
    [InlineData("exit", "btnYes", "Escape", "UI/MainBoard BtnPlayOrigin")]
    [InlineData("pause", "recoverGameBtn", "Enter", "UI/GameBoard Grid")]
    [InlineData("free-hint", "btnLook", "Tab Enter", "UI/GameBoard Grid")]
    [InlineData("hint-only-place-1", "BtnNext", "Enter", "UI/SmartTipsDialog BtnNext")]
    [InlineData("hint-only-place-2", "BtnNext", "Enter", "UI/SmartTipsDialog BtnApply")]
    [InlineData("hint-only-place-2", "BtnNext", "Left Space", "UI/SmartTipsDialog BtnNext")]
    [InlineData("hint-only-place-3", "BtnApply", "Enter", "UI/GameBoard Grid")]
    [InlineData("win", "btnNewGame", "Enter", "UI/DifficultySelectDialog BtnEasy")]
    [InlineData("win", "btnNewGame", "Tab Enter", "UI/MainBoard BtnPlayOrigin")]
    [InlineData("win-gift-hint", "btnCollectVideo", "Tab Enter", "UI/GameWinBoard btnNewGame")]
    [InlineData("lose", "btnSecondChance", "Tab Tab Enter", "UI/DifficultySelectDialog BtnEasy")]
    [InlineData("daily-start", "btnContinue", "Enter", "UI/GameBoard Grid")]
    [InlineData("daily-calendar", "btnDailyStart", "Up Left Enter", "UI/MainBoard Day3")]
    [InlineData("options", "btnSet", "Down Down Enter", "UI/StatisBoard TabEasy")]
    [InlineData("statistics", "TabEasy", "Right Right Enter", "UI/StatisBoard TabHard")]
    [InlineData("settings", "audioToggle", "ShiftTab Enter", "UI/OptionBoard btnSet")]
    [InlineData("self", "ImgClassicBg", "Tab Enter", "UI/AchievementBoard btnReturn")]
    [InlineData("how-to-play-1", "btnNextTwo", "Enter Enter", "UI/PlayingMethodGuideBoard btnDone")]
    [InlineData("board-themes", "Themes0", "Tab Tab Tab Enter", "UI/ColorChangeDialog TextSizes0")]
    [InlineData("settings", "audioToggle", "ShiftTab ShiftTab Enter", "UI/SetBoard topicMessageToggle")]
    [InlineData("tutorial-box", "Cell40", "Enter Tab Right Right Right Right Enter", "UI/GuideBoardTwo Puzzle")]
    [InlineData("tutorial-ask", "btnNotPlay", "Down Down Enter", "UI/MainBoard BtnPlayOrigin")]
    public void ScreensOpenWithTheFocusOnTheirMainControlAndTheKeysGoThroughTheTap(string scene, string focused, string keys, string after)
    {
        using var session = Open(scene);
        // Checked before a key is sent, so the opening of the screen alone has to place the focus.
        Assert.Equal(focused, KeyFocus.Focused?.Name);

        // The names are members of Key, parted by single spaces. Enum.Parse minds the case and
        // throws on a name it does not know, so a misspelt row fails here.
        foreach (var key in keys.Split(' ')) Press(session, Enum.Parse<Key>(key));

        // Screens.Last() is the top screen. With no focus the text would end in a space and match
        // no row.
        Assert.Equal(after, $"{session.Screens.Last()} {KeyFocus.Focused?.Name}");
    }

    [Fact]
    public void TheKeysTurnSwitchesAndChooseThemesAsTapsDo()
    {
        // Each session has a block of its own, so that this one is disposed before the themes are
        // opened.
        using (var settings = Open("settings"))
        {
            var sound = Scene.Find<SetBoard>()!.audioToggle;
            // Read before the keys are sent, because the test expects the opposite of whatever the
            // switch began with.
            var was = sound.IsOn;
            Press(settings, Key.Space);
            Press(settings, Key.Down);
            // The desktop hides the Vibration switch below it.
            Assert.Equal((!was, "calculateTimerToggle"), (sound.IsOn, KeyFocus.Focused?.Name));
        }

        using (var themes = Open("board-themes"))
        {
            // Themes0 has the focus when this scene opens, so one step right and Enter must choose
            // index 1.
            Press(themes, Key.Right);
            Press(themes, Key.Enter);
            Assert.Equal(1, Client.Ins.Game.colorIndex);
        }
    }

    [Fact]
    public void AHeldKeyPressesTheButtonAsAFingerDoesAndClicksWhenLetGo()
    {
        using var session = Open("home");
        // Kept in a variable because the click moves the focus into the dialog, while the scale
        // has to be read from this same button.
        var button = KeyFocus.Focused!;

        // Press and release are queued apart so that the state between them can be checked: the
        // button is shrunk to 0.95 and the home page is still on top.
        InputQueue.KeyPressed(Key.Enter);
        session.Host.Wait(0.3);
        Assert.Equal(("UI/MainBoard", 0.95f), (session.Screens.Last(), button.Transform.LocalScale.X));

        InputQueue.KeyReleased(Key.Enter);
        session.Settle();
        Assert.Equal(("UI/DifficultySelectDialog", 1f), (session.Screens.Last(), button.Transform.LocalScale.X));
    }

    [Fact]
    public void TheFocusScrollsAListToAControlOutOfView()
    {
        using var session = Open("cup-home");
        var last = Assert.IsType<SceneObject>(KeyFocus.Order()[^1]);
        // The starting condition of the test: were the last stop already in view, nothing would
        // have to scroll and the checks below would prove nothing.
        Assert.False(Pointer.CanTap(last));

        // Two steps back from the opening focus reach Cup2021-12. That `last` can now be tapped
        // shows that moving the focus scrolled the list.
        Press(session, Key.ShiftTab);
        Press(session, Key.ShiftTab);

        Assert.Equal(("Cup2021-12", true), (KeyFocus.Focused?.Name, Pointer.CanTap(last)));
        // Three steps up lead from Cup2021-12 to Cup2020-12. The list has to follow again, so the
        // control reached must be one that can be tapped.
        Press(session, Key.Up);
        Press(session, Key.Up);
        Press(session, Key.Up);
        Assert.Equal(("Cup2020-12", true), (KeyFocus.Focused?.Name, Pointer.CanTap(KeyFocus.Focused!)));
    }

    /// <summary>A list that holds no control still moves for the keys, as it does for a finger, and the focus stays where it is.</summary>
    [Fact]
    public void UpAndDownScrollAListOfNothingToFocusWhereNoStopLiesThatWay()
    {
        using var session = Open("achievements");
        // Get gives null for a node without a ScrollView and OfType drops the nulls. Single then
        // fails unless the screen has exactly one list.
        var list = Assert.Single(Scene.Find<AchievementBoard>()!.Owner.Subtree().Select(node => node.Get<ScrollView>()).OfType<ScrollView>());
        // With no range to scroll, both loops below would end at once and the test would pass
        // without a key pressed.
        Assert.True(list.Range.Y > 0);

        // The limit of 40 presses ends the loop if the list stops moving short of its end. The
        // exact comparison after it then fails, where an open loop would hang.
        for (var i = 0; i < 40 && list.Offset.Y < list.Range.Y; i++) Press(session, Key.Down);
        Assert.Equal((list.Range.Y, "btnReturn"), (list.Offset.Y, KeyFocus.Focused?.Name));

        for (var i = 0; i < 40 && list.Offset.Y > 0; i++) Press(session, Key.Up);
        Assert.Equal(0, list.Offset.Y);
        // Enter acts on btnReturn, which shows that the scrolling left the focus in working order.
        Press(session, Key.Enter);
        Assert.Equal("UI/OptionBoard", session.Screens.Last());
    }

    [Fact]
    public void TheRingShowsAfterAKeyAndHidesAtAClick()
    {
        using var session = Open("home");
        // The screen has a focus from the start, but until a key is pressed no ring is shown and
        // its rectangle is the default one.
        Assert.Equal((false, default), (KeyFocus.IsShown, KeyFocus.RingRect));

        Press(session, Key.ShiftTab);
        var around = KeyFocus.Focused!.Transform.ScreenRect;
        var ring = KeyFocus.RingRect;
        Assert.Equal((true, "BtnDailyArea"), (KeyFocus.IsShown, KeyFocus.Focused.Name));
        // On each side the ring adds one stroke of gap and one of line, so the width grows by four
        // strokes: a control 100 wide with a stroke of 2 gets a ring 108 wide.
        Assert.Equal(around.Width + 4 * KeyFocus.RingStroke, ring.Width, 0.5f);
        // ScreenRect counts Y upwards and RingRect downwards, hence the flip. With a height of
        // 960, a top edge at 700 and a stroke of 2, the ring starts at 960 - 700 - 4 = 256.
        Assert.Equal(Screen.Height - around.Max.Y - 2 * KeyFocus.RingStroke, ring.Y, 0.5f);

        // A tap where nothing answers still hides it, and leaves the focus; a key that goes nowhere shows it again.
        session.Host.Tap(new Vector2(270, 640));
        Assert.Equal((false, default, "BtnDailyArea"), (KeyFocus.IsShown, KeyFocus.RingRect, KeyFocus.Focused?.Name));
        Press(session, Key.Up);
        Assert.True(KeyFocus.IsShown && KeyFocus.RingRect != default);
    }

    public static TheoryData<string, Theme> Grounds
    {
        get
        {
            // Each name must match one gallery scene, or Open fails. Every scene is paired with
            // every theme, so a name added here adds one case for each theme.
            string[] scenes =
            [
                "home", "difficulty-first", "goal", "board", "board-1920x1080", "hint-only-place-2", "win", "win-gift-hint",
                "daily-calendar", "settings", "self", "exit", "pause", "lose", "board-themes", "cup-home",
            ];
            var grounds = new TheoryData<string, Theme>();
            foreach (var scene in scenes)
                foreach (var theme in Enum.GetValues<Theme>()) grounds.Add(scene, theme);
            return grounds;
        }
    }

    /// <summary>Every stop of the screen in turn: the ring stands out three to one from what lies outside it and in its gap.</summary>
    [Theory]
    [MemberData(nameof(Grounds))]
    public void TheRingStandsOutFromItsSurroundingsOnEveryStop(string scene, Theme theme)
    {
        using var session = Open(scene, theme);
        // Goes one stop back and brings up the ring, so that the first Tab of the loop returns to
        // the control the screen opened with.
        Press(session, Key.ShiftTab);
        var stops = KeyFocus.Order().Count;
        for (var i = 0; i < stops; i++)
        {
            Press(session, Key.Tab);
            // The snapshot is taken after the key has settled, and the name is kept with the
            // contrast so that a failure tells which stop it was.
            var (name, contrast) = (KeyFocus.Focused!.Name, RingContrast(session.Host.Snapshot()));
            Assert.True(contrast >= 3, $"{scene} {theme}: around {name} the ring stands out {contrast:0.00} to one.");
        }
    }

    [Fact]
    public void EnterThreeTimesFromTheHomePageStartsAnEasyGameThatTheKeysWin()
    {
        using var session = new Session(new SessionSettings());
        session.AnswerFirstStartQuestion();
        var steps = new Steps(session, TextWriter.Null);
        // Try returns null for a step that was done and a message otherwise, so a failing step
        // ends the test with its reason.
        void Do(string line) => Assert.Null(steps.Try(line));

        // The waits let each screen open before the next Enter, which would otherwise go to the
        // screen before it.
        foreach (var line in new[] { "key Enter", "wait 0.5", "key Enter", "wait 0.5", "key Enter", "wait 1.5" }) Do(line);
        Assert.Equal(("UI/GameBoard", "Grid"), (session.Screens.Last(), KeyFocus.Focused?.Name));

        var board = session.Host.Board;
        // ToList fixes the cells to visit before the first digit is entered, since every digit
        // makes one blank fewer.
        foreach (var cell in board.GetAllBlankBlocks().ToList())
        {
            // Ids run row by row, nine to a row, and with no cell selected the way starts at 40,
            // the middle. From 40 to 10 the column goes from 4 to 1 with three Left, then the row
            // from 4 to 1 with three Up.
            var (from, to) = (board.CurSelectBlock?.Id ?? 40, cell.Id);
            for (var right = from % 9; right != to % 9; right += Math.Sign(to % 9 - right)) Do(to % 9 > right ? "key Right" : "key Left");
            for (var down = from / 9; down != to / 9; down += Math.Sign(to / 9 - down)) Do(to / 9 > down ? "key Down" : "key Up");
            Do($"key {cell.Answer}");
        }

        Do("wait 3");
        Assert.Contains("UI/GameWinBoard", session.Screens);
        // Walking over cells and typing right answers must count as a perfect win with no mistake.
        Assert.Equal((1, 0), (Client.Ins.Game.RecordOf(LevelType.Easy).PerfectWin, Client.Ins.Game.PlayerMistake));
    }

    /// <summary>
    /// Single fails for a name that is missing or used twice. The scene adapts the settings before
    /// the session is made and is shown after; the caller has to dispose the session.
    /// </summary>
    private static Session Open(string name, Theme theme = Theme.Day)
    {
        var scene = Assert.Single(GalleryScene.All, scene => scene.Name == name);
        var session = new Session(scene.For(new SessionSettings()));
        scene.Show(session, theme);
        return session;
    }

    /// <summary>
    /// Settling after the key lets the caller read the screen and focus that result from it.
    /// </summary>
    private static void Press(Session session, Key key)
    {
        session.Host.Press(key);
        session.Settle();
    }

    /// <summary>The least contrast, at the middle of each side, between the ring and the pixels just outside and inside it.</summary>
    private static float RingContrast(Picture shot)
    {
        var (ring, width) = (KeyFocus.RingRect, KeyFocus.RingStroke);
        // A hidden ring has the default rectangle, whose points would measure a corner of the
        // picture.
        Assert.NotEqual(default, ring);
        var least = float.MaxValue;
        // Each entry gives a point on the ring's edge as fractions of its width and height, then
        // the direction outwards. (0.5, 0, 0, -1) is the middle of the top side, as Y grows
        // downwards here.
        foreach (var (x, y, outX, outY) in new[] { (0.5f, 0f, 0, -1), (0.5f, 1f, 0, 1), (0f, 0.5f, -1, 0), (1f, 0.5f, 1, 0) })
        {
            var edge = new Vector2(ring.X + ring.Width * x, ring.Y + ring.Height * y);
            var outward = new Vector2(outX, outY);
            // The three points lie in the middle of the line, in the gap within it and just
            // outside. For a top edge at 100 and a stroke of 2 they are at 101, 103 and 99.
            var band = edge - outward * width / 2;
            var gap = edge - outward * width * 1.5f;
            var outside = edge + outward * width / 2;
            // The line itself must lie in the picture: a null here throws, whereas a missing
            // ground is skipped below.
            var drawn = At(band)!.Value;
            // At gives null for a point off the picture, as when the ring touches the window's
            // edge, and that ground does not count.
            foreach (var ground in new[] { At(gap), At(outside) })
                if (ground is { } colour) least = MathF.Min(least, drawn.ContrastWith(colour));
        }

        return least;

        Color? At(Vector2 point) =>
            point.X >= 0 && point.Y >= 0 && point.X < shot.Width && point.Y < shot.Height ? shot[(int)point.X, (int)point.Y] : null;
    }
}
