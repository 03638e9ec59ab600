namespace Sudoku.Game.Tests;

/// <summary>The real disk, with a record of the steps that reach it; it can also hold a sync, be slow or be full.</summary>
public sealed class WatchedDisk : Disk
{
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(10);

    private readonly Lock _gate = new();
    private readonly List<string> _steps = [];
    private readonly List<(string File, byte[] Bytes)> _synced = [];
    private readonly ManualResetEventSlim _open = new(initialState: true);

    /// <summary>Set when a sync has come to the closed gate.</summary>
    public ManualResetEventSlim Held { get; } = new();

    /// <summary>How long each sync of a file takes.</summary>
    public TimeSpan Slowness { get; set; }

    /// <summary>Whether a new file fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Each step, as "delete SaveData.new", "sync SaveData.new 1234" (the bytes in the file) or "sync folder data".</summary>
    public List<string> Steps
    {
        get
        {
            lock (_gate) return [.. _steps];
        }
    }

    /// <summary>What each file held when it was synced.</summary>
    public List<(string File, byte[] Bytes)> Synced
    {
        get
        {
            lock (_gate) return [.. _synced];
        }
    }

    /// <summary>Makes the syncs that follow wait until <see cref="Open"/>, for ten seconds at most.</summary>
    public void Close()
    {
        Held.Reset();
        _open.Reset();
    }

    public void Open() => _open.Set();

    public void Forget()
    {
        lock (_gate)
        {
            _steps.Clear();
            _synced.Clear();
        }
    }

    public override void Delete(string path)
    {
        Note($"delete {Path.GetFileName(path)}");
        base.Delete(path);
    }

    public override FileStream CreateNew(string path)
    {
        Note($"create {Path.GetFileName(path)}");
        if (IsFull) throw new IOException("No space left on device");
        return base.CreateNew(path);
    }

    public override void Sync(FileStream file)
    {
        var name = Path.GetFileName(file.Name);
        Note($"sync {name} {file.Length}");
        lock (_gate) _synced.Add((name, File.ReadAllBytes(file.Name)));
        if (!_open.IsSet)
        {
            Held.Set();
            _open.Wait(LongestHold);
        }

        Thread.Sleep(Slowness);
        base.Sync(file);
    }

    public override void Rename(string from, string to)
    {
        Note($"rename {Path.GetFileName(from)} {Path.GetFileName(to)}");
        base.Rename(from, to);
    }

    public override void SyncFolder(string folder)
    {
        Note($"sync folder {Path.GetFileName(folder)}");
        base.SyncFolder(folder);
    }

    private void Note(string step)
    {
        lock (_gate) _steps.Add(step);
    }
}
