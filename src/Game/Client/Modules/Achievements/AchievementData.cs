namespace Sudoku.Game;

/// <summary>The definition of an achievement: a row of the table "Achievement".</summary>
public sealed class AchievementData(JsonLiteDB.TableReader reader)
{
    public int ID { get; } = reader.Required("ID").AsInt();

    public int GroupID { get; } = reader.Required("GroupID").AsInt();

    /// <summary>What is counted: the name of a checker, without "Checker".</summary>
    public string GoalType { get; } = reader.Required("GoalType").AsString();

    public int Goal { get; } = reader.Required("Goal").AsInt();
}
