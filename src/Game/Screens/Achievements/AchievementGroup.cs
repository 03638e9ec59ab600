/*
 * Shows the heading and the rows of one achievement group. AchievementBoard sets
 * GroupAchievementInfos and the static colours before it calls UpdateAll, while UpdateOne redraws
 * the heading and a single row. Infos and rows are paired by position, so if their numbers differ,
 * an error is logged and the rows stay as they are, though the heading is updated.
 */
namespace Sudoku.Game;

/// <summary>A group of achievements: a heading that counts the finished ones, and a row for each.</summary>
public sealed class AchievementGroup : Component
{
    public required SceneObject ObjLogo, ObjLogoFinish;
    public required Image Line;
    public required Text TxtTitle, TxtProgress;
    public required AchievementItem[] Items;

    public List<AchievementInfo> GroupAchievementInfos = [];

    static AchievementGroup()
    {
        ResetColors();
        Application.ShutDown += ResetColors;
    }

    public static Color color_Line { get; set; }

    public static Color color_Title { get; set; }

    public void UpdateAll()
    {
        UpdateTitle();
        if (GroupAchievementInfos.Count != Items.Length) Log.Error("成就分组信息与成就列表项数量不匹配！！");
        else foreach (var (item, info) in Items.Zip(GroupAchievementInfos)) item.UpdateUI(info);
    }

    public void UpdateOne(int dataID)
    {
        UpdateTitle();
        var row = GroupAchievementInfos.FindIndex(info => info.Data.ID == dataID);
        if (GroupAchievementInfos.Count != Items.Length) Log.Error($"成就分组{Owner.Name}信息与成就列表项数量不匹配！！");
        else if (row < 0) Log.Error($"成就分组{Owner.Name}中找不到对应ID的成就信息");
        else Items[row].UpdateUI(GroupAchievementInfos[row]);
    }

    private static void ResetColors() => color_Line = color_Title = Color.White;

    private void UpdateTitle()
    {
        // With 3 of 8 finished the heading reads 3/8 and shows ObjLogo. An empty list reads 0/0
        // and shows ObjLogoFinish.
        var (finished, all) = (GroupAchievementInfos.Count(info => info.IsFinished), GroupAchievementInfos.Count);
        TxtProgress.Value = $"{finished}/{all}";
        ObjLogoFinish.Active = finished == all;
        ObjLogo.Active = finished != all;
        Line.Color = color_Line;
        TxtTitle.Color = TxtProgress.Color = color_Title;
    }
}
