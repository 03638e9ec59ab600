/*
 * Runs Client.Ins.SaveData and Client.Ins.Save against disks that record, hold, slow down or
 * refuse the writing, then reads back the files and the recorded steps. Most tests put a number of
 * their own into IQ before a save, so that "ModGame.IQ" in a file tells which save it came from.
 * Where WritesInBackground is set, a test has to call WaitForDisk, or end the game, before it may
 * rely on what the files hold.
 */
namespace Sudoku.Game.Tests;

/// <summary>How a save reaches the disk: in whole steps, each synced, and in the window on a thread of its own.</summary>
public sealed class SaveWritingTests
{
    /// <summary>
    /// Goes through Client.Ins at each use, so after a restart it reads what the new client has
    /// loaded and not the value last set here.
    /// </summary>
    private static int IQ { get => Client.Ins.Game.IQ; set => Client.Ins.Game.IQ = value; }

    [Theory]
    [InlineData(false, new[] { SaveFile.Name })]
    [InlineData(true, new[] { SaveFile.Name, SaveFile.PreviousName })]
    public void EachSaveIsSyncedWithItsFolderBeforeTheNextBegins(bool checkpoint, string[] written)
    {
        var disk = new WatchedDisk();
        using var game = new TestGame(adjust: host => host with { Disk = disk });
        IQ = 100;
        Client.Ins.Save();
        // The save before this line is left out of the comparison, which covers the two saves of
        // the loop.
        disk.Forget();

        for (var save = 0; save < 2; save++)
        {
            IQ = 101 + save;
            // Save writes the file under both names, SaveData under the first alone, as the two
            // cases of the theory expect.
            if (checkpoint) Client.Ins.Save();
            else Client.Ins.SaveData();
        }

        var folder = Path.GetFileName(Application.PersistentFolder);
        // The text goes to a ".new" file that is synced before it takes the real name, and the
        // folder is synced so that the rename lasts too. The length is read after both saves and
        // still fits both, because 101 and 102 have equally many digits; going from 99 to 100
        // would add a byte.
        var once = written.SelectMany(file => (string[])
        [
            $"delete {file}.new", $"create {file}.new", $"sync {file}.new {new FileInfo(Path.Combine(Application.PersistentFolder, file)).Length}",
            $"rename {file}.new {file}", $"sync folder {folder}",
        ]).ToList();
        // One full round after the other: a step of the second save among those of the first would
        // change the order and fail here.
        Assert.Equal([.. once, .. once], disk.Steps);
    }

    [Fact]
    public void TheFrameThatAsksForASaveWaitsNeitherForItsTextNorForTheDisk()
    {
        var disk = new WatchedDisk();
        using var game = new TestGame(adjust: host => host with { Disk = disk, WritesInBackground = true });
        game.Host.StartGame(LevelType.Easy, Puzzles.OpenTop);
        game.Host.Wait(3);
        // Starting the game may have asked for saves; they have to be finished before the record
        // is emptied and the text on the disk is taken for comparison.
        Client.Ins.WaitForDisk();
        disk.Forget();
        var before = game.Saved.ToString();
        var cell = game.Board.GetFirstBlankBlock()!;

        disk.Close();
        (IQ, cell._blockData.PlayerAnswer) = (101, cell.Answer);
        Client.Ins.SaveData();
        // Waits until the writer has reached the closed disk with 101. Without this, a later
        // request might replace 101 before its writing began, and the saves expected below would
        // not be certain.
        Assert.True(disk.Held.Wait(TimeSpan.FromSeconds(5)));

        // Play goes on while the disk holds the save, and what it changes meanwhile is not in that save. Of the saves that
        // are asked for meanwhile, the newest is written.
        (IQ, cell._blockData.PlayerAnswer) = (102, 0);
        game.Host.Step();
        Client.Ins.SaveData();
        IQ = 103;
        Client.Ins.SaveData();
        // No save is asked for after this. If 104 turned up in a file, the state would have been
        // read at the time of writing and not at the call of SaveData.
        IQ = 104;
        Assert.Equal(before, game.Saved.ToString());

        disk.Open();
        Client.Ins.WaitForDisk();
        // Takes the bytes as they were at each sync of the save file, so that the first save can
        // still be read after the second has replaced it.
        var saves = disk.Synced.Where(sync => sync.File == SaveFile.Name + ".new").Select(sync => JObject.OptParse(System.Text.Encoding.UTF8.GetString(sync.Bytes))).ToList();
        // 101 was already being written, 102 was still waiting when 103 took its place, and 104
        // was never asked for.
        Assert.Equal([101, 103], saves.Select(save => save.Get("ModGame.IQ").AsInt()));
        // The cell was emptied while the disk was closed, yet the first save must still hold the
        // digit from the moment it was asked for.
        Assert.Equal(cell.Answer, saves[0].Get($"ModGame.GameData.BlockDatas.{cell.Id}.PlayerAnswer").AsInt());
        Assert.Equal(103, game.Saved.Get("ModGame.IQ").AsInt());
    }

    [Fact]
    public void TheLastSaveIsOnTheDiskBeforeTheGameHasEnded()
    {
        // The delay keeps the save unfinished when the restart begins, so the test fails if the
        // game ends without waiting for it.
        var disk = new WatchedDisk { Slowness = TimeSpan.FromSeconds(0.2) };
        using var game = new TestGame(adjust: host => host with { Disk = disk, WritesInBackground = true });
        IQ = 101;
        Client.Ins.SaveData();

        (string Text, List<string> Steps) left = ("", []);
        game.Restart(meanwhile: () => left = (File.ReadAllText(game.SavePath), disk.Steps));

        Assert.Equal(101, JObject.OptParse(left.Text).Get("ModGame.IQ").AsInt());
        // The sync of the folder closes a save, so with it as the last step the write was complete
        // and not merely renamed.
        Assert.Equal($"sync folder {Application.PersistentFolderName}", left.Steps[^1]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("zh-Hans")]
    public void APlayerIsToldOnceThatTheGameCannotBeSavedAndOnceThatItCanAgain(string language)
    {
        var disk = new WatchedDisk();
        using var game = new TestGame(language: language, adjust: host => host with { Disk = disk });
        List<string?> told = [];

        foreach (var isFull in (bool[])[true, true, true, false, false])
        {
            disk.IsFull = isFull;
            IQ++;
            Client.Ins.SaveData();
            told.Add(CommonTip.Ins is { Active: true } toast ? toast.Content.Value.Replace("\r\n", " ") : null);
            // Gives the toast time to go, or the next round would find it still active and count
            // it as told again.
            game.Host.Wait(3);
        }

        // Three failing saves and then two good ones: a text appears where the outcome changes, at
        // the first and the fourth, and nowhere else.
        string?[] expected = [Text("SAVE_FAILING"), null, null, Text("SAVE_WORKING_AGAIN"), null];
        Assert.Equal(expected, told);
        // A key without a translation might come back as itself on both sides and pass the
        // comparison above.
        Assert.All(expected.OfType<string>(), text => Assert.DoesNotContain("SAVE_", text));
        Assert.Contains(game.TakeExceptions(), failure => failure.Message == "No space left on device");

        static string Text(string key) => LocalizedUtil.T(key).Replace("\r\n", " ");
    }

    // The game holds the folder that it claimed: moved, it is still where the game saves, and a copy started on the old path
    // has a folder of its own; deleted, nothing can be saved, and a failing write of the preferences is told as a save's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderMovedOrDeletedUnderTheGameIsNoticedAndNeverShared(bool deleted)
    {
        using var game = new TestGame();
        var moved = game.Folder + "-moved";
        Directory.Move(game.Folder, moved);
        if (deleted) Directory.Delete(moved, recursive: true);

        // The preferences are written first, and alone tell the player.
        Preferences.SetString("after the move", "kept");
        game.Host.Step();
        var told = CommonTip.Ins is { Active: true } toast ? toast.Content.Value : null;
        IQ = 101;
        Client.Ins.Save();

        // Neither the preferences nor the save may bring the old folder back into being by writing
        // to its path.
        Assert.False(Directory.Exists(game.Folder));
        Assert.Equal(deleted ? LocalizedUtil.T("SAVE_FAILING") : null, told);
        // Preferences and save are both written after the move, but the loss of the path is logged
        // once.
        Assert.Single(game.Errors, error => error.StartsWith("The data folder is no longer at", StringComparison.Ordinal));
        if (deleted)
        {
            Application.Stop(sendQuitNotice: false);
            Assert.NotEmpty(game.TakeExceptions());
            Directory.CreateDirectory(game.Folder);
            return;
        }

        Assert.Equal(101, JObject.OptParse(File.ReadAllText(Path.Combine(moved, "data", SaveFile.Name)))?.Get("ModGame.IQ").AsInt());
        Assert.Contains("after the move", File.ReadAllText(Path.Combine(moved, "preferences.json")));
        // The claim on the old path must not find the moved save. It is disposed before its folder
        // is deleted below.
        using (var second = new DataFolderClaim(game.Folder))
            Assert.False(File.Exists(Path.Combine(second.FullName, "data", SaveFile.Name)));
        // Directory.Move fails if its target exists, so the second folder has to go before the
        // first returns to its place.
        Directory.Delete(game.Folder, recursive: true);
        Directory.Move(moved, game.Folder);
    }

    /// <summary>
    /// Names the one thing that is altered between two saves; None has no case in the switch and
    /// checks a second save of unchanged state. It is public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Change { None, Time, Mistakes, ACell, ANote, AnUndoStep, AStepsCell, AClearedNote, AQuickNotesCell, ADailyGameDropped, ADigitOnTheBoard }

    // Most of the records are copied once and their text made once: a change that went unseen would leave an old text.
    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.Time)]
    [InlineData(Change.Mistakes)]
    [InlineData(Change.ACell)]
    [InlineData(Change.ANote)]
    [InlineData(Change.AnUndoStep)]
    [InlineData(Change.AStepsCell)]
    [InlineData(Change.AClearedNote)]
    [InlineData(Change.AQuickNotesCell)]
    [InlineData(Change.ADailyGameDropped)]
    [InlineData(Change.ADigitOnTheBoard)]
    public void ASaveHoldsTheTextOfEachModuleByteForByte(Change change)
    {
        using var game = new TestGame(SampleSave.Text, adjust: host => host with { WritesInBackground = true });
        var module = game.Module;
        for (var day = 1; day <= 3; day++)
        {
            var daily = module.DailyGameDatas[$"2026-3-{day}"] = SampleSave.HalfPlayed(module);
            daily.LevelType = LevelType.Daily;
        }

        // The changed record lies between two others, whose texts must stay right beside it.
        var record = module.DailyGameDatas["2026-3-2"];
        if (change is Change.ADigitOnTheBoard) game.Host.ContinueGame();
        // This first save lets copies and texts come into being; the change after it shows whether
        // an outdated one is used again.
        SaveAndCompare();

        var (steps, cell) = (record.InputStack!, record.BlockDatas.First(cell => !cell.IsPreNumber));
        switch (change)
        {
            case Change.Time: record.Time += 0.5f; break;
            case Change.Mistakes: record.Mistake++; break;
            // Picks a wrong digit: 2 where the answer is 1, otherwise 1.
            case Change.ACell: cell.PlayerAnswer = cell.Answer == 1 ? 2 : 1; break;
            case Change.ANote: cell.HintNums[8] = !cell.HintNums[8]; break;
            case Change.AnUndoStep: steps.Push(new(record.BlockDatas.IndexOf(cell), new(cell), InputModel.Note)); break;
            // Alters a cell inside the top step without a push or pop, so the number of steps
            // stays the same and cannot reveal the change.
            case Change.AStepsCell: steps.Peek().BlockData.HintNums[4] = !steps.Peek().BlockData.HintNums[4]; break;
            case Change.AClearedNote: record.NoteStack!.Peek().BlockIDs.Add(9); break;
            case Change.AQuickNotesCell: record.QuickStack!.Peek().BlockDatas.Values.First().HintNums[0] ^= true; break;
            case Change.ADailyGameDropped: module.DailyGameDatas.Remove("2026-3-1"); break;
            case Change.ADigitOnTheBoard: game.Host.EnterRightDigits(1); break;
        }

        SaveAndCompare();

        static void SaveAndCompare()
        {
            Client.Ins.Save();
            Client.Ins.WaitForDisk();
            var save = new JObject();
            // Builds the expected text afresh from the live modules, in their order, and passes
            // over those with no key or no state.
            foreach (var module in Client.Ins.Modules)
                if (module.ToJsonKey() is { Length: > 0 } key && module.ToJsonValue() is { } state) save[key] = state;
            Assert.Equal(save.ToString(), File.ReadAllText(Path.Combine(Application.PersistentFolder, SaveFile.Name)));
        }
    }

    [Fact]
    public void ADamagedSaveIsNotOverwrittenUntilItCanBeKept()
    {
        var disk = new WatchedDisk();
        using var game = new TestGame(adjust: host => host with { Disk = disk });
        game.Restart(killed: true, () => File.WriteAllText(game.SavePath, "precious"));

        disk.IsFull = true;
        Client.Ins.Save();
        // With no room to keep the damaged text elsewhere, the save has to give way and leave the
        // file as it is.
        Assert.Equal("precious", File.ReadAllText(game.SavePath));
        game.TakeExceptions();

        disk.IsFull = false;
        SaveWith(101);
        Assert.Equal(101, game.Saved.Get("ModGame.IQ").AsInt());
        // Once there is room, the old text is kept as a damaged file and the new save takes its
        // name.
        Assert.Equal(["precious"], game.DamagedFiles.Select(File.ReadAllText));
    }

    // A full disk fails the step that writes a file: the state on the disk is the old one or the new one, whole.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AWriteThatFailsAtAnyStepLeavesTheOldOrTheNewStateWholeAndSaysWhich(int writesBeforeTheDiskIsFull, bool written)
    {
        var disk = new FillingDisk();
        using var game = new TestGame(adjust: host => host with { Disk = disk });
        SaveWith(101);

        // With room for no file, the save file itself fails and 101 stays. With room for one, the
        // save file is written as 102 and the copy under the previous name fails.
        disk.Left = writesBeforeTheDiskIsFull;
        SaveWith(102);
        Assert.NotEmpty(game.TakeExceptions());
        // The save of 101 logs one line; that of 102 adds another if the save file was written,
        // even though the copy after it failed.
        Assert.Equal(written ? 2 : 1, game.Logged.Count(entry => entry.Text == "[Save Data]"));

        disk.Left = int.MaxValue;
        game.Restart(killed: true);
        Assert.Equal(written ? 102 : 101, IQ);
        Assert.Empty(game.DamagedFiles);
    }

    /// <summary>A disk that has room for so many more files.</summary>
    private sealed class FillingDisk : Disk
    {
        public int Left { get; set; } = int.MaxValue;

        /// <summary>
        /// The count drops with refused files too and goes below zero, so creating files keeps
        /// failing until Left is set again. Deleting and renaming are not limited.
        /// </summary>
        public override FileStream CreateNew(string path) =>
            Left-- > 0 ? base.CreateNew(path) : throw new IOException("No space left on device");
    }

    /// <summary>
    /// Uses Save and not SaveData, because the case with room for one file needs a second file to
    /// fail on.
    /// </summary>
    private static void SaveWith(int iq)
    {
        IQ = iq;
        Client.Ins.Save();
    }
}
