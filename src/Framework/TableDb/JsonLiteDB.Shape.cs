namespace Sudoku.Framework.TableDb;

public sealed partial class JsonLiteDB
{
    /// <summary>
    /// What makes a table database unfit to stand in for <paramref name="packaged"/>, whose readers expect its shape:
    /// each of its tables, with the same columns in the same order, and rows of the lengths that its rows have, each cell
    /// of a kind that its rows have in that column. Null when nothing does; tables of its own are left alone.
    /// </summary>
    public static string? ShapeFlaw(JObject downloaded, JObject packaged)
    {
        foreach (var (name, table) in packaged.Members)
        {
            if (table.GetObject() is not { } expected) continue;
            if (downloaded[name].GetObject() is not { } found) return $"the table \"{name}\" is missing";
            if (TableFlaw(found, expected) is { } flaw) return $"the table \"{name}\" {flaw}";
        }

        return null;
    }

    private static string? TableFlaw(JObject found, JObject expected)
    {
        var columns = ColumnsOf(expected);
        if (!ColumnsOf(found).SequenceEqual(columns)) return $"has other columns than [{string.Join(", ", columns)}]";
        var rows = expected["Values"].OptArray().Select(row => row.OptArray()).ToList();
        if (found["Values"].GetArray() is not { } values) return "has no rows";
        if (rows.Count == 0) return null;

        var lengths = rows.Select(row => row.Count).ToHashSet();
        var kinds = columns.Select((_, column) => rows.Where(row => column < row.Count).Select(row => row[column].Type).ToHashSet()).ToList();
        foreach (var (index, node) in values.Index())
        {
            if (node.GetArray() is not { } row) return $"has a row {index} that is a {node.Type}";
            if (!lengths.Contains(row.Count)) return $"has a row {index} of {row.Count} cells where its rows have {string.Join(" or ", lengths)}";
            for (var column = 0; column < row.Count && column < columns.Count; column++)
            {
                if (!kinds[column].Contains(row[column].Type))
                    return $"has a {row[column].Type} in \"{columns[column]}\" of row {index}, where its rows have {string.Join(" or ", kinds[column])}";
            }
        }

        return null;
    }

    private static List<string?> ColumnsOf(JObject table) =>
        (table["Columns"].GetArray() ?? table["Columes"].GetArray())?.Select(name => name.GetString()).ToList() ?? [];
}
