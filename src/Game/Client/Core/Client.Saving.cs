namespace Sudoku.Game;

public sealed partial class Client
{
    private readonly SaveFile _saveFile = new();
    private readonly GameRecordCopies _gameRecords = new();
    private SaveWriter? _writer;
    private int _openBatches;
    private SaveKind _due;

    /// <summary>Whether the last save that was tried failed, which the player has been told.</summary>
    private bool _isSaveFailing;

    /// <summary>Whether the last write of the preferences failed, which the player hears of as of a save.</summary>
    private bool _arePreferencesFailing;

    /// <summary>Whether the save that was read is a long one, and has not been written since.</summary>
    private bool _isFirstSaveOfALongOne;

    /// <summary>Each kind also serves for those before it.</summary>
    private enum SaveKind { None, Quick, Checkpoint }

    /// <summary>The last failure to build a save.</summary>
    public Exception? exception { get; private set; }

    private SaveWriter Writer => _writer ??= new SaveWriter(_saveFile, Application.Host.WritesInBackground, Report);

    /// <summary>Logs a piece of the save that a module had to drop or default, and keeps the file as it was found.</summary>
    public static void ReportDamage(string what)
    {
        if (Current is { } client) client._saveFile.ReportDamage(what);
        else SaveFile.ReportDamageOfNoFile(what);
    }

    /// <summary>Notes the text of the save that a game record was read from, which the save then need not keep twice.</summary>
    internal static void ReadRecord(GameData record, ReadOnlyMemory<byte> text) => Current?._gameRecords.Read(record, text);

    /// <summary>As <see cref="SaveData"/>, but does nothing unless a client has finished starting up.</summary>
    public static void SaveProgress()
    {
        if (IsInited) Ins.SaveData();
    }

    /// <summary>Saves, and lets the fallback take the save before. Does nothing before start-up has finished.</summary>
    /// <param name="onDone">Never called.</param>
    public void Save(Action<Exception>? onDone = null)
    {
        if (Inited) RequestSave(SaveKind.Checkpoint);
    }

    /// <summary>Saves: quick enough for every move, since the frame only takes what is to be written.</summary>
    public void SaveData() => RequestSave(SaveKind.Quick);

    /// <summary>
    /// Holds back the saves that are asked for until the batch is disposed of, and then makes one. A move that counts towards
    /// several things is thus written once, and never half of it. A batch must end in the frame in which it began.
    /// </summary>
    public IDisposable BatchSaves()
    {
        _openBatches++;
        return new SaveBatch(this);
    }

    /// <summary>Empties the save, and stops all saving until the game restarts.</summary>
    public void ClearData()
    {
        Inited = false;
        Attempt(() => Writer.Write(new SaveJob(Snapshot: null, Checkpoint: true, Frame.RealTime, Clock.Now)));
    }

    /// <summary>Returns once every save that has been asked for is on the disk, or has failed.</summary>
    public void WaitForDisk() => _writer?.WaitForDisk();

    private JObject LoadSave()
    {
        var save = _saveFile.Read(GameModule.SavedRecords);
        foreach (var (key, state) in save.Members)
        {
            if (!modList.Exists(module => module.ToJsonKey() == key)) ReportDamage($"\"{key}\" belongs to no module");
            else if (!state.IsObject) ReportDamage($"\"{key}\" is not an object");
        }

        return save;
    }

    /// <summary>Writes what is still waiting, before the process can end.</summary>
    private void StopSaving()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private void RequestSave(SaveKind kind)
    {
        if (kind > _due) _due = kind;
        WriteDueSave();
    }

    private void WriteDueSave()
    {
        if (_openBatches > 0 || _due is SaveKind.None) return;
        var checkpoint = _due is SaveKind.Checkpoint;
        _due = SaveKind.None;
        Attempt(() => Writer.Write(new SaveJob(new SaveSnapshot(modList, _gameRecords), checkpoint, Frame.RealTime, Clock.Now)));
    }

    /// <summary>A save that fails must not take down the move that asked for it.</summary>
    private void Attempt(Action save)
    {
        try
        {
            save();
        }
        catch (Exception failure)
        {
            exception = failure;
            Log.Exception(failure);
        }
    }

    private void Report(SaveOutcome outcome)
    {
        outcome.Report.WriteToLog();
        if (outcome.Failure is { } failure)
        {
            exception = failure;
            Log.Exception(failure);
        }

        if (outcome.IsWritten && outcome.Job.Snapshot is not null) Log.Message("[Save Data]");
        if (outcome.IsWritten && _isFirstSaveOfALongOne)
        {
            _isFirstSaveOfALongOne = false;
            GiveBackMemory();
        }

        NoticeAMovedFolder();
        Tell(ref _isSaveFailing, !outcome.IsWritten);
    }

    private void OnPreferencesWritten(bool isWritten) => Tell(ref _arePreferencesFailing, !isWritten);

    /// <summary>
    /// A save or a write of the preferences that fails is retried by the next one, and the player hears once that the
    /// game cannot save, and once more when all that it writes works again.
    /// </summary>
    private void Tell(ref bool isFailing, bool fails)
    {
        var wasFailing = _isSaveFailing || _arePreferencesFailing;
        isFailing = fails;
        var failing = _isSaveFailing || _arePreferencesFailing;
        if (failing != wasFailing && !IsDestroyed) CommonTip.Show(LocalizedUtil.T(failing ? "SAVE_FAILING" : "SAVE_WORKING_AGAIN"));
    }

    /// <summary>
    /// The door holds the folder that the game claimed, so the game goes on saving there wherever it has been moved, and a
    /// copy started on the old path makes a folder of its own; one that was deleted fails each save, which the player hears.
    /// </summary>
    private static void NoticeAMovedFolder()
    {
        if (Application.Door.NoticeMoved())
            Log.Error($"The data folder is no longer at {Application.Door.FullName}: the game goes on saving in the folder it holds, wherever that now is");
    }

    private sealed class SaveBatch(Client client) : IDisposable
    {
        public void Dispose()
        {
            client._openBatches--;
            client.WriteDueSave();
        }
    }
}
