namespace Sudoku.Game;

public sealed partial class AnalytcsModule
{
    public string ToJsonKey() => "ModAnalytcs";

    public JObject ToJsonValue() => new()
    {
        ["LastSaveDay"] = lastSaveDay,
        ["PlayTime"] = new JArray(everyDay_PlayTime.Take(SaveDay)),
        ["Today_PlayTime"] = today_PlayTime,
        ["ClearSpeed"] = new JArray(everyDay_ClearSpeed.Take(SaveDay)),
        ["Today_GameUseTime"] = today_GameUseTime,
        ["Today_ClearModelNum"] = today_ClearModelNum,
        ["PropTimes"] = new JArray(everyDay_PropTimes.Take(SaveDay)),
        ["Today_PropTimes"] = today_PropTimes,
    };

    private void InitJson(JObject save)
    {
        var state = save[ToJsonKey()].OptObject();
        lastSaveDay = Number(state["LastSaveDay"])?.AsInt() ?? SUtility.Stamp_NowDateDay;
        everyDay_PlayTime = Days(state["PlayTime"], Count);
        today_PlayTime = Count(state["Today_PlayTime"]);
        everyDay_ClearSpeed = Days(state["ClearSpeed"], Seconds);
        today_GameUseTime = Seconds(state["Today_GameUseTime"]);
        today_ClearModelNum = Count(state["Today_ClearModelNum"]);
        everyDay_PropTimes = Days(state["PropTimes"], Count);
        today_PropTimes = Count(state["Today_PropTimes"]);
    }

    private static int Count(JToken node) => Number(node)?.AsInt() ?? 0;

    private static float Seconds(JToken node) => Number(node)?.AsFloat() ?? 0;

    private static JToken? Number(JToken node) => Sound(node, node.GetFloat() is { } number && float.IsFinite(number));

    private static List<T> Days<T>(JToken node, Func<JToken, T> read) =>
        Sound(node, node.IsArray)?.AsArray().ToList(read) ?? [.. new T[SaveDay]];

    private static JToken? Sound(JToken node, bool isSound)
    {
        if (!isSound && !node.IsNone) Client.ReportDamage($"the daily statistic has a bad {node.Name ?? "day"}");
        return isSound ? node : null;
    }
}
