/*
 * Shows the options menu, whose buttons open other screens. Show covers the current screen,
 * OnUIShow paints the menu in the theme of Game.colorIndex, and OnReturnClick goes back and
 * destroys it. The theme is applied on showing only, so a later change of colorIndex needs
 * OnUIShow to run again.
 */
namespace Sudoku.Game;

/// <summary>Leads to the settings, the achievements, the statistics and the rules.</summary>
public sealed class OptionBoard : BannerlessScreen
{
    public required Button btnReturn, btnSet, btnAchievement, btnStatis, btnPlayingGUide;

    /// <summary>
    /// Indexed by Game.colorIndex, so it needs an entry for every theme.
    /// </summary>
    public required OptionBoardTheme[] OptionBoardThemes;
    public required Image ImgTitle, ImgBgColor;
    public required Text TxtTitle;
    public required Text[] TxtColor2, TxtColor3;
    public required Button[] BtnBgColor;
    public required Image[] ImgColor2;

    public static void Show() => ModMenu.Ins.Cover(["UI/OptionBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        Apply(OptionBoardThemes[Client.Ins.Game.colorIndex]);
    }

    public void OnSetClick() => SetBoard.Show();

    public void OnAchievementClick() => AchievementBoard.Show();

    public void OnStatisClick() => StatisBoard.Show();

    public void OnPlayingGuideClick() => PlayingMethodGuideBoard.Show();

    public void OnReturnClick() => ModMenu.Ins.Back(destroy: true);

    private void Apply(OptionBoardTheme theme)
    {
        ImgTitle.Color = theme.ImgTitleColor;
        TxtTitle.Color = theme.TxtTitleColor;
        ImgBgColor.Color = theme.ImgBgColor;
        TxtColor2.Paint(theme.TxtColor2);
        TxtColor3.Paint(theme.TxtColor3);
        BtnBgColor.Select(button => button.Image).Paint(theme.BtnBgColor);
        // The arrows have no colour of their own in the theme and follow the names.
        ImgColor2.Paint(theme.TxtColor2);
    }
}
