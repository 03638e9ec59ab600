using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    /// <summary>The save that is held to the targets, and others around it to show how the time grows with the size.</summary>
    private static readonly (int Days, int Steps)[] SaveSizes = [(25, 125), (50, 250), (100, 500), (200, 1000)];

    private const int TargetDays = 100;

    /// <summary>
    /// Each save follows a move on the board, as in play, so the running game is copied and written anew while the daily
    /// games are not. The thread that writes has finished each save before the next is asked for, as it has in play.
    /// </summary>
    private void Saves()
    {
        var daily = UnfinishedDailyGame();
        Host.StartGame(LevelType.Hard);
        Settled();
        Measure? held = null;
        foreach (var (days, steps) in SaveSizes)
        {
            Fill(daily, days, steps);
            var size = $"{days} unfinished daily games and {steps} undo steps";
            var (whole, asked) = (Add($"a save, {size}", days == TargetDays ? "1 s" : ""),
                Add($"a save's cost to the frame that asks for it, {size}", days == TargetDays ? "a tap's p99" : ""));
            if (days == TargetDays) held = asked;
            var (frameBytes, allBytes, collections, fullCollections, paused) = (0L, 0L, 0, 0, TimeSpan.Zero);
            var (inFrame, fullInFrame) = (0, 0);
            for (var i = 0; i < WarmUp + samples; i++)
            {
                var keep = i >= WarmUp;
                Move(i);
                var (before, beforeAll) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
                var (young, full, pause) = (GC.CollectionCount(0) - GC.CollectionCount(2), GC.CollectionCount(2), GC.GetTotalPauseDuration());
                whole.Time(() =>
                {
                    asked.Time(Client.Ins.SaveData, keep);
                    if (keep)
                    {
                        frameBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                        inFrame += GC.CollectionCount(0) - GC.CollectionCount(2) - young;
                        fullInFrame += GC.CollectionCount(2) - full;
                    }

                    Client.Ins.WaitForDisk();
                }, keep);
                if (!keep) continue;
                allBytes += GC.GetTotalAllocatedBytes(precise: true) - beforeAll;
                collections += GC.CollectionCount(0) - GC.CollectionCount(2) - young;
                fullCollections += GC.CollectionCount(2) - full;
                paused += GC.GetTotalPauseDuration() - pause;
            }

            var checkpoint = Add("… with the fallback renewed as well", "");
            for (var i = 0; i < WarmUp + Math.Max(1, samples / 4); i++)
            {
                Move(i);
                checkpoint.Time(() =>
                {
                    Client.Ins.Save();
                    Client.Ins.WaitForDisk();
                }, keep: i >= WarmUp);
            }

            var kilobytes = new FileInfo(Path.Combine(Application.PersistentFolder, SaveFile.Name)).Length / 1024.0;
            Notes.Add(string.Create(CultureInfo.InvariantCulture,
                $"The save of {size}: {kilobytes:0} KB, {whole.Percentile(0.5) / kilobytes * 100:0.00} ms per 100 KB from asking to the disk; "
                + $"each allocates {frameBytes / samples / 1024.0:0} KB in the frame and {allBytes / samples / 1024.0 / 1024:0.0} MB in all, "
                + $"and {samples} of them met {collections} young and {fullCollections} full collections, which held up every thread for {paused.TotalMilliseconds / samples:0.00} ms a save; "
                + $"{inFrame} young and {fullInFrame} full ones fell within the frame that asked for a save."));
        }

        if (held is not null && Measures.Find(measure => measure.What == TapOnANumber) is { } tap)
        {
            var (saving, tapping) = (held.Percentile(0.99), tap.Percentile(0.99));
            Notes.Add(string.Create(CultureInfo.InvariantCulture,
                $"At the 99th percentile, {held.What} is {saving:0.00} ms, and a tap {tapping:0.00} ms: {(saving <= tapping ? "within" : "over")} its target."));
        }

        Host.Tap("BtnToMainBoard");
        Settled();
    }

    /// <summary>A note written or rubbed out on the board, as the move that asks for a save might.</summary>
    private void Move(int turn)
    {
        var cell = Host.Board.Blocks[turn % Host.Board.Blocks.Count]._blockData;
        cell.HintNums[turn % BlockData.Digits] ^= true;
    }

    /// <summary>A daily game with some digits and notes in it, played by hand and left.</summary>
    private GameData UnfinishedDailyGame()
    {
        const int digits = 12;
        Host.StartDailyGame(Clock.Today);
        Host.EnterRightDigits(digits);
        Host.Tap("BtnNote");
        foreach (var cell in Host.Board.GetAllBlankBlocks().Take(digits)) Host.Enter(cell.Id, cell.Answer);
        Host.Tap("BtnToMainBoard");
        Settled();
        return Client.Ins.Game.DailyGameDatas.Values.Single();
    }

    /// <summary>Copies of the daily game on so many earlier days, and an undo history of so many steps on the board.</summary>
    private void Fill(GameData daily, int days, int steps)
    {
        var game = Client.Ins.Game;
        var copied = daily.ToJson();
        game.DailyGameDatas.Clear();
        for (var day = 0; day < days; day++)
        {
            var key = game.GetSaveDailyGame(Clock.Today.AddDays(-day));
            game.DailyGameDatas[key] = GameData.GetGameDataFromJson(copied);
            game.SaveDailyGameUIDic[key] = true;
        }

        var (input, cells) = (Host.Board.Input, Host.Board.Blocks);
        input.InputStack.Clear();
        for (var step = 0; step < steps; step++)
        {
            var cell = cells[step % cells.Count];
            input.InputStack.Push(new InputStep(cell.Id, new BlockData(cell._blockData), InputModel.Note));
        }
    }
}
