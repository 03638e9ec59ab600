/*
 * Checks how achievements count events, finish, load and save. Events are static on
 * AchievementModule and raise counters kept under a key of goal type and goal, such as UseHint_10,
 * so achievements of one type count side by side. Tests that need known rows replace the table in
 * the prepare step, before the game reads it.
 */
namespace Sudoku.Game.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// Read from Client.Ins at each use, so it belongs to the game that is running now.
    /// </summary>
    private static AchievementModule Module => Client.Ins.Achievement;

    [Fact]
    public void EveryGoalTypeCountsTheEventOfItsOwnName()
    {
        using var game = new TestGame();

        foreach (var goals in Module.AchievementInfos.Values.GroupBy(info => info.Data.GoalType))
        {
            Assert.All(goals, info => Assert.Equal(0, info.Progress));
            // The event is found by name through reflection; a goal type without its EventOn field
            // yields null and fails here.
            Assert.IsType<ClientEvent>(typeof(AchievementModule).GetField($"EventOn{goals.Key}")?.GetValue(null)).Trigger();
            Assert.All(goals, info => Assert.Equal(1, Module.AchievementProgress[$"{goals.Key}_{info.Goal}"]));
        }
    }

    [Fact]
    public void AFinishedAchievementStopsCountingAndEveryStepIsSaved()
    {
        using var game = new TestGame(prepare: () => Tables.Replace("Achievement", """[[1,1,"UseHint",1],[2,1,"UseHint",10]]"""));

        // Four hints finish the goal of 1 at the first, and its counter stays at 1, while the goal
        // of 10 goes on to 4.
        for (var hint = 0; hint < 4; hint++) AchievementModule.EventOnUseHint.Trigger();

        Assert.Equal([1], Module.AchievementRecentFinishedIDList);
        Assert.Equal(["1/1", "4/10"], Module.GetGroupAchievementInfo(1).Select(info => info.ProgressStr));
        Assert.Equal(
            """{"AchievementInfo":{"1":{"IsFinished":1}},"AchievementProgress":{"UseHint_1":1,"UseHint_10":4}}""",
            game.Saved["ModAchievement"].ToString());
    }

    [Fact]
    public void LoadingFinishesWhatTheCountersHaveReachedAndTakesNothingBack()
    {
        using var game = new TestGame("""
            {"ModAchievement":{"AchievementInfo":{"12":{"IsFinished":1},"99":{"IsFinished":1}},
            "AchievementProgress":{"UseHint_10":12,"Retired_5":2}}}
            """);

        // Achievement 7 wants 10 hints and the saved counter says 12, so loading finishes it and
        // its text stops at 10/10.
        Assert.Equal([7], Module.AchievementRecentFinishedIDList);
        Assert.Equal("10/10", Module.GetAchievementInfo(7)?.ProgressStr);
        // Numbers 7 and 12. Number 12 stays finished without any counter, and 99 is not counted.
        Assert.Equal(2, Module.CompletedAchievementCount());
        // A counter that no achievement uses is still written back.
        Assert.Equal(2, Module.ToJsonValue().Get("AchievementProgress.Retired_5").AsInt());
    }

    [Fact]
    public void AnUnknownGoalTypeIsLoggedAndNeverFinishes()
    {
        using var game = new TestGame(prepare: () => Tables.Replace("Achievement", """[[1,1,"Fly",0]]"""));

        // Progress 0 against a table goal of 0 could pass for reached; without a checker for its
        // type the entry must stay unfinished.
        Assert.True(Module.GetAchievementInfo(1) is { IsFinished: false, Goal: 1, ProgressStr: "0/0" });
        Assert.Equal(["AchievementChecker Fly not found!"], game.Errors);
    }
}
