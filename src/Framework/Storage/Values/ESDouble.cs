/*
 * Stores a double through PlayerPrefsAES as invariant text; an unreadable entry loads as 0.
 */
namespace Sudoku.Framework.Storage;

public sealed class ESDouble(string name, double defaultValue, bool autoSave) : ESData<double>(name, defaultValue, autoSave)
{
    public override void Save() => PlayerPrefsAES.SetDouble(Name, Value);

    public override double Load() => PlayerPrefsAES.GetDouble(Name);
}
