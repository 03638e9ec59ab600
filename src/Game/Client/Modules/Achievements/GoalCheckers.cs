/*
 * Ties each goal type to the one event it counts, while CountingChecker does the counting, storing
 * and checking. AchievementChecker.Make matches the table's GoalType plus "Checker" against these
 * class names, so a new class also needs a case there. Without one, its achievements get a
 * NullTaskChecker and never complete.
 */
namespace Sudoku.Game;

// The goal types. Their names are part of the counters' keys, so renaming one loses its saved progress.
public sealed class CorrectOneNumberChecker() : CountingChecker(AchievementModule.EventOnCorrectOneNumber);
public sealed class CorrectOneLineChecker() : CountingChecker(AchievementModule.EventOnCorrectOneLine);
/// <summary>
/// Counts completed columns, despite its name; CorrectOneLineChecker counts the rows.
/// </summary>
public sealed class CorrectOneRowChecker() : CountingChecker(AchievementModule.EventOnCorrectOneRow);
public sealed class CorrectOneBoxChecker() : CountingChecker(AchievementModule.EventOnCorrectOneBox);
public sealed class CorrectOneSudokuChecker() : CountingChecker(AchievementModule.EventOnCorrectOneSudoku);
public sealed class CorrectEasyChecker() : CountingChecker(AchievementModule.EventOnCorrectEasy);
public sealed class CorrectMediumChecker() : CountingChecker(AchievementModule.EventOnCorrectMedium);
public sealed class CorrectHardChecker() : CountingChecker(AchievementModule.EventOnCorrectHard);
public sealed class CorrectExpertChecker() : CountingChecker(AchievementModule.EventOnCorrectExpert);
public sealed class CorrectDailyChecker() : CountingChecker(AchievementModule.EventOnCorrectDaily);
public sealed class TotalPlayDaysChecker() : CountingChecker(AchievementModule.EventOnTotalPlayDays);
/// <summary>
/// Counts days, not games: a second daily game on the same day adds nothing.
/// </summary>
public sealed class TotalDailyDaysChecker() : CountingChecker(AchievementModule.EventOnTotalDailyDays);
public sealed class UsePencilChecker() : CountingChecker(AchievementModule.EventOnUsePencil);
public sealed class UseHintChecker() : CountingChecker(AchievementModule.EventOnUseHint);
