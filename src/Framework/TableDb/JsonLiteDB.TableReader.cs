namespace Sudoku.Framework.TableDb;

public sealed partial class JsonLiteDB
{
    /// <summary>A forward cursor that starts before the first row. A cell that is not there reads as null.</summary>
    public sealed class TableReader(Table table)
    {
        private int index = -1;

        public int RowsCount => table.RowsCount;

        public int ColumnsCount => table.ColumnsCount;

        public JToken? this[string columnName] => this[table.GetColumeOrdinal(columnName)];

        public JToken? this[int columnIndex] => table.GetValue(index, columnIndex);

        public IReadOnlyCollection<string> Columns() => table.Columns();

        /// <summary>Moves to the next row; false when there is none.</summary>
        public bool Read() => ++index < RowsCount;

        /// <summary>The JSON text of the current row.</summary>
        public override string ToString() => table.GetRow(index)?.ToString() ?? "";
    }
}
