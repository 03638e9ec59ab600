/*
 * Builds the object tree of the achievement screen and hands its parts to the components that
 * update them. Build splits the achievement table by GroupID and calls Group for each part, which
 * calls Item for each record, so the table decides how many blocks and rows there are.
 * AchievementBoard and AchievementGroup later match their data to these arrays by position, so the
 * order made here matters.
 */
namespace Sudoku.Game;

/// <summary>A scrolling list with a block for each group of the achievement table.</summary>
internal static class AchievementBoardLayout
{
    private const float RowHeight = 180;
    private const float WordsLeft = 184;

    /// <summary>
    /// Looked up by group id minus 1: group 1 takes the first steps, group 2 the habits and group 3
    /// the first classic difficulty. An id beyond the end throws while the screen is being built.
    /// </summary>
    private static readonly string[] GroupTitleKeys =
        ["ACHIEVEMENTS_FIRST_STEPS", "ACHIEVEMENTS_HABITS", .. LevelTypes.Classic.Select(difficulty => difficulty.NameKey)];

    public static SceneObject Build()
    {
        var page = new Page("AchievementBoard", "ACHIEVEMENTS_TITLE");
        var list = page.Body.ScrollColumn("GroupList", Place.Fill(), spacing: 32, new Padding(Kit.Margin, 24, Kit.Margin, 60));
        // GroupBy yields the groups in the order in which they first appear, so the table has to
        // bring group 1 before group 2 for the board's lookup by position to hold.
        var groups = Client.Ins.Achievement.AchievementDatas.Values.GroupBy(data => data.GroupID);
        var screen = page.Root.Add(new AchievementBoard
        {
            achievementBoardColors = Palette.Each(Colors),
            img_BGTop = page.Header,
            img_BG = page.Background,
            img_BtnBack = page.Back.Owner.Children[0].Require<Image>(),
            txt_Title = page.Title,
            img_Line = page.Header.Owner.Box("img_Line", Place.Bottom(0, 2), Tone.Own),
            Groups = [.. groups.Select(group => Group(list, group))],
        });
        page.Back.Clicked += screen.OnClickBack;
        return page.Root;
    }

    private static AchievementGroup Group(SceneObject list, IGrouping<int, AchievementData> group)
    {
        // AchievementGroup names this object in its error logs.
        var block = list.Child($"AchievementGroup{group.Key}").AsColumn(spacing: 20);
        var heading = block.Child("Heading", Kit.Band(96));
        heading.Add(new HorizontalLayout { Spacing = 18, Padding = new(sides: 20, ends: 0), ChildAlignment = Alignment.Left });
        var title = heading.Label("TxtTitle", Kit.Band(70), TextStyle.Heading.In(Tone.Own), GroupTitleKeys[group.Key - 1]);
        var line = heading.Box("Line", Kit.Band(2), Tone.Own);
        line.Owner.Add(new LayoutElement { Flexible = 1 });
        return block.Add(new AchievementGroup
        {
            TxtTitle = title.Snug(maxWidth: 640),
            Line = line,
            ObjLogo = heading.Icon("ObjLogo", Place.Center(46, 46), Icons.Star, Tone.Muted).Owner,
            ObjLogoFinish = heading.Icon("ObjLogoFinish", Place.Center(46, 46), Art.Star, Tone.Gold).Owner,
            TxtProgress = heading.Label("TxtProgress", Kit.Band(70), new(38, FontWeight.Medium, Tone.Own)).Snug(maxWidth: 160),
            Items = [.. group.Select(data => Item(block, data))],
        });
    }

    private static AchievementItem Item(SceneObject block, AchievementData data)
    {
        // The parts with Tone.Own get their colours from AchievementItem.UpdateUI, which also
        // shows just one of the two icon discs that share a place.
        var card = block.Card($"AchievementItem{data.ID}", Kit.Band(RowHeight), Tone.Own);
        var (row, disc, icon) = (card.Owner, Place.Left(38, 112, 112), IconOf(data));
        var titleStyle = new TextStyle(41, FontWeight.Medium, Tone.Own).Left;
        return row.Add(new AchievementItem
        {
            BG = card,
            ObjIcon = row.IconDisc("ObjIcon", disc, icon, Tone.Unit, Tone.Muted).Owner,
            ObjIconFinish = row.IconDisc("ObjIconFinish", disc, icon, Tone.Gold, Tone.OnLight).Owner,
            TxtTitle = row.Label("TxtTitle", Place.Fill(WordsLeft, 30, 40, 86), titleStyle, GameModule.AchievementTitleKey(data.ID)),
            ImgProgress = row.ProgressBar("ImgProgress", Place.At(WordsLeft, 113, 620, 20), Tone.Own),
            TxtProgress = row.Label("TxtProgress", Place.TopRight(36, 98, 146, 50), TextStyle.Caption.Right.In(Tone.Own)),
        });
    }

    /// <summary>
    /// A goal type without a case of its own gets the medal, so a new kind still has an icon.
    /// </summary>
    private static Sprite IconOf(AchievementData data) => data.GoalType switch
    {
        "CorrectOneNumber" => Icons.Check,
        "CorrectOneLine" => Icons.Row,
        "CorrectOneRow" => Icons.Column,
        "CorrectOneBox" => Icons.Grid,
        "CorrectOneSudoku" or "CorrectDaily" => Icons.Cup,
        "UsePencil" => Icons.Pencil,
        "UseHint" => Icons.Hint,
        "TotalDailyDays" => Icons.Calendar,
        "TotalPlayDays" => Icons.Flame,
        _ => Icons.Medal,
    };

    /// <summary>
    /// Finished and unfinished rows share the card colour here, so the icon disc and the progress
    /// bar carry the difference.
    /// </summary>
    private static AchievementBoardColor Colors(Palette palette) => new(
        itemBGNotFinish: palette.Card, itemBGFinish: palette.Card, BG_Top: palette.Page, BG: palette.Page,
        BackBtn: palette.Ink, Title_Text: palette.Ink, Line: palette.Line,
        GroupLine: palette.Line, GroupTitle: palette.Ink, ItemTitle: palette.Ink);
}
