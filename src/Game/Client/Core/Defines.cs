/*
 * Gives modules one spelling for shared preference keys and event names, and builds each
 * daily-game key from a fixed prefix and the date's text.
 */
using System.Globalization;

namespace Sudoku.Game;

/// <summary>Names that several modules share.</summary>
public static class Defines
{
    // Encrypted preferences
    public const string SettingUDID = "UDID";
    public const string SettingVibration = "SettingVibration";

    // Events of the device side
    public const string LogoutEvent = "User.Logout";
    public const string ConfigUpdateEvent = "Config.Update";

    // Keys of daily games
    public const string SavedDailyGameKeyPrefix = "DailyGame-";
    public const string SavedDailyGameFinishKeyPrefix = "DailyGameFinish-";

    public static string GetSaveDayGameKeyForDate(DateTime date) => SavedDailyGameKeyPrefix + DayText(date);

    public static string GetSaveDayGameFinishKeyForDate(DateTime date) => SavedDailyGameFinishKeyPrefix + DayText(date);

    /// <summary>
    /// Months and days are not padded, so 5 March 2024 gives "DailyGame-2024-3-5"; the invariant
    /// culture keeps the device's calendar out of the key.
    /// </summary>
    private static string DayText(DateTime date) => date.ToString("yyyy-M-d", CultureInfo.InvariantCulture);
}
