namespace Sudoku.Game;

/// <summary>Reads the packaged tables, in which a missing table or column is a fault of the build.</summary>
internal static class TableRows
{
    public static List<T> ReadRows<T>(this JsonLiteDB db, string table, Func<JsonLiteDB.TableReader, T> read)
    {
        var reader = db[table]?.GetReader() ?? throw new JsonException($"There is no table \"{table}\"");
        var rows = new List<T>(reader.RowsCount);
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    public static JToken Required(this JsonLiteDB.TableReader row, string column) =>
        row[column] ?? throw new JsonException($"The row {row} has no column \"{column}\"");
}
