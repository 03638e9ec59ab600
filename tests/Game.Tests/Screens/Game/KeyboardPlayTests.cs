/*
 * Holds the keyboard to the same results as taps, and checks its own rules for arrows, repeats,
 * dialogs and themes. Most games use a puzzle in which the first cell is empty and selected at the
 * start. Keys go in either through Press, one after another, or straight into the input queue,
 * where a test decides itself when a frame looks at them.
 */
namespace Sudoku.Game.Tests;

public sealed class KeyboardPlayTests
{
    /// <summary>The first empty cell, 0, is selected when the game opens; its answer is 1.</summary>
    [Theory]
    [InlineData("Digit1", "Number1")]
    [InlineData("Right Right Digit3", "Block2 Number3")]
    [InlineData("Down Digit5 Delete", "Block9 Number5 BtnErase")]
    [InlineData("N Digit2 Digit3 Backspace", "BtnNote Number2 Number3 BtnErase")]
    [InlineData("Digit4 Digit1 Undo", "Number4 Number1 BtnRevoke")]
    [InlineData("Right H", "Block1 BtnTips")]
    public void KeysDoWhatTapsOnTheirControlsDo(string keys, string taps)
    {
        // Both sequences run in a game of their own, and the two summaries must be equal.
        Assert.Equal(Play(taps, (game, tap) => game.Host.Tap(tap)), Play(keys, (game, key) => game.Host.Press(Enum.Parse<Key>(key))));

        static string Play(string moves, Action<TestGame, string> move)
        {
            using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
            foreach (var name in moves.Split(' ')) move(game, name);
            var input = game.Board.Input;
            // The summary takes in cells, selection, input mode, mistakes, the size of the undo
            // stack and the top screen, so a key that differs from its tap in any of them is
            // found.
            return $"{string.Join(' ', game.Cells)} {game.Board.CurSelectBlock?.Id} {input.InputModel} {game.Module.PlayerMistake} "
                + $"{input.GetInputStackItemCount()} {game.TopScreen}";
        }
    }

    [Fact]
    public void ABurstOfKeysIsTakenInTheFrameThatSeesItAsOneByOne()
    {
        Key[] keys = [Key.Right, Key.Down, Key.Left, Key.Up, Key.Digit1, Key.Digit5, Key.Digit9, Key.N, Key.Undo, Key.Delete, Key.Tab, Key.ShiftTab];
        // The fixed seed gives the same 2000 keys on every run, so a failure can be repeated.
        var dice = new Random(7);
        var burst = Enumerable.Range(0, 2000).Select(_ => keys[dice.Next(keys.Length)]).ToArray();

        // The first game gets a key at a time, the second the whole burst before a single step.
        Assert.Equal(Play(game => Array.ForEach(burst, game.Host.Press)), Play(game =>
        {
            foreach (var key in burst)
            {
                InputQueue.KeyPressed(key);
                // Each release is queued right after its press, so that a second press of the same
                // key is not taken for a repeat.
                InputQueue.KeyReleased(key);
            }

            var time = Frame.Time;
            game.Host.Step();
            // Frame time has moved by one nominal frame, which shows that the burst was not spread
            // over several.
            Assert.Equal(Frame.Nominal, Frame.Time - time, 1e-6);
        }));

        static string Play(Action<TestGame> press)
        {
            using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
            press(game);
            var input = game.Board.Input;
            return $"{string.Join(' ', game.Cells)} {game.Board.CurSelectBlock?.Id} {input.InputModel} {game.Module.PlayerMistake} "
                + $"{input.GetInputStackItemCount()} {game.TopScreen}";
        }
    }

    /// <summary>
    /// Cells are numbered by rows of nine. From 8, Right stays at the edge, two Downs reach 17 and
    /// 26, and Left gives 25. With nothing selected (-1), the first arrow selects the centre, 40,
    /// whatever its direction, and only the second one moves.
    /// </summary>
    [Theory]
    [InlineData(0, "Left Up", 0)]
    [InlineData(80, "Right Down", 80)]
    [InlineData(8, "Right Down Down Left", 25)]
    [InlineData(-1, "Down", 40)]
    [InlineData(-1, "Left Left", 39)]
    public void ArrowsSelectTheNextCellWithoutWrappingAndStartFromTheCentre(int selected, string arrows, int reached)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        if (selected < 0) game.Board.ClearCurSelectBlock();
        else game.Host.Select(selected);

        foreach (var arrow in arrows.Split(' ')) game.Host.Press(Enum.Parse<Key>(arrow));

        Assert.Equal(reached, game.Board.CurSelectBlock?.Id);
        Assert.True(game.Board.Blocks[reached].IsSelect);
    }

    [Fact]
    public void AHeldArrowMovesOnWithEveryRepeatButAHeldDigitEntersOnce()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);

        // Pressing again without a release is what a held key sends. Three Rights lead from cell 0
        // to 3, and the second Digit5 must do nothing.
        foreach (var key in new[] { Key.Right, Key.Right, Key.Right, Key.Digit5, Key.Digit5 })
        {
            InputQueue.KeyPressed(key);
            game.Host.Step();
        }

        InputQueue.KeyReleased(Key.Right);
        InputQueue.KeyReleased(Key.Digit5);
        game.Host.Step(2);
        Assert.Equal((3, "5/"), (game.Board.CurSelectBlock?.Id, game.Cells[3]));
    }

    [Fact]
    public void InNumberFirstModeADigitChoosesItsNumberArrowsOnlySelectAndEnterTapsTheCell()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        Client.Ins.Player.IsSelectNumberFirst = true;
        // Holding a number key for a second turns number-first mode on, provided that the player's
        // setting allows it.
        game.Host.Hold("Number4", 1);

        game.Host.Press(Key.Digit6);
        game.Host.Press(Key.Right);

        var input = game.Board.Input;
        // The digit key has replaced the held 4 by 6, and the arrow has selected cell 1 without
        // writing into it.
        Assert.Equal((true, 6, 1, 0), (input.IsNumberFirst, input.InputNumber, game.Board.CurSelectBlock?.Id, game.Board.Blocks[1].Digit));
        game.Host.Tap("Block5");
        Assert.Equal(6, game.Board.Blocks[5].Digit);

        game.Host.Press(Key.Right);
        // Enter acts on the selected cell as a tap would, so cell 6 receives the chosen number.
        game.Host.Press(Key.Enter);
        Assert.Equal((6, 6), (game.Board.CurSelectBlock?.Id, game.Board.Blocks[6].Digit));
    }

    [Fact]
    public void KeysReachNothingUnderADialogNorADigitWhoseKeyIsGone()
    {
        using var game = TestGame.Playing(Puzzles.Without(0, 1, 10));
        game.Host.Tap("BtnPause");
        foreach (var key in new[] { Key.Digit1, Key.Right, Key.N, Key.H, Key.Undo }) game.Host.Press(key);
        // Any key that got through would have moved the selection, switched to notes or changed
        // the screen.
        Assert.Equal(("UI/PauseGameDialog", 0, InputModel.Input), (game.TopScreen, game.Board.CurSelectBlock?.Id, game.Board.Input.InputModel));
        game.Host.Tap("recoverGameBtn");

        // Every 3 is on the board, so its key has left the pad.
        game.Host.Press(Key.Digit3);
        game.Host.Press(Key.Digit2);
        // The 3 was ignored, so the 2 is the only mistake. Had both been entered, there would be
        // two.
        Assert.Equal(("2/", 1), (game.Cells[0], game.Module.PlayerMistake));
    }

    /// <summary>Cell 0 is selected; its answer is 1, so a 2 is a mistake.</summary>
    [Theory]
    [InlineData(false, Key.Digit2, 0, 2)]
    [InlineData(false, Key.Pad2, 0, 2)]
    [InlineData(true, Key.Digit2, 1, 0)]
    [InlineData(true, Key.Digit3, 2, 0)]
    [InlineData(true, Key.Pad2, 0, 2)]
    [InlineData(true, Key.Digit4, 0, 4)]
    public void WithTheConsoleTheThemeDigitsOnlyChooseAThemeAndTheKeypadStillEnters(bool console, Key key, int theme, int digit)
    {
        // With the console, Digit1 to Digit3 belong to the three themes, while Digit4 and the
        // keypad still write into the cell.
        using var game = new TestGame(console: console);
        game.Host.StartGame(LevelType.Easy, Puzzles.OpenTop);

        game.Host.Press(key);

        var mistakes = digit == 0 ? 0 : 1;
        Assert.Equal((theme, digit, mistakes), (game.Module.colorIndex, game.Board.Blocks[0].Digit, game.Module.PlayerMistake));
    }
}
