/*
 * Answers with the first flaw found in the downloaded tables, as a text, or with null. Flaw goes
 * from coarse to fine: the shape of the JSON, then the whole-number columns, then the rows
 * compared with the packaged ones. Each check relies on those before it, and the ?? chains run the
 * next one only while the answer is still null.
 */
namespace Sudoku.Game;

/// <summary>
/// What a downloaded table database must be to take the packaged one's place: of its shape, with numbers that the
/// modules can read, and with every row that the game and its saves name by id.
/// </summary>
public static class TableCheck
{
    /// <summary>The columns that the modules read as whole numbers of 32 bits, by table.</summary>
    private static readonly (string Table, string[] Columns)[] WholeColumns =
    [
        ("Item", ["ID", "ItemType", "InitAmount", "MaxAmount", "UnlockLevel"]),
        ("DailyTaskBox", ["ID", "PassTimes", "RewardItemType", "RewardItemAmount"]),
        ("Achievement", ["ID", "GroupID", "Goal"]),
    ];

    /// <summary>What makes the downloaded tables unfit; null when nothing does.</summary>
    public static string? Flaw(TextAsset downloaded, TextAsset? packaged)
    {
        // With no packaged table to compare with, no flaw is reported.
        if (JObject.OptParse(packaged?.Text, null) is not { } expected) return null;
        if (JObject.OptParse(downloaded.Text, null) is not { } found) return "it is not a JSON object";
        if (JsonLiteDB.ShapeFlaw(found, expected) is { } flaw) return flaw;
        try
        {
            // Tables.Of runs only after WholeFlaw has returned null, so a number that is not whole
            // gets a message naming its table and column before any row object is built.
            return WholeFlaw(found) ?? RowsFlaw(Tables.Of(found), Tables.Of(expected));
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or ArgumentException)
        {
            // A cell or column that a row constructor cannot read raises one of these exceptions,
            // and its message becomes the flaw.
            return error.Message;
        }
    }

    private static string? WholeFlaw(JObject found)
    {
        foreach (var (name, columns) in WholeColumns)
        {
            var table = new JsonLiteDB.Table(found[name].AsObject());
            var reader = table.GetReader();
            while (reader.Read())
            {
                // A cell that is missing is passed over here; where the row's constructor needs
                // it, Required throws and Flaw reports that.
                foreach (var column in columns)
                    if (reader[column] is { } cell && cell.GetWholeInt() is null) return $"\"{column}\" of {name} {reader} is no whole number of 32 bits";
            }
        }

        return null;
    }

    /// <summary>
    /// Expects both sets of rows to be built already. The queries are lazy and end in
    /// FirstOrDefault, so each yields the message for its first offending row, or null to let the
    /// next one run.
    /// </summary>
    private static string? RowsFlaw(Tables found, Tables packaged)
    {
        var types = found.Items.Select(item => item.ItemType).ToHashSet();
        // The Zip further down pairs each box with the next one in table order, so PassTimes must
        // rise strictly: 5, 10, 10 gives the pairs 5-10 and 10-10, and the third box is named as
        // the flaw.
        return Ids("item", found.Items.Select(item => item.ID), packaged.Items.Select(item => item.ID))
            ?? found.Items.Where(item => !Enum.IsDefined(item.ItemType)).Select(item => $"the item {item.ID} is of no known type").FirstOrDefault()
            ?? found.Items.Where(item => item.InitAmount < 0).Select(item => $"the item {item.ID} starts with a negative amount").FirstOrDefault()
            ?? packaged.Items.Select(item => item.ItemType).Except(types).Select(type => $"it has no item of the type {type}").FirstOrDefault()
            ?? Ids("box", found.Boxes.Select(box => box.ID), packaged.Boxes.Select(box => box.ID))
            ?? found.Boxes.Where(box => !types.Contains(box.RewardItemType)).Select(box => $"the box {box.ID} gives an item that no row has").FirstOrDefault()
            ?? found.Boxes.Where(box => box.PassTimes < 1 || box.RewardItemAmount < 0).Select(box => $"the box {box.ID} has a count below what makes sense").FirstOrDefault()
            ?? found.Boxes.Zip(found.Boxes.Skip(1)).Where(pair => pair.Second.PassTimes <= pair.First.PassTimes)
                .Select(pair => $"the box {pair.Second.ID} is reached at no more wins than the box before it").FirstOrDefault()
            ?? Ids("achievement", found.Achievements.Select(achievement => achievement.ID), packaged.Achievements.Select(achievement => achievement.ID))
            ?? found.Achievements.Where(achievement => !AchievementChecker.IsKnown(achievement.GoalType))
                .Select(achievement => $"the achievement {achievement.ID} has the unknown goal type \"{achievement.GoalType}\"").FirstOrDefault()
            ?? found.Achievements.Where(achievement => achievement.Goal < 1).Select(achievement => $"the achievement {achievement.ID} has a goal below one").FirstOrDefault()
            ?? AchievementScreensFlaw(found.Achievements, packaged.Achievements);
    }

    /// <summary>The screens show each group of the packaged achievements, with a title for each of their ids.</summary>
    private static string? AchievementScreensFlaw(List<AchievementData> found, List<AchievementData> packaged)
    {
        // Maps each packaged id to its group, the only grouping that a downloaded achievement may
        // have.
        var groups = packaged.ToDictionary(achievement => achievement.ID, achievement => achievement.GroupID);
        // The first query must find nothing before the second runs, because groups[...] throws for
        // an unknown id, and Flaw does not catch that exception. An achievement 7 moved from group
        // 2 to group 3 is reported as being in the group 3, not 2.
        return found.Where(achievement => !groups.ContainsKey(achievement.ID)).Select(achievement => $"the achievement {achievement.ID} has no place on the screens").FirstOrDefault()
            ?? found.Where(achievement => groups[achievement.ID] != achievement.GroupID)
                .Select(achievement => $"the achievement {achievement.ID} is in the group {achievement.GroupID}, not {groups[achievement.ID]}").FirstOrDefault();
    }

    /// <summary>Each id once, and every id of the packaged table, which the game and its saves may name.</summary>
    private static string? Ids(string what, IEnumerable<int> found, IEnumerable<int> packaged)
    {
        var seen = new HashSet<int>();
        // The first query fills seen as it goes, and it gets through all ids only when none is
        // repeated, which is also the only case where the second query runs. Found ids 1, 2, 4
        // against packaged 1, 2, 3 give "it lacks" for 3, while the extra 4 passes.
        return found.Where(id => !seen.Add(id)).Select(id => $"the {what} {id} is there twice").FirstOrDefault()
            ?? packaged.Except(seen).Select(id => $"it lacks the {what} {id}").FirstOrDefault();
    }

    /// <summary>
    /// The lists keep the order of their tables, on which the comparison of neighbouring boxes
    /// depends.
    /// </summary>
    private sealed record Tables(List<ItemData> Items, List<DailyTaskBoxData> Boxes, List<AchievementData> Achievements)
    {
        public static Tables Of(JObject json)
        {
            // Loads into a database of its own, so the check leaves the tables in Client alone.
            // ReadRows builds the lists at once, which makes a bad row throw here, inside the try
            // of Flaw. Items are made as plain ItemData, without the makers in Specialisations.
            var db = new JsonLiteDB();
            db.Load(json);
            return new(
                db.ReadRows("Item", row => new ItemData(row)),
                db.ReadRows("DailyTaskBox", row => new DailyTaskBoxData(row)),
                db.ReadRows("Achievement", row => new AchievementData(row)));
        }
    }
}
