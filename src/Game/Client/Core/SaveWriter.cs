namespace Sudoku.Game;

/// <summary>One save to write, as the main thread asked for it.</summary>
/// <param name="Snapshot">The state to write; none to empty the save and its fallback.</param>
/// <param name="Checkpoint">Whether the fallback takes the save before this one.</param>
/// <param name="RealTime">When it was asked for, in <see cref="Frame.RealTime"/>.</param>
/// <param name="Now">The time that names the copy of a damaged file.</param>
internal sealed record SaveJob(SaveSnapshot? Snapshot, bool Checkpoint, double RealTime, DateTime Now)
{
    /// <summary>This save, in the place of an older one that never began.</summary>
    public SaveJob Replacing(SaveJob older) => this with { Checkpoint = Checkpoint || older.Checkpoint };
}

/// <summary>How a save went, to be reported on the main thread.</summary>
/// <param name="IsWritten">Whether the file holds it.</param>
/// <param name="Failure">What kept its text from being made.</param>
internal sealed record SaveOutcome(SaveJob Job, bool IsWritten, Exception? Failure, SaveReport Report);

/// <summary>
/// Writes the saves one after another, each on the disk before the next begins. In the background it has a thread of its
/// own, which turns snapshots into text and writes them, so that the frame that asks for a save does not wait for either;
/// a save that is asked for while another is being written waits, and a newer one takes its place. The outcomes come
/// back to the main thread in their order.
/// </summary>
internal sealed class SaveWriter(SaveFile file, bool inBackground, Action<SaveOutcome> report) : IDisposable
{
    private readonly object _gate = new();
    private readonly Queue<SaveOutcome> _done = [];

    /// <summary>Kept from save to save, so that the room for a long text is made once.</summary>
    private readonly JsonWriter _text = new();
    private readonly YoungGarbage _young = new();
    private SaveJob? _waiting;
    private bool _isWriting;
    private bool _isStopping;
    private Thread? _thread;

    /// <summary>Writes the save now, or hands it to the thread. On the main thread.</summary>
    public void Write(SaveJob job)
    {
        if (!inBackground)
        {
            report(Run(job));
            return;
        }

        lock (_gate)
        {
            _waiting = _waiting is { } older ? job.Replacing(older) : job;
            Monitor.PulseAll(_gate);
        }

        _thread ??= StartThread();
    }

    /// <summary>Returns once every save that was asked for is on the disk, or has failed, and has been reported.</summary>
    public void WaitForDisk()
    {
        lock (_gate)
        {
            while (_waiting is not null || _isWriting) Monitor.Wait(_gate);
        }

        ReportDone();
    }

    /// <summary>Writes what is waiting, and ends the thread.</summary>
    public void Dispose()
    {
        WaitForDisk();
        lock (_gate)
        {
            _isStopping = true;
            Monitor.PulseAll(_gate);
        }

        _thread?.Join();
    }

    private Thread StartThread()
    {
        var thread = new Thread(WriteAll) { Name = "Save writer", IsBackground = true };
        thread.Start();
        return thread;
    }

    private void WriteAll()
    {
        while (Next() is { } job)
        {
            var outcome = Run(job);
            _young.AfterSave();
            lock (_gate)
            {
                _done.Enqueue(outcome);
                _isWriting = false;
                Monitor.PulseAll(_gate);
            }

            Application.Post(ReportDone);
        }
    }

    private SaveJob? Next()
    {
        lock (_gate)
        {
            while (_waiting is null && !_isStopping) Monitor.Wait(_gate);
            var job = _waiting;
            (_waiting, _isWriting) = (null, job is not null);
            return job;
        }
    }

    /// <summary>Touches only the snapshot and the file: never a game object, never the log.</summary>
    private SaveOutcome Run(SaveJob job)
    {
        var said = new SaveReport();
        try
        {
            var isWritten = job.Snapshot is { } snapshot
                ? file.Write(snapshot.Render(_text), job.Checkpoint, job.RealTime, job.Now, said)
                : file.Clear(job.RealTime, job.Now, said);
            return new(job, isWritten, null, said);
        }
        catch (Exception failure)
        {
            return new(job, false, failure, said);
        }
    }

    private void ReportDone()
    {
        while (true)
        {
            SaveOutcome? outcome;
            lock (_gate)
            {
                if (!_done.TryDequeue(out outcome)) return;
            }

            report(outcome);
        }
    }
}

/// <summary>
/// Collects the young generation after a save when half of its budget or more may be taken, on the thread that wrote
/// it and before the next save can be asked for: so the frame that asks for the next one starts with room for what it
/// takes, and does not meet a collection of what this one left.
/// </summary>
internal sealed class YoungGarbage
{
    /// <summary>The young generation's budget, as the program's runtime settings give it; none when they give none.</summary>
    private static readonly long Budget = AppContext.GetData("System.GC.Gen0Size") is { } size && long.TryParse(size.ToString(), out var bytes) ? bytes : 0;

    private long _since;
    private long _checked;
    private int _collections;

    public void AfterSave()
    {
        if (Budget <= 0) return;

        // A collection since the last look may have come at any moment since then: all allocated since counts.
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        if (collections != _collections) (_since, _collections) = (_checked, collections);
        _checked = allocated;
        if (allocated - _since < Budget / 2) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_since, _checked, _collections) = (GC.GetTotalAllocatedBytes(), GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
    }
}
