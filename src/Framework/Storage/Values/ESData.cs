namespace Sudoku.Framework.Storage;

/// <summary>A value that is kept in the encrypted preferences under its name.</summary>
public abstract class ESData<T> : EventData<T>
{
    /// <summary>Starts from the stored value; without one, from the default, which is stored at once when auto-saving.</summary>
    protected ESData(string name, T defaultValue, bool autoSave)
    {
        (Name, AutoSave) = (name, autoSave);
        if (PlayerPrefsAES.hasKey(name)) _value = Load();
        else Value = defaultValue;
    }

    public string Name { get; }

    /// <summary>Whether every assignment is stored.</summary>
    public bool AutoSave { get; set; }

    public abstract void Save();

    public abstract T Load();

    private protected override void OnAssigned()
    {
        if (AutoSave) Save();
    }
}
