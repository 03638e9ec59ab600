namespace Sudoku.Game;

public sealed partial class Client
{
    private readonly SaveFile _saveFile = new();

    /// <summary>The last failure to build a save.</summary>
    public Exception? exception { get; private set; }

    /// <summary>Logs a piece of the save that a module had to drop or default, and keeps the file as it was found.</summary>
    public static void ReportDamage(string what) => (Current?._saveFile ?? new SaveFile()).ReportDamage(what);

    /// <summary>Saves and waits for the disk. Does nothing before start-up has finished.</summary>
    /// <param name="onDone">Never called.</param>
    public void Save(Action<Exception>? onDone = null)
    {
        if (Inited) WriteSave(flush: true);
    }

    /// <summary>Saves without waiting for the disk: quick enough for every move.</summary>
    public void SaveData() => WriteSave(flush: false);

    /// <summary>Saves in the middle of play, the game on the board included. Does nothing before start-up has finished.</summary>
    public void SaveProgress()
    {
        if (Inited) SaveData();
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
}
