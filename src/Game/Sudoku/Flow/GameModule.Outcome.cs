namespace Sudoku.Game;

// What a win or a loss does to the records and the player's progress, and the screens that follow.
public sealed partial class GameModule
{
    public const int MaxStars = 3;

    public void OnGameWin()
    {
        using var saves = Client.Ins.BatchSaves();
        GameState = GameState.Win;
        StatEvent.Ad_Is_Play.Trigger("scenes", "Win");
        StatEvent.Ad_Is_Win_Play.Trigger();
        AudioManager.Ins.SfxPlayer.Play("Audio/victory");
        AchievementModule.EventOnCorrectOneSudoku.Trigger();
        GameCompleteTimes++;

        var hasAskedForRating = false;
        if (LevelType is LevelType.Daily) hasAskedForRating = WinDaily();
        else WinClassic();

        AskForRating(hasAskedForRating);
        Client.Ins.Save();
    }

    /// <summary>The lost game's record stays, since the lose dialog may yet revive it.</summary>
    public void OnGameLose()
    {
        GameState = GameState.Lose;
        StatEvent.Level_Failed.Trigger("time", PlayTime);
        if (LevelType.IsClassic) RecordOf(LevelType).BestWinDegree = 0;
        GameLoseDialog.Show();
    }

    /// <summary>
    /// One to three. With the mistake limit on, each mistake costs a star. Passing the target time costs one, and passing it
    /// by half another.
    /// </summary>
    public int CalculateWinStarCount()
    {
        var target = DifficultBestFinishTime[LevelType];
        var stars = MaxStars - (Client.Ins.Player.IsMistakeLimit ? PlayerMistake : 0);
        if (PlayTime > target) stars--;
        if (PlayTime > target + target / 2) stars--;
        return Math.Max(stars, 1);
    }

    /// <summary>Makes the time just played the week's best, if it is the first or the fastest.</summary>
    public void UpdateWeekBest()
    {
        if (WeekBestTime == 0 || PlayTime < WeekBestTime) WeekBestTime = PlayTime;
    }

    private static (ClientEvent Achievement, StatEvent Analytics) WinEventsOf(LevelType difficulty) => difficulty switch
    {
        LevelType.Easy => (AchievementModule.EventOnCorrectEasy, StatEvent.Level_Success_Easy),
        LevelType.Medium => (AchievementModule.EventOnCorrectMedium, StatEvent.Level_Success_Medium),
        LevelType.Hard => (AchievementModule.EventOnCorrectHard, StatEvent.Level_Success_Hard),
        LevelType.Expert => (AchievementModule.EventOnCorrectExpert, StatEvent.Level_Success_Hxpert),
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "Not a classic difficulty."),
    };

    private void WinClassic()
    {
        if (LevelType.IsClassic) RecordWin();
        StatEvent.Level_Success.Trigger("time", PlayTime);
        PlayerGameData = null;
        if (IsInGuiding)
        {
            GuideWin.Show();
            IsInGuiding = false;
            return;
        }

        DailyFinishedLevelCount++;
        var stars = CalculateWinStarCount();
        if (LevelType.IsClassic) CollectStars(stars);
        var hasReachedBox = PayRewardBox();
        GameWinBoard.Show(stars);
        if (hasReachedBox) DailyTaskRewardDialog.Show();
    }

    private void RecordWin()
    {
        WinEventsOf(LevelType).Achievement.Trigger();
        var record = RecordOf(LevelType);
        record.Complete++;
        record.BestWinDegree++;
        if (PlayerMistake == 0) record.PerfectWin++;
        if (record.BestWinTime != 0 && record.BestWinTime <= PlayTime) return;

        record.BestWinTime = PlayTime;
        StatEvent.Time_Best_Record.Trigger("time", PlayTime, "grade", record.Name);
    }

    private void CollectStars(int stars)
    {
        if (LevelType > CurrentMaxLevelType) (CurrentMaxLevelType, CurrentLevel, CurrentStarCount) = (LevelType, 1, 0);
        if (LevelType == CurrentMaxLevelType) CurrentStarCount += stars;
        WinEventsOf(LevelType).Analytics.Trigger("star", stars);
        CalculateLevel();
    }

    /// <returns>Whether today's wins have just reached a box.</returns>
    private bool PayRewardBox()
    {
        if (!DailyTaskBoxDatas.Exists(box => box.PassTimes == DailyFinishedLevelCount)) return false;
        if (DailyTaskBoxDatas.ElementAtOrDefault(CurDayFinishedTaskCount) is not { } reached) return false;
        CurDayFinishedTaskCount++;
        Client.Ins.Bag.AddItem(reached.RewardItemType, reached.RewardItemAmount);
        return true;
    }

    /// <returns>Whether the rating dialog has opened.</returns>
    private bool WinDaily()
    {
        AchievementModule.EventOnCorrectDaily.Trigger();
        if (DailyGameDatas.Remove(PlayedDayKey, out var won))
        {
            StatEvent.Level_Success.Trigger("time", won.Time);
            ReportPlayedDay(StatEvent.Level_Success_Dailychallenge);
        }

        // The board marks the day as finished, and so decides whether today's puzzle has now been won.
        GameDailyWinBoard.Show();
        var isRewarded = IsCurDay && isFirstWin && IsPlayedDayToday;
        Action? reward = isRewarded ? DailyChallengeRewardDialog.Show : null;

        var asksForRating = FinishFirstDailyChallenge && !IsAlreadyPraise;
        FinishFirstDailyChallenge = false;
        if (asksForRating) CommentDialog.Show(reward);
        else reward?.Invoke();
        return asksForRating;
    }

    /// <summary>After an achievement that is worth it, or else every few wins, unless this win has asked already.</summary>
    private void AskForRating(bool hasAsked)
    {
        var recent = Client.Ins.Achievement.AchievementRecentFinishedIDList;
        var interval = Client.Ins.Config.rate_show;
        var isDue = !hasAsked && interval > 0 && GameCompleteTimes % interval == 0 && !FinishFirstDailyChallenge && !IsAlreadyPraise;

        if (recent.FindIndex(CommentAchievementList.ContainsKey) is >= 0 and var index) GoodCommentDialog.Show(recent[index]);
        else if (isDue) CommentDialog.Show();
        recent.Clear();
    }
}
