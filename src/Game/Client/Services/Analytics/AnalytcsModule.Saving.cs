/*
 * Saves and restores the daily statistic under one key of the game's save. Describe names the
 * fields once, and SaveForm runs it both for writing and for reading, so a field added there takes
 * part in both.
 */
namespace Sudoku.Game;

public sealed partial class AnalytcsModule
{
    public string ToJsonKey() => "ModAnalytcs";

    public JObject ToJsonValue() => SaveForm.Write(Describe);

    private void InitJson(JObject save) => SaveForm.Read(save[ToJsonKey()].OptObject(), Describe);

    private void Describe(SaveForm form)
    {
        // Without a saved day, today is taken, so OnEnterGame finds no days passed and adds no
        // past day.
        form.Field("LastSaveDay", ref lastSaveDay, fallback: SUtility.Stamp_NowDateDay, min: int.MinValue);
        Days(form, "PlayTime", ref everyDay_PlayTime, SaveCodec.Integer);
        form.Field("Today_PlayTime", ref today_PlayTime);
        Days(form, "ClearSpeed", ref everyDay_ClearSpeed, SaveCodec.Seconds);
        form.Field("Today_GameUseTime", ref today_GameUseTime);
        form.Field("Today_ClearModelNum", ref today_ClearModelNum);
        Days(form, "PropTimes", ref everyDay_PropTimes, SaveCodec.Integer);
        form.Field("Today_PropTimes", ref today_PropTimes);
    }

    /// <summary>The newest days of a list. A list that is missing reads as that many zeros.</summary>
    private static void Days<T>(SaveForm form, string key, ref List<T> days, SaveCodec<T> day) where T : struct
    {
        // AddPastDay inserts at the front and never trims, so the first SaveDay entries are the
        // newest: of 9, 8, 7, 6 only 9, 8, 7 are written.
        var codec = new SaveCodec<List<T>>(
            all => JArray.From(all.Take(SaveDay), day.Write),
            node => node.AsArray().ToList(day.Read));
        var saved = days;
        form.Field(key, ref saved, codec);
        days = saved ?? [.. new T[SaveDay]];
    }
}
