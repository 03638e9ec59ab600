namespace Sudoku.Framework.TableDb;

/// <summary>Read-only tables of fixed data, loaded from one JSON object that has a member for each table.</summary>
public sealed partial class JsonLiteDB
{
    private readonly Dictionary<string, Table> tables = [];
    private bool inited;

    /// <summary>The table; null when there is no such table, or the last load did not finish.</summary>
    public Table? this[string tableName] => inited ? tables.GetValueOrDefault(tableName) : null;

    public void Load(string text)
    {
        inited = false;
        Load(JObject.Parse(text) ?? throw new JsonException("The root of a table database must be an object"));
    }

    public void Load(JObject root)
    {
        inited = false;
        tables.Clear();
        foreach (var (name, table) in root.Members) tables.Add(name, new Table(table.AsObject()));
        inited = true;
    }
}
