namespace Sudoku.Framework.TableDb;

public sealed partial class JsonLiteDB
{
    /// <summary>Rows under named columns. A row may be shorter or longer than the list of columns.</summary>
    public sealed class Table
    {
        private readonly Dictionary<string, int> columns = [];
        private readonly List<JArray> values;

        /// <param name="source">An object such as <c>{"Columns": ["ID", "Goal"], "Values": [[1, 10], [2, 50]]}</c>.</param>
        public Table(JObject source)
        {
            var names = source["Columns"].GetArray()
                ?? source["Columes"].GetArray()
                ?? throw new JsonException("Column not exists");
            foreach (var name in names) columns.Add(name.AsString(), columns.Count);
            values = source["Values"].AsArray().ToList(row => row.AsArray());
        }

        public int RowsCount => values.Count;

        public int ColumnsCount => columns.Count;

        public IReadOnlyCollection<string> Columns() => columns.Keys;

        /// <summary>The position of a column, or -1 when there is none of that name.</summary>
        public int GetColumeOrdinal(string name) => columns.GetValueOrDefault(name, -1);

        public JArray? GetRow(int row) => values.ElementAtOrDefault(row);

        public JToken? GetValue(int row, int column) => GetRow(row)?.ElementAtOrDefault(column);

        public TableReader GetReader() => new(this);
    }
}
