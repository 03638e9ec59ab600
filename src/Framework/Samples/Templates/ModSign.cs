/*
 * Load reads the stored day, warns if it does not parse, and then stores today in its place; Save
 * has nothing left to write.
 */
using System.Globalization;

namespace QUtil.ModCtrl.Examples;

/// <summary>Shows how a module keeps the day of the last sign-in.</summary>
public sealed class ModSign : Singleton<ModSign>, IMod
{
    private const string Key = "last_saved_time_signIn";
    private const string DayFormat = "yyyy-M-d";

    public void Load()
    {
        var today = Clock.Now.ToString(DayFormat, CultureInfo.InvariantCulture);
        // With nothing stored, today stands in, so a first run logs no warning.
        var last = PlayerPrefsAES.GetString(Key, today);
        if (!DateTime.TryParse(last, CultureInfo.InvariantCulture, out _))
            Log.Warning($"The last sign-in is not a date: \"{last}\".");
        PlayerPrefsAES.SetString(Key, today);
    }

    public void Save() { }
}
