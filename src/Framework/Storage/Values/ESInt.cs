/*
 * Stores an int through PlayerPrefsAES; text outside the int range loads as 0.
 */
namespace Sudoku.Framework.Storage;

public sealed class ESInt(string name, int defaultValue, bool autoSave) : ESData<int>(name, defaultValue, autoSave)
{
    public override void Save() => PlayerPrefsAES.SetInt(Name, Value);

    public override int Load() => PlayerPrefsAES.GetInt(Name);
}
