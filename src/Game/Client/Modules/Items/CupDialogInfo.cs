namespace Sudoku.Game;

/// <summary>The cups won in one year.</summary>
public sealed class CupDialogInfo(int year) : IToJson
{
    public int year = year;

    /// <summary>The months, 1 to 12, in the order in which their cups were won.</summary>
    public List<int> monthList = [];

    public CupDialogInfo() : this(year: 0) { }

    public void InitInfo(JObject json)
    {
        year = json["year"].OptWholeInt();
        monthList = json["monthList"].OptArray().ToList(month => month.OptWholeInt());
    }

    public JObject ToJson() => new() { ["year"] = year, ["monthList"] = JArray.From(monthList, month => month) };
}
