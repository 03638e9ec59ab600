/*
 * Keeps one record for each classic difficulty, together with the level that the player builds
 * from stars. A win reaches the records through RecordOf, while the ref properties expose the same
 * fields under flat names. CollectStars adds the stars of a win and then calls CalculateLevel,
 * which compares them with StarsForNextLevel. Load fills these same objects and runs the level
 * check again once a difficulty has been won.
 */
namespace Sudoku.Game;

// The player's level and the records of the four difficulties.
public sealed partial class GameModule
{
    private const int StarsPerLevelAndDifficulty = 10;

    private readonly DifficultyRecord _easy = new("Easy", "PerfectWin");
    /// <summary>
    /// The first argument begins the save keys and the second ends the one for perfect wins, here
    /// "MiddlePrefectWin". Correcting either spelling would leave the figures in existing saves
    /// unread.
    /// </summary>
    private readonly DifficultyRecord _medium = new("Middle", "PrefectWin");
    private readonly DifficultyRecord _hard = new("Hard", "PrefectWin");
    private readonly DifficultyRecord _expert = new("Expert", "PrefectWin");

    /// <summary>The highest difficulty won: only its stars count towards the level.</summary>
    public LevelType CurrentMaxLevelType;

    /// <summary>
    /// Counts towards the next level only; CollectStars sets it to 0 when a harder difficulty is
    /// won for the first time.
    /// </summary>
    public int CurrentStarCount;
    /// <summary>
    /// Returns to 1 when a harder difficulty becomes the highest one won.
    /// </summary>
    public int CurrentLevel = 1;

    /// <summary>Games won, of every kind.</summary>
    public int GameCompleteTimes;

    /// <summary>The best winning time since Monday, in seconds; 0 when there is none.</summary>
    public float WeekBestTime;

    /// <summary>
    /// Grows with both factors: a difficulty whose enum value is 2 needs 2 * 3 * 10 = 60 stars at
    /// level 3. The numeric values of LevelType therefore matter here, not just their order.
    /// </summary>
    public int StarsForNextLevel => (int)CurrentMaxLevelType * CurrentLevel * StarsPerLevelAndDifficulty;

    /// <summary>
    /// Returned by reference, so assigning to the property or incrementing it changes the record
    /// itself; a plain local variable takes a copy.
    /// </summary>
    public ref int EasyComplete => ref _easy.Complete;
    public ref int EasyPerfectWin => ref _easy.PerfectWin;
    public ref int EasyBestWinDegree => ref _easy.BestWinDegree;
    public ref float EasyBestWinTime => ref _easy.BestWinTime;
    public ref bool EasyPercentThiryeasyComplete => ref _easy.CompleteBadge;
    public ref bool EasyPercentThiryeasyPerfectWin => ref _easy.PerfectWinBadge;
    public ref bool EasyPercentThiryeasyBestDegree => ref _easy.BestDegreeBadge;
    public ref bool EasyPercentThiryeasyBestTime => ref _easy.BestTimeBadge;

    public ref int MiddleComplete => ref _medium.Complete;
    public ref int MiddlePrefectWin => ref _medium.PerfectWin;
    public ref int MiddleBestWinDegree => ref _medium.BestWinDegree;
    public ref float MiddleBestWinTime => ref _medium.BestWinTime;
    public ref bool MiddlePercentThiryeasyComplete => ref _medium.CompleteBadge;
    public ref bool MiddlePercentThiryeasyPerfectWin => ref _medium.PerfectWinBadge;
    public ref bool MiddlePercentThiryeasyBestDegree => ref _medium.BestDegreeBadge;
    public ref bool MiddlePercentThiryeasyBestTime => ref _medium.BestTimeBadge;

    public ref int HardComplete => ref _hard.Complete;
    public ref int HardPrefectWin => ref _hard.PerfectWin;
    public ref int HardBestWinDegree => ref _hard.BestWinDegree;
    public ref float HardBestWinTime => ref _hard.BestWinTime;
    public ref bool HardPercentThiryeasyComplete => ref _hard.CompleteBadge;
    public ref bool HardPercentThiryeasyPerfectWin => ref _hard.PerfectWinBadge;
    public ref bool HardPercentThiryeasyBestDegree => ref _hard.BestDegreeBadge;
    public ref bool HardPercentThiryeasyBestTime => ref _hard.BestTimeBadge;

    public ref int ExpertComplete => ref _expert.Complete;
    public ref int ExpertPrefectWin => ref _expert.PerfectWin;
    public ref int ExpertBestWinDegree => ref _expert.BestWinDegree;
    public ref float ExpertBestWinTime => ref _expert.BestWinTime;
    public ref bool ExpertPercentThiryeasyComplete => ref _expert.CompleteBadge;
    public ref bool ExpertPercentThiryeasyPerfectWin => ref _expert.PerfectWinBadge;
    public ref bool ExpertPercentThiryeasyBestDegree => ref _expert.BestDegreeBadge;
    public ref bool ExpertPercentThiryeasyBestTime => ref _expert.BestTimeBadge;

    /// <summary>The record of one of <see cref="LevelTypes.Classic"/>.</summary>
    public DifficultyRecord RecordOf(LevelType difficulty) => difficulty switch
    {
        LevelType.Easy => _easy,
        LevelType.Medium => _medium,
        LevelType.Hard => _hard,
        LevelType.Expert => _expert,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "Only the four difficulties have records."),
    };

    /// <summary>Goes up one level when there are stars enough. Those that bring the first level are kept.</summary>
    public void CalculateLevel()
    {
        // Reaching the threshold exactly is enough, and a call goes up by one level at most.
        if (CurrentStarCount < StarsForNextLevel) return;
        CurrentLevel++;
        // Surplus stars are not carried over: 25 against a threshold of 20 leave 0. Only a level
        // that was below 1 keeps its count.
        if (CurrentLevel > 1) CurrentStarCount = 0;
    }
}
