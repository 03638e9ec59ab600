namespace Sudoku.Game;

/// <summary>How far the player has come with one achievement.</summary>
public sealed class AchievementInfo(AchievementData data) : IToJson
{
    public AchievementData Data { get; } = data;

    /// <summary>Once true it stays so, even if the goal is raised later.</summary>
    public bool IsFinished { get; private set; }

    public AchievementChecker Checker { get; } = AchievementChecker.CreateChecker(data.GoalType, data.Goal);

    public int Progress => Checker.Progress;

    public int Goal => Checker.Goal;

    public string ProgressStr => Checker.ProgressStr;

    public void InitInfo(JObject json) => IsFinished = json["IsFinished"].OptWholeInt() != 0;

    /// <summary>Starts counting. A goal that the saved counter already reaches is finished at once.</summary>
    public void InitCheck()
    {
        Checker.OnAchievementComplete += OnComplete;
        Checker.Enabled = true;
    }

    public void OnComplete()
    {
        Checker.Check();
        if (IsFinished) return;
        IsFinished = true;
        Client.Ins.Achievement.AchievementRecentFinishedIDList.Add(Data.ID);
    }

    public void Disable() => Checker.OnAchievementComplete -= OnComplete;

    public JObject ToJson() => new() { ["IsFinished"] = IsFinished ? 1 : 0 };
}
