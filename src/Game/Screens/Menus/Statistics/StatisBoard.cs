/*
 * Switches between the four difficulty pages and doubles as the Easy page through its base class.
 * Each tab's handler passes its page to Follow, which lets TabPages slide it in. Showing the
 * screen refreshes the Easy record, turns the start tab on and applies the theme.
 */
namespace Sudoku.Game;

/// <summary>The records of the four difficulties, a tab each. The screen itself fills in the Easy page.</summary>
public sealed class StatisBoard(StatisFigures easy) : StatisPage(LevelType.Easy, easy)
{
    public required Transform layout;
    public required SceneObject easyPage, middlePage, hardPage, expertPage;
    public required Toggle startToggle;
    public required Button btnReturn;

    /// <summary>The seconds that a page takes to slide in.</summary>
    public required float time;

    public required BaseTheme[] StatisBoardTheme;
    public required ChangeTheme ChangeTheme;

    public Text easyTextCompleteGame => textCompleteGame;
    public Text easyTextPerfectWin => textPerfectWin;
    public Text easyTextBestDegree => textBestDegree;
    public Text easyTextBestTime => textBestTime;

    /// <summary>
    /// Created on first use, when layout has been set, and then kept: it remembers the chosen page
    /// and the running slide.
    /// </summary>
    private TabPages Pages => field ??= new TabPages(layout);

    public static void Show() => ModMenu.Ins.Cover(["UI/StatisBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        startToggle.IsOn = true;
        ChangeTheme.ChangeColorFromTheme(StatisBoardTheme[Client.Ins.Game.colorIndex]);
    }

    public void RefreshStatisBoard() => Refresh();

    public void OnEasyPageChanced(SceneObject tab) => Follow(tab, easyPage);

    public void OnMiddlePageChanced(SceneObject tab) => Follow(tab, middlePage);

    public void OnHardPageChanced(SceneObject tab) => Follow(tab, hardPage);

    public void OnExpertPageChanced(SceneObject tab) => Follow(tab, expertPage);

    public void OnBtnReturnClick() => ModMenu.Ins.Back(destroy: true);

    /// <summary>
    /// Only a tab that is on starts a slide, so a notice from the tab being left moves nothing.
    /// </summary>
    private void Follow(SceneObject tab, SceneObject page)
    {
        if (tab.Require<Toggle>().IsOn) Pages.SlideTo(page, time, Ease.OutCubic);
    }
}
