namespace Sudoku.Game;

public abstract partial class AchievementChecker
{
    /// <summary>What a goal type lacks of its checker's name.</summary>
    private protected const string Suffix = "Checker";

    /// <summary>The checker of a goal type. An unknown type is logged, and gets one that never completes.</summary>
    public static AchievementChecker CreateChecker(string checkerName, int goal)
    {
        if (Make(checkerName) is not { } checker)
        {
            Log.Error($"AchievementChecker {checkerName} not found!");
            checker = new NullTaskChecker();
        }

        checker.Goal = goal;
        return checker;
    }

    /// <summary>Whether a goal type has a checker of its own.</summary>
    public static bool IsKnown(string goalType) => Make(goalType) is not null;

    private static AchievementChecker? Make(string goalType) =>
        (goalType + Suffix) switch
        {
            nameof(CorrectOneNumberChecker) => new CorrectOneNumberChecker(),
            nameof(CorrectOneLineChecker) => new CorrectOneLineChecker(),
            nameof(CorrectOneRowChecker) => new CorrectOneRowChecker(),
            nameof(CorrectOneBoxChecker) => new CorrectOneBoxChecker(),
            nameof(CorrectOneSudokuChecker) => new CorrectOneSudokuChecker(),
            nameof(CorrectEasyChecker) => new CorrectEasyChecker(),
            nameof(CorrectMediumChecker) => new CorrectMediumChecker(),
            nameof(CorrectHardChecker) => new CorrectHardChecker(),
            nameof(CorrectExpertChecker) => new CorrectExpertChecker(),
            nameof(CorrectDailyChecker) => new CorrectDailyChecker(),
            nameof(TotalPlayDaysChecker) => new TotalPlayDaysChecker(),
            nameof(TotalDailyDaysChecker) => new TotalDailyDaysChecker(),
            nameof(UsePencilChecker) => new UsePencilChecker(),
            nameof(UseHintChecker) => new UseHintChecker(),
            _ => null,
        };
}
