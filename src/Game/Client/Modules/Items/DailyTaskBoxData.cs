namespace Sudoku.Game;

/// <summary>One of the day's reward boxes: a row of the table "DailyTaskBox".</summary>
public sealed class DailyTaskBoxData(JsonLiteDB.TableReader reader)
{
    public int ID { get; } = reader.Required("ID").AsInt();

    /// <summary>How many classic wins in a day earn the box.</summary>
    public int PassTimes { get; } = reader.Required("PassTimes").AsInt();

    public ItemType RewardItemType { get; } = reader.Required("RewardItemType").AsEnum<ItemType>();

    public int RewardItemAmount { get; } = reader.Required("RewardItemAmount").AsInt();
}
