/*
 * Stores a long through PlayerPrefsAES as whole digits; an unreadable entry loads as 0.
 */
namespace Sudoku.Framework.Storage;

public sealed class ESLong(string name, long defaultValue, bool autoSave) : ESData<long>(name, defaultValue, autoSave)
{
    public override void Save() => PlayerPrefsAES.SetLong(Name, Value);

    public override long Load() => PlayerPrefsAES.GetLong(Name);
}
