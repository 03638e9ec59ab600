namespace Sudoku.Game;

// What is fixed at start-up.
public sealed partial class GameModule
{
    private const int AchievementsPerGroup = 5;

    private static readonly (LevelType Type, int Seconds, string Color)[] Difficulties =
    [
        (LevelType.None, 0, "#737272"),
        (LevelType.Easy, 300, "#3A8EFE"),
        (LevelType.Medium, 480, "#00A476"),
        (LevelType.Hard, 720, "#C89B63"),
        (LevelType.Expert, 900, "#F64545"),
    ];

    private static readonly int[] AchievementsWorthARating =
        [.. Enumerable.Range(6, count: 4), .. Enumerable.Range(11, count: 20)];

    /// <summary>The day's reward boxes, in the order in which they are earned.</summary>
    public List<DailyTaskBoxData> DailyTaskBoxDatas { get; } = [];

    /// <summary>The seconds within which a win keeps all its stars.</summary>
    public Dictionary<LevelType, int> DifficultBestFinishTime { get; } = [];

    public Dictionary<LevelType, string> DifficultColor { get; } = [];

    public Dictionary<LevelType, string> DifficultName { get; } = [];

    /// <summary>The titles of the achievements that are worth asking for a rating, by id.</summary>
    public Dictionary<int, string> CommentAchievementList { get; } = [];

    /// <summary>The text key of an achievement's title.</summary>
    public static string AchievementTitleKey(int id)
    {
        var (group, item) = Math.DivRem(id - 1, AchievementsPerGroup);
        return $"AchievementBoard_Content_GroupList_ViewPort_AchievementList_AchievementGroup{group + 1}"
            + $"_ItemList_ViewPort_Content_AchievementItem{item + 1}_TxtTitle";
    }

    private void InitJsonLiteDB(JsonLiteDB db)
    {
        DailyTaskBoxDatas.AddRange(db.ReadRows("DailyTaskBox", row => new DailyTaskBoxData(row)));

        foreach (var (type, seconds, color) in Difficulties)
        {
            DifficultBestFinishTime[type] = seconds;
            DifficultColor[type] = color;
            DifficultName[type] = type.IsClassic ? LocalizedUtil.T(type.NameKey) : "";
        }

        foreach (var id in AchievementsWorthARating) CommentAchievementList[id] = LocalizedUtil.T(AchievementTitleKey(id));
    }
}
