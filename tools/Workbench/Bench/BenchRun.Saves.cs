using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Workbench.Bench;

public sealed partial class BenchRun
{
    /// <summary>The save that is held to the target, and others around it to show how the time grows with the size.</summary>
    private static readonly (int Days, int Steps)[] SaveSizes = [(25, 125), (50, 250), (100, 500), (200, 1000)];

    private void Saves()
    {
        var daily = UnfinishedDailyGame();
        Host.StartGame(LevelType.Hard);
        Settled();
        foreach (var (days, steps) in SaveSizes)
        {
            Fill(daily, days, steps);
            var quick = Add($"a save, {days} unfinished daily games and {steps} undo steps", days == 100 ? "30 ms" : "");
            for (var i = 0; i < WarmUp; i++) Client.Ins.SaveData();
            var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0) + GC.CollectionCount(1));
            var fullCollections = GC.CollectionCount(2);
            for (var i = 0; i < samples; i++) quick.Time(Client.Ins.SaveData);
            allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / samples;
            (collections, fullCollections) = (GC.CollectionCount(0) + GC.CollectionCount(1) - collections, GC.CollectionCount(2) - fullCollections);
            var (building, writing) = (Add("… of which the game's part, as JSON nodes", ""), Add("… of which those nodes, as text", ""));
            for (var i = 0; i < WarmUp + samples; i++)
            {
                JObject? state = null;
                building.Time(() => state = Client.Ins.Game.ToJsonValue(), keep: i >= WarmUp);
                writing.Time(() => state?.ToString(), keep: i >= WarmUp);
            }

            var flushed = Add("… waiting for the disk", "");
            for (var i = 0; i < WarmUp + Math.Max(1, samples / 4); i++) flushed.Time(() => Client.Ins.Save(), keep: i >= WarmUp);

            var kilobytes = new FileInfo(Path.Combine(Application.PersistentFolder, SaveFile.Name)).Length / 1024.0;
            Notes.Add(string.Create(CultureInfo.InvariantCulture,
                $"The save of {days} daily games and {steps} undo steps: {kilobytes:0} KB, {quick.Percentile(0.5) / kilobytes * 100:0.00} ms per 100 KB; "
                + $"each allocates {allocated / 1024.0 / 1024:0.0} MB, and {samples} of them met {collections} young and {fullCollections} full collections."));
        }

        Host.Tap("BtnToMainBoard");
        Settled();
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
