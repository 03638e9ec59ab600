/*
 * Stores a float through PlayerPrefsAES as invariant text; an unreadable entry loads as 0.
 */
namespace Sudoku.Framework.Storage;

public sealed class ESFloat(string name, float defaultValue, bool autoSave) : ESData<float>(name, defaultValue, autoSave)
{
    public override void Save() => PlayerPrefsAES.SetFloat(Name, Value);

    public override float Load() => PlayerPrefsAES.GetFloat(Name);
}
