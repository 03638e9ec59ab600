/*
 * Checks the save file, its fallback and their drafts against damage, foreign objects in their
 * place, kills and power cuts. Each test sets IQ to a number of its own, saves, tampers with the
 * files while the program is down and restarts; the IQ found afterwards tells which save was
 * loaded. A flushed save leaves the save before it as the fallback, so after 101 and 102 a damaged
 * save gives 101. Unreadable files must remain as copies with the damage mark, and a restart with
 * killed set ends the program without saving.
 */
using System.Diagnostics;

namespace Sudoku.Game.Tests;

/// <summary>The player's IQ stands for the state: it is saved with the rest and nothing else changes it here.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The IQ of a game that found no save to load; the tests save other numbers, so 80 means a
    /// fresh start.
    /// </summary>
    private const int FreshIQ = 80;

    /// <summary>
    /// The test runner makes a new instance for each test, so no test sees the files of another.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Goes through Client.Ins at each access, so after a restart it speaks to the client that is
    /// running then.
    /// </summary>
    private static int IQ { get => Client.Ins.Game.IQ; set => Client.Ins.Game.IQ = value; }

    private string PreviousPath => Path.Combine(_game.Folder, "data", SaveFile.PreviousName);

    private int SavesLogged => _game.Logged.Count(entry => entry.Text == "[Save Data]");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An empty file, zero bytes, an array where an object belongs, a text cut short, and one whose
    /// root object closes before the text ends. The last holds an IQ of 5 after the end, which must
    /// not be picked up.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("""{"ModGame":{"IQ":""")]
    [InlineData("""{"ModBag":{}},"ModGame":{"IQ":5}}""")]
    public void AnUnreadableSaveIsKeptAndThePreviousOneTakesItsPlace(string damaged)
    {
        SaveWith(101);
        SaveWith(102);

        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, damaged));
        Assert.Equal(101, IQ);
        Assert.Contains(_game.Errors, error => error.Contains("damaged"));

        // The rescue has to last: a second start finds a readable save and makes no second copy.
        _game.Restart();
        Assert.Equal(101, IQ);
        var kept = Assert.Single(_game.DamagedFiles);
        Assert.StartsWith(_game.SavePath + ".damaged-20260307", kept);
        Assert.Equal(damaged, File.ReadAllText(kept));
    }

    [Fact]
    public void TheVeryFirstSaveAlreadyHasAFallbackWhichOutlastsAKillRightAfterTheRescue()
    {
        IQ = 101;
        // SaveData does not renew the fallback each time, but the first save has to leave one, or
        // the damage below would cost everything.
        Client.Ins.SaveData();

        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, "?"));
        // Nothing was saved by the player between these two starts, so 101 must still be on disk
        // after the rescue itself.
        _game.Restart(killed: true);

        Assert.Equal(101, IQ);
    }

    [Fact]
    public void AMissingSaveBesideItsFallbackGivesWayToIt()
    {
        SaveWith(101);
        SaveWith(102);

        _game.Restart(killed: true, () => File.Delete(_game.SavePath));
        Assert.Equal(101, IQ);
        // Saving after the rescue must not put anything worse into the fallback, which is read
        // directly below.
        Client.Ins.Save();
        _game.Restart(killed: true);

        Assert.Equal(101, IQ);
        Assert.Equal(101, JObject.Parse(File.ReadAllText(PreviousPath))?.Get("ModGame.IQ").AsInt());
    }

    [Fact]
    public void WithBothFilesUnreadableTheGameStartsAfreshAndKeepsBoth()
    {
        SaveWith(101);

        _game.Restart(killed: true, () =>
        {
            File.WriteAllText(_game.SavePath, "one");
            File.WriteAllText(PreviousPath, "two");
        });
        // A fresh game that saves is the moment at which the unreadable files could be
        // overwritten.
        Client.Ins.Save();

        Assert.Equal(FreshIQ, IQ);
        // Sorted, because the order in which the copies are listed does not matter here.
        Assert.Equal(["one", "two"], _game.DamagedFiles.Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// A section of the wrong type, an unknown section, a key given twice, where the later 101
    /// counts, values of wrong types, an unknown member, an incomplete list element and a garbled
    /// date. In all of them the IQ of 101 can be read and must survive, so the fallback is not
    /// called upon.
    /// </summary>
    [Theory]
    [InlineData("""{"ModGame":{"IQ":101},"ModBag":7}""")]
    [InlineData("""{"ModGame":{"IQ":101},"ModBog":{}}""")]
    [InlineData("""{"ModGame":{"IQ":5,"IQ":101}}""")]
    [InlineData("""{"ModGame":{"IQ":101},"ModAnalytcs":{"PlayTime":7,"ClearSpeed":["x"],"Today_GameUseTime":1E+300}}""")]
    [InlineData("""{"ModGame":{"IQ":101},"ModAnalytcs":{"PlayTimf":[1]}}""")]
    [InlineData("""{"ModGame":{"IQ":101,"CupInfolist":[{"year":2026}]}}""")]
    [InlineData("{\"ModGame\":{\"IQ\":101,\"FirstOpenGameTime\":\"2026-\uFFFD3-07\"}}")]
    public void ABadPieceIsDroppedAloneAndTheFileIsKeptOnce(string damaged)
    {
        // Three starts, of which the first meets the damage. Had the bad piece been left in the
        // save, the later ones would each make another copy.
        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, damaged));
        _game.Restart(killed: true);
        _game.Restart();

        Assert.Equal(101, IQ);
        Assert.Equal([damaged], _game.DamagedFiles.Select(File.ReadAllText));
    }

    [Fact]
    public void ADamagedSaveIsKeptBesideAnythingThatHasTheNameOfItsCopy()
    {
        // The name that the copy would get at the hour of the test's clock. A folder already has
        // it, so the copy needs another name and the folder must stay.
        var obstacle = _game.SavePath + ".damaged-20260307-100000";
        _game.Restart(killed: true, () =>
        {
            File.WriteAllText(_game.SavePath, "precious");
            Directory.CreateDirectory(obstacle);
        });

        SaveWith(101);
        Assert.Equal(101, _game.Saved.Get("ModGame.IQ").AsInt());
        Assert.Equal(["precious"], _game.DamagedFiles.Select(File.ReadAllText));
        Assert.True(Directory.Exists(obstacle));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsKeptWholeWhenTheNextSaveTakesItsPlace()
    {
        SaveWith(101);
        SaveWith(102);
        var held = File.ReadAllText(_game.SavePath);
        // The lock makes opening fail although the content is sound, so the game falls back to 101
        // and saves while the newer file is still there.
        using (File.Open(_game.SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            _game.Restart(killed: true);
            Assert.Equal(101, IQ);
            Client.Ins.Save();
        }

        _game.Restart(killed: true);

        Assert.Equal(101, IQ);
        // The text with 102 must remain whole as a copy, since it was newer than what the game
        // went on with.
        Assert.Equal([held], _game.DamagedFiles.Select(File.ReadAllText));
        // The failed opening has to be reported. Taking the exceptions also empties the list.
        Assert.NotEmpty(_game.TakeExceptions());
    }

    [Fact]
    public void ASaveThatTurnsUpOnlyAfterStartUpIsKept()
    {
        // There was no save when the game started, so the first save must look again at what lies
        // in its place before writing there.
        File.WriteAllText(_game.SavePath, "precious");

        SaveWith(101);

        Assert.Equal(101, _game.Saved.Get("ModGame.IQ").AsInt());
        Assert.Equal(["precious"], _game.DamagedFiles.Select(File.ReadAllText));
    }

    // A folder in the place of the save, its fallback or a draft is moved aside at once by the write that meets it.
    [Theory]
    [InlineData(SaveFile.Name)]
    [InlineData(SaveFile.PreviousName)]
    [InlineData(SaveFile.Name + ".new")]
    [InlineData(SaveFile.PreviousName + ".new")]
    public void AFolderInAFilesPlaceDuringPlayIsMovedAsideAndTheSaveIsWritten(string blocked)
    {
        SaveWith(101);
        var path = Path.Combine(_game.Folder, "data", blocked);
        File.Delete(path);
        // The inner folder makes the obstacle one that cannot be removed as an empty folder.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        SaveWith(102);
        Assert.Empty(_game.TakeExceptions());
        // Both saves are logged, so the second one went through in the same call that met the
        // folder.
        Assert.Equal(2, SavesLogged);
        Assert.Contains(_game.Errors, error => error.Contains($"{blocked} is damaged: it was a folder", StringComparison.Ordinal));
        Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(path)!, blocked + SaveFile.DamagedMark + "*"));

        SaveWith(103);
        _game.Restart(killed: true);
        Assert.Equal(103, IQ);
    }

    /// <summary>
    /// What can stand in the place of a file: none of these may be read as a save.
    /// </summary>
    public enum Oddity { Folder, Pipe, LinkToZeros, LinkToASaveOutside, TooLarge }

    // None of them is opened, and so none can hang the start, fill the memory or be changed from here.
    [Theory]
    [InlineData(Oddity.Folder, false)]
    [InlineData(Oddity.Pipe, false)]
    [InlineData(Oddity.LinkToZeros, false)]
    [InlineData(Oddity.LinkToASaveOutside, false)]
    [InlineData(Oddity.TooLarge, false)]
    [InlineData(Oddity.Pipe, true)]
    [InlineData(Oddity.Folder, true)]
    public void WhatIsNoFileToReadIsDamageThatIsMovedAsideAndTheGameStarts(Oddity oddity, bool asTheFallback)
    {
        SaveWith(101);
        SaveWith(102);
        var place = asTheFallback ? PreviousPath : _game.SavePath;
        var outside = Path.Combine(_game.Folder, "outside");
        // Its IQ of 5 is used nowhere else in this test, so reading 5 would show that the link was
        // followed.
        File.WriteAllText(outside, """{"ModGame":{"IQ":5}}""");

        // A pipe that is opened waits for a writer: this one comes after a while, and shows that somebody waited.
        using var started = new ManualResetEventSlim();
        var waitedForThePipe = false;
        var watcher = new Thread(() =>
        {
            // The thread has work only if the start has not finished after five seconds and the
            // pipe is still there. It then opens the pipe for writing, which frees the waiting
            // reader, so the test fails at its check and does not hang.
            if (oddity is not Oddity.Pipe || started.Wait(TimeSpan.FromSeconds(5)) || !File.Exists(place)) return;
            using var writer = new FileStream(place, FileMode.Open, FileAccess.Write);
            waitedForThePipe = true;
        });
        watcher.Start();

        _game.Restart(killed: true, () =>
        {
            // The fallback is read when the save is of no use, so the save is spoilt as well.
            if (asTheFallback) File.WriteAllText(_game.SavePath, "?");
            File.Delete(place);
            Plant(oddity, place, outside);
        });
        started.Set();
        // Joined before the flag is read, so that the thread has finished setting it.
        watcher.Join();

        Assert.False(waitedForThePipe);
        // With the fallback blocked and the save spoilt nothing is left to load, hence the fresh
        // 80; otherwise the fallback gives 101.
        Assert.Equal(asTheFallback ? FreshIQ : 101, IQ);
        Assert.Contains(_game.Errors, error => error.Contains("damaged") && error.Contains(Path.GetFileName(place)));
        Assert.False(File.Exists(place) || Directory.Exists(place));
        // File system entries are counted, since the thing moved aside may be a folder, a pipe or
        // a link.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(place)!, Path.GetFileName(place) + SaveFile.DamagedMark + "*"));

        // Two saves fill both places again. Spoiling the save then brings back 103, which proves
        // that the fallback can be written and read once more.
        SaveWith(103);
        SaveWith(104);
        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, "?"));
        Assert.Equal(103, IQ);
        Assert.Equal("""{"ModGame":{"IQ":5}}""", File.ReadAllText(outside));
    }

    // Beside a save that reads well, the fallback is never read, and a draft never is: a folder in the way of either is
    // moved aside by the first save that writes there.
    [Theory]
    [InlineData(SaveFile.PreviousName, false)]
    [InlineData(SaveFile.PreviousName + ".new", false)]
    [InlineData(SaveFile.Name + ".new", false)]
    [InlineData(SaveFile.Name + ".new", true)]
    public void AFolderInTheWayOfTheFallbackOrADraftIsMovedAsideByTheFirstSave(string blocked, bool withoutASave)
    {
        SaveWith(101);
        var path = Path.Combine(_game.Folder, "data", blocked);
        _game.Restart(killed: true, () =>
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
            // Without a save the start takes the fallback, so the blocked draft is met by a game
            // that has just been rescued.
            if (withoutASave) File.Delete(_game.SavePath);
        });
        SaveWith(102);
        Assert.Contains(_game.Errors, error => error.Contains($"{blocked} is damaged: it was a folder", StringComparison.Ordinal));
        Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(path)!, blocked + SaveFile.DamagedMark + "*"));

        SaveWith(103);
        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, "?"));
        // The save with 103 is spoilt, so 102 must have reached the fallback in spite of the
        // folder.
        Assert.Equal(102, IQ);
        Assert.Empty(_game.TakeExceptions());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADraftIsMadeAnewAndNeverWrittenThroughALinkThatHasItsName(bool toAFile)
    {
        var outside = Path.Combine(_game.Folder, "outside");
        if (toAFile) File.WriteAllText(outside, "mine");
        // The link points either to an existing file, which must keep its text, or to nothing, in
        // which case no file may appear at its target.
        File.CreateSymbolicLink(_game.SavePath + DataDoor.DraftSuffix, outside);

        SaveWith(101);

        Assert.Equal(101, _game.Saved.Get("ModGame.IQ").AsInt());
        Assert.Equal(toAFile ? "mine" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
    }

    [Fact]
    public void ADraftLeftByAPowerCutIsIgnored()
    {
        SaveWith(101);

        // The draft is half a text whose IQ would begin with 10. The start must take the finished
        // save, and the next save must get past the leftover.
        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath + DataDoor.DraftSuffix, """{"ModGame":{"IQ":10"""));
        Assert.Equal(101, IQ);

        SaveWith(102);
        Assert.Equal(102, _game.Saved.Get("ModGame.IQ").AsInt());
    }

    [Fact]
    public void PauseAndQuitSaveButAKillDoesNot()
    {
        IQ = 101;
        Application.SetPaused(true);
        Application.SetPaused(false);
        // Set after the pause has saved, so the kill loses it and 101 comes back.
        IQ = 102;
        _game.Restart(killed: true);
        Assert.Equal(101, IQ);

        IQ = 103;
        _game.Restart();
        Assert.Equal(103, IQ);
    }

    // Only a flushed save renews the fallback, so what outlasts the power cut shows which saves were flushed.
    [Theory]
    [InlineData("nothing", 101)]
    [InlineData("pause", 102)]
    [InlineData("quit", 102)]
    [InlineData("half a minute", 102)]
    public void APowerCutThatEmptiesTheSaveTakesOnlyWhatCameSinceTheLastFlush(string then, int survivor)
    {
        SaveWith(101);
        IQ = 102;
        // Writes 102 to the save without flushing it, so the fallback still holds 101. That is
        // what survives when nothing else happens.
        Client.Ins.SaveData();

        if (then == "pause") _game.Minimise();
        if (then == "quit") _game.Restart();
        if (then == "half a minute")
        {
            // Just over half a minute since the last flush, after which SaveData flushes again and
            // renews the fallback.
            _game.Host.Wait(31);
            Client.Ins.SaveData();
        }

        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, ""));
        Assert.Equal(survivor, IQ);
    }

    [Fact]
    public void ClearedDataStaysClearedThroughQuitAndThroughLaterDamage()
    {
        SaveWith(101);

        Client.Ins.ClearData();
        // An orderly quit saves, and that save must not bring the cleared state back: the file
        // holds an empty object.
        _game.Restart();
        Assert.Equal("{}", File.ReadAllText(_game.SavePath));

        // Spoiling the save makes the game turn to the fallback, so 80 shows that the old 101 is
        // gone from there too.
        _game.Restart(killed: true, () => File.WriteAllText(_game.SavePath, "?"));
        Assert.Equal(FreshIQ, IQ);
    }

    private static void Plant(Oddity oddity, string place, string outside)
    {
        switch (oddity)
        {
            case Oddity.Folder:
                File.WriteAllText(Directory.CreateDirectory(place).FullName + "/inside", "{}");
                break;
            case Oddity.Pipe:
                // The game must not start before the pipe exists, so the process is waited for.
                using (var making = Process.Start("mkfifo", place)) making.WaitForExit();
                break;
            case Oddity.LinkToZeros:
                File.CreateSymbolicLink(place, "/dev/zero");
                break;
            case Oddity.LinkToASaveOutside:
                File.CreateSymbolicLink(place, outside);
                break;
            case Oddity.TooLarge:
                // One byte over the limit. Setting the length is enough, and no content has to be
                // written.
                using (var file = File.Create(place)) file.SetLength(SaveFile.LongestSave + 1L);
                break;
        }
    }

    /// <summary>
    /// Saves with a flush, so two calls in a row leave the second number in the save and the first
    /// in the fallback.
    /// </summary>
    private static void SaveWith(int iq)
    {
        IQ = iq;
        Client.Ins.Save();
    }
}
