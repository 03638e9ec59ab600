/*
 * Fills the achievement screen whenever it is shown. OnUIShow first copies the colours that
 * colorIndex selects into the images and into static properties of AchievementGroup and
 * AchievementItem. Only then does it give each group its infos and have it redraw, because
 * headings and rows read those statics while they update.
 */
namespace Sudoku.Game;

/// <summary>Lists the achievements by group, with how far the player has come.</summary>
public sealed class AchievementBoard : BannerlessScreen
{
    public required AchievementBoardColor[] achievementBoardColors;
    public required Image img_BGTop, img_BG, img_BtnBack, img_Line;
    public required Text txt_Title;

    /// <summary>In the order of their ids, which begin at 1.</summary>
    public required AchievementGroup[] Groups;

    public static void Show() => ModMenu.Ins.Cover(["UI/AchievementBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        Apply(achievementBoardColors[Client.Ins.Game.colorIndex]);
        foreach (var (index, group) in Groups.Index())
        {
            // Index counts from 0 and group ids from 1, so Groups[0] receives the infos of group
            // 1.
            group.GroupAchievementInfos = Client.Ins.Achievement.GetGroupAchievementInfo(index + 1);
            group.UpdateAll();
        }
    }

    public void OnClickBack() => ModMenu.Ins.Back(destroy: true);

    private void Apply(AchievementBoardColor colors)
    {
        AchievementItem.color_BGFinish = colors.itemBGFinish;
        AchievementItem.color_BGNotFinish = colors.itemBGNotFinish;
        AchievementItem.color_Title = colors.ItemTitle;
        img_BGTop.Color = colors.BG_Top;
        img_BG.Color = colors.BG;
        img_BtnBack.Color = colors.BackBtn;
        txt_Title.Color = colors.Title_Text;
        img_Line.Color = colors.Line;
        AchievementGroup.color_Line = colors.GroupLine;
        AchievementGroup.color_Title = colors.GroupTitle;
    }
}
