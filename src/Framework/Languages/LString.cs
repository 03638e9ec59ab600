namespace Sudoku.Framework.Languages;

/// <summary>Loads the three text tables.</summary>
public static class LString
{
    /// <summary>The texts of the framework and the services.</summary>
    public static void Load_TarvoText() => LocalizedDict.Load("TarvoText");

    /// <summary>The texts that code looks up.</summary>
    public static void Load_ScriptText() => LocalizedDict.Load("ScriptText");

    /// <summary>The texts that layouts show.</summary>
    public static void Load_UIPrefabText() => LocalizedDict.Load("UIPrefabText");
}
