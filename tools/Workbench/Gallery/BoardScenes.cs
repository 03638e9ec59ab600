/*
 * Plays a real board into the states worth a picture: half solved, with notes, about to complete
 * itself, just won, themed or explaining a hint. MidGame gives several scenes one common position,
 * and Hint searches for a puzzle that suits the wanted explanation. Player preferences are set
 * before the game starts. Scenes that catch a movement wait a fixed time and turn settling off,
 * since settling would let it finish.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed class BoardScenes : ISceneGroup
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("board", game => MidGame(game.Host)),
        new("board-notes", game =>
        {
            Client.Ins.Game.textSize = GameModule.TextSizeCount - 1;
            MidGame(game.Host);
            game.Host.Tap("BtnNote");
            // Selects the last blank cell, so the board must still have one.
            game.Host.Select(game.Host.Board.GetAllBlankBlocks()[^1].Id);
        }),
        new("board-empty-bag", game =>
        {
            // Adding the negative of what is held brings each item to zero: 3 held plus -3 leaves
            // none.
            foreach (var item in Enum.GetValues<ItemType>()) Client.Ins.Bag.AddItem(item, -Client.Ins.Bag.AmountOf(item));
            game.Host.StartGame(LevelType.Expert);
        }),
        new("board-long-press", game => HalfALongPress(game.Host)) { Settles = false },
        new("board-number-first", game =>
        {
            Client.Ins.Player.IsSelectNumberFirst = true;
            MidGame(game.Host);
            game.Host.Hold("Number4", 1);
        }),
        new("board-auto-complete", game =>
        {
            Client.Ins.Player.IsAutoComplete = true;
            game.Host.StartGame();
            // Leaves 7 cells open, and the right digit entered next brings that to 6 with
            // auto-complete already on.
            game.Host.SolveAllBut(7);
            game.Host.EnterRightDigits(1);
        }),
        new("board-win-wave", game =>
        {
            game.Host.StartGame();
            game.Host.SolveAllBut(1);
            game.Host.EnterRightDigits(1);
            game.Host.Wait(0.6);
        }) { Settles = false },
        new("board-daily", game => game.Host.StartDailyGame(Clock.Today)) { Settles = false },
        new("board-tutorial", game =>
        {
            game.Host.StartTutorialGame();
            game.Host.EnterRightDigits(1);
        }),
        new("board-themes", game =>
        {
            MidGame(game.Host);
            game.Host.Tap("BtnChangeTheme");
        }),
        new("hint-last-digit", game => Hint(game.Host, CrossLeadType.Null, page: 1)),
        new("hint-only-place-1", game => Hint(game.Host, CrossLeadType.Row, page: 0)),
        new("hint-only-place-2", game => Hint(game.Host, CrossLeadType.Col, page: 1)),
        new("hint-only-place-3", game => Hint(game.Host, CrossLeadType.Area, page: 2)),
    ];

    /// <summary>
    /// Enters right digits before the quick notes and the wrong digit after them, then ends on a
    /// given cell, so one picture shows all of these.
    /// </summary>
    private static void MidGame(HeadlessHost host)
    {
        host.StartGame(LevelType.Hard);
        Client.Ins.Game.PlayTime = 250;
        host.EnterRightDigits(9);
        host.Tap("BtnQuickNote");
        host.EnterWrongDigits(1);
        // Skips the first 36 cells, four rows' worth of nine, and takes the next given one; First
        // throws if there is none.
        host.Select(host.Board.Blocks.Skip(36).First(cell => cell.IsGiven).Id);
    }

    /// <summary>
    /// Presses without releasing, unlike Hold, so the picture is taken 0.4 seconds into the press.
    /// </summary>
    private static void HalfALongPress(HeadlessHost host)
    {
        Client.Ins.Player.IsSelectNumberFirst = true;
        host.StartGame();
        InputQueue.PointerMoved(host.PointOf("Number5"));
        InputQueue.PointerPressed();
        host.Wait(0.4);
    }

    /// <summary>Draws puzzles until some cell can be explained by that unit, or as a last digit when there is no unit.</summary>
    private static void Hint(HeadlessHost host, CrossLeadType unit, int page)
    {
        // Counts the first puzzle too: the 30th is still examined, and only its failure throws.
        const int mostDraws = 30;
        host.StartGame(LevelType.Medium);
        // The test also selects the cell it examines, and Exists stops at the first match, so the
        // loop ends with the explainable cell selected for the hint button.
        for (var draws = 1; !host.Board.GetAllBlankBlocks().Exists(SelectIfExplained); draws++)
        {
            if (draws == mostDraws) throw new InvalidOperationException($"No puzzle opened with a hint for {unit}.");
            host.Tap("BtnToMainBoard");
            host.StartGame(LevelType.Medium);
        }

        host.Tap("BtnTips");
        // Pages count from zero: page 2 takes two taps, page 0 none.
        for (var turned = 0; turned < page; turned++) host.Tap("BtnNext");

        // Selects the cell before having it judged, then reads the verdict from the board's hints;
        // a match needs both a usable guide and the wanted unit.
        bool SelectIfExplained(Block cell)
        {
            var board = host.Board;
            board.SetCurSelectBlockAndUpdateAllBlockUI(cell);
            board.Hints.JudgeAlgorithmType(cell);
            return board.Hints.CanGuide() && board.Hints.CrossLeadType == unit;
        }
    }
}
