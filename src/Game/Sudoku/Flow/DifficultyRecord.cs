namespace Sudoku.Game;

/// <summary>What the player has achieved at one difficulty.</summary>
/// <param name="name">What the record's keys in the save begin with.</param>
/// <param name="perfectWinKey">The rest of the key for perfect wins, which existing saves spell in two ways.</param>
public sealed class DifficultyRecord(string name, string perfectWinKey)
{
    /// <summary>Games won.</summary>
    public int Complete;

    /// <summary>Games won without a mistake.</summary>
    public int PerfectWin;

    /// <summary>The current winning streak.</summary>
    public int BestWinDegree;

    /// <summary>Seconds; 0 before the first win.</summary>
    public float BestWinTime;

    // The badges that the statistics show beside the four figures.
    public bool CompleteBadge;
    public bool PerfectWinBadge;
    public bool BestDegreeBadge;
    public bool BestTimeBadge;

    /// <summary>The difficulty as saves and analytics call it: "Easy", "Middle", "Hard" or "Expert".</summary>
    public string Name => name;

    internal void Describe(SaveForm form)
    {
        form.Field($"{name}Complete", ref Complete);
        form.Field($"{name}{perfectWinKey}", ref PerfectWin);
        form.Field($"{name}BestWinDegree", ref BestWinDegree);
        form.Field($"{name}BestWinTime", ref BestWinTime);
        form.Field($"{name}PercentThiryeasyComplete", ref CompleteBadge);
        form.Field($"{name}PercentThiryeasyPerfectWin", ref PerfectWinBadge);
        form.Field($"{name}PercentThiryeasyBestDegree", ref BestDegreeBadge);
        form.Field($"{name}PercentThiryeasyBestTime", ref BestTimeBadge);
    }
}
