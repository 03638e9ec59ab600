/*
 * Stores a bool through PlayerPrefsAES; an entry that cannot be read loads as false.
 */
namespace Sudoku.Framework.Storage;

public sealed class ESBool(string name, bool defaultValue, bool autoSave) : ESData<bool>(name, defaultValue, autoSave)
{
    public override void Save() => PlayerPrefsAES.SetBool(Name, Value);

    public override bool Load() => PlayerPrefsAES.GetBool(Name);
}
