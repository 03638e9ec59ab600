namespace Sudoku.Game.Tests;

internal static class Tables
{
    /// <summary>Gives one of the packaged tables other rows, for the game that is about to start.</summary>
    public static void Replace(string table, string rows)
    {
        var tables = JObject.OptParse(Assets.Load<TextAsset>("Data")?.Text);
        tables[table]["Values"] = JArray.Parse(rows);
        Assets.Register("Data", new TextAsset("Data", tables.ToString()));
    }
}
