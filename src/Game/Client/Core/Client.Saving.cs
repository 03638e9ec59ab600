namespace Sudoku.Game;

public sealed partial class Client
{
    private readonly SaveFile _saveFile = new();
    private int _openBatches;
    private SaveKind _due;

    /// <summary>Each kind also serves for those before it.</summary>
    private enum SaveKind { None, Quick, Flushed }

    /// <summary>The last failure to build a save.</summary>
    public Exception? exception { get; private set; }

    /// <summary>Logs a piece of the save that a module had to drop or default, and keeps the file as it was found.</summary>
    public static void ReportDamage(string what) => (Current?._saveFile ?? new SaveFile()).ReportDamage(what);

    /// <summary>As <see cref="SaveData"/>, but does nothing unless a client has finished starting up.</summary>
    public static void SaveProgress()
    {
        if (IsInited) Ins.SaveData();
    }

    /// <summary>Saves and waits for the disk. Does nothing before start-up has finished.</summary>
    /// <param name="onDone">Never called.</param>
    public void Save(Action<Exception>? onDone = null)
    {
        if (Inited) RequestSave(SaveKind.Flushed);
    }

    /// <summary>Saves without waiting for the disk: quick enough for every move.</summary>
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
        Attempt(_saveFile.Clear);
    }

    private JObject LoadSave()
    {
        var save = _saveFile.Read();
        foreach (var (key, state) in save.Members)
        {
            if (!modList.Exists(module => module.ToJsonKey() == key)) ReportDamage($"\"{key}\" belongs to no module");
            else if (!state.IsObject) ReportDamage($"\"{key}\" is not an object");
        }

        return save;
    }

    private void RequestSave(SaveKind kind)
    {
        if (kind > _due) _due = kind;
        WriteDueSave();
    }

    private void WriteDueSave()
    {
        if (_openBatches > 0 || _due is SaveKind.None) return;
        WriteSave(flush: _due is SaveKind.Flushed);
        _due = SaveKind.None;
    }

    private void WriteSave(bool flush) => Attempt(() =>
    {
        var save = new JObject();
        foreach (var module in modList)
            if (module.ToJsonKey() is { Length: > 0 } key && module.ToJsonValue() is { } state) save[key] = state;
        if (_saveFile.Write(save.ToString(), flush)) Log.Message("[Save Data]");
    });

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

    private sealed class SaveBatch(Client client) : IDisposable
    {
        public void Dispose()
        {
            client._openBatches--;
            client.WriteDueSave();
        }
    }
}
