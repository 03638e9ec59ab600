/*
 * Loads the achievement table and the player's saved state, then lets the checkers count. While
 * the game runs, a checker stores its counter in AchievementProgress through SetStat, and an
 * AchievementInfo that finishes adds its ID to AchievementRecentFinishedIDList. ToJsonValue writes
 * the finished marks and counters back in the shape that Load reads. The checkers find the
 * counters through Client.Ins.Achievement, so that must already be this module when Init switches
 * them on.
 */
using System.Globalization;

namespace Sudoku.Game;

/// <summary>The achievements, in the order of their table, and the counters behind them.</summary>
public sealed partial class AchievementModule : BaseModule
{
    /// <summary>
    /// Both names are part of the save format: after a rename, Load would no longer find what older
    /// saves hold.
    /// </summary>
    private const string FinishedKey = "AchievementInfo";
    private const string CountersKey = "AchievementProgress";

    public OrderedDictionary<int, AchievementData> AchievementDatas { get; } = [];

    public OrderedDictionary<int, AchievementInfo> AchievementInfos { get; } = [];

    /// <summary>Every counter ever set, also those that no achievement uses any longer.</summary>
    public OrderedDictionary<string, long> AchievementProgress { get; } = [];

    /// <summary>The saved states of achievements that the table lacks, written back as they were read.</summary>
    private readonly OrderedDictionary<string, JToken> keptStates = [];

    /// <summary>The achievements finished since a win last looked at this list and emptied it.</summary>
    public List<int> AchievementRecentFinishedIDList { get; } = [];

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        foreach (var data in db.ReadRows("Achievement", row => new AchievementData(row)))
        {
            // Add throws on a repeated ID, so the table must hold each ID once, and a second Init
            // needs Destroy first.
            AchievementDatas.Add(data.ID, data);
            AchievementInfos.Add(data.ID, new AchievementInfo(data));
        }

        // Must come before InitCheck, which compares counters with goals at once. With a saved
        // count of 10 for a goal of 10, an achievement not yet marked finished would be listed as
        // newly finished again.
        Load(json[ToJsonKey()].OptObject());
        foreach (var info in AchievementInfos.Values) info.InitCheck();
        cb?.Invoke();
    }

    public void Destroy()
    {
        AchievementDatas.Clear();
        foreach (var info in AchievementInfos.Values) info.Disable();
        AchievementInfos.Clear();
    }

    public string ToJsonKey() => "ModAchievement";

    public JObject ToJsonValue()
    {
        JObject finished = [], counters = [];
        // Unfinished achievements are left out, since IsFinished is false until a saved state says
        // otherwise.
        foreach (var info in AchievementInfos.Values.Where(info => info.IsFinished)) finished[info.Data.ID] = info.ToJson();
        // No kept name parses to an ID in the table, so this overwrites none of the marks above.
        foreach (var (name, state) in keptStates) finished[name] = state.Copy();
        foreach (var (key, count) in AchievementProgress) counters[key] = count;
        return new() { [FinishedKey] = finished, [CountersKey] = counters };
    }

    public AchievementData? GetAchievementData(int id) => AchievementDatas.GetValueOrDefault(id);

    public AchievementInfo? GetAchievementInfo(int id) => AchievementInfos.GetValueOrDefault(id);

    public List<AchievementInfo> GetGroupAchievementInfo(int GroupID) =>
        [.. AchievementInfos.Values.Where(info => info.Data.GroupID == GroupID)];

    public int CompletedAchievementCount() => AchievementInfos.Values.Count(info => info.IsFinished);

    private void Load(JObject saved)
    {
        SaveDamage.ReportOthers(saved, FinishedKey, CountersKey);

        foreach (var (name, state) in SaveDamage.ObjectIn(saved, FinishedKey).Members)
        {
            // Catches both a name that is no number and a number without a row in the table.
            if (!int.TryParse(name, CultureInfo.InvariantCulture, out var id) || GetAchievementInfo(id) is not { } info)
            {
                Log.Warning($"The saved achievement {name} is not in the table; its state is kept as it is");
                keptStates[name] = state;
                continue;
            }

            SaveDamage.Contain($"{FinishedKey}.{name}", () => info.InitInfo(state.OptObject()));
            SaveDamage.ReportSkipped(state, info);
        }

        foreach (var (key, count) in SaveDamage.ObjectIn(saved, CountersKey).Members)
        {
            // A count of 0 or 12 is stored; -3 or a value that is not whole is reported and left
            // out, so GetStat gives 0 for that key.
            if (count.GetWholeLong() is >= 0 and long sound) AchievementProgress[key] = sound;
            else SaveDamage.Report($"{CountersKey}.{key}", "It is not a count");
        }
    }
}
