/*
 * Fills in the board that follows a classic win. Show passes the star count as the screen's
 * argument, and OnUIShow applies the theme by the game's colour index, then sets the results, the
 * stars and the gift track and unrolls the ribbon. The layout supplies the parts, and must have
 * set the theme fields before the first show.
 */
namespace Sudoku.Game;

/// <summary>Celebrates a classic win: its stars, its time and how far the day's gifts have come.</summary>
public sealed class GameWinBoard : BannerlessScreen
{
    private const float BannerDelay = 0.1f;

    public required SceneObject ObjDefeat;
    public required Text TxtDefeat;
    public required Text TxtLevelType;
    public required Text TxtTime;
    public required Text TxtBestTimeWeek;
    public required Image ImgSecondNo;
    public required Image ImgSecondYes;
    public required Image ImgThirdNo;
    public required Image ImgThirdYes;
    public required Text TxtDailyProgress;
    public required TaskTrack Track;
    public required Image ImgBanner;
    public required Shader SdBanner;
    public required Button btnStatisIcon;
    public required Image ImgBg;
    public required Image ImgLight;
    public required Sprite[] Sprites;
    public required Sprite[] SpriteLight;
    /// <summary>
    /// The layout replaces this once the tree is built; OnUIShow needs an entry for the current
    /// colour index.
    /// </summary>
    public BaseTheme[] GameWinBoardTheme = [];
    public ChangeTheme ChangeTheme = new();

    private int _starCount;

    public static void Show(int starCount) => ModMenu.Ins.Cover(["UI/GameWinBoard"], args: starCount);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var game = Client.Ins.Game;
        // The cast needs an int as the first argument, which Show provides.
        _starCount = (int)args[0];
        ImgBg.Sprite = Sprites[game.colorIndex];
        ImgLight.Sprite = SpriteLight[game.colorIndex];
        ChangeTheme.ChangeColorFromTheme(GameWinBoardTheme[game.colorIndex]);

        // Comes before WeekBestTime is read, so that the card shows the updated value.
        game.UpdateWeekBest();
        TxtLevelType.Value = game.DifficultName[game.LevelType];
        TxtTime.Value = game.SPlayTime;
        TxtBestTimeWeek.Value = Utility.GetFormatTimeFromFloat(game.WeekBestTime);
        ShowStars(game.LevelType);

        // Wins is capped at Goal: with a goal of 5, a seventh win still gives 5 and 5.
        TxtDailyProgress.Value = LocalizedUtil.T("GAMEWINDIALOG_REFRESHWINDIALOG_1", TaskTrack.Wins, TaskTrack.Goal);
        Track.Refresh();
        ImgBanner.RevealFromMiddle(SdBanner, BannerDelay);
    }

    public void OnDifficultySelectClick() => DifficultySelectDialog.Show();

    public void OnGoToHomePageClick()
    {
        Client.Ins.Game.PlayerGameData = null;
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
    }

    public void OnBtnStatisicsClick() => StatisBoard.Show();

    /// <summary>There is nowhere to share a result, so the layout has no button for it.</summary>
    public void OnShareClick() { }

    /// <summary>
    /// Leaves the first star as built. A count of 2 turns the second gold and leaves the third an
    /// empty socket; the line with the percentage appears only at MaxStars.
    /// </summary>
    private void ShowStars(LevelType level)
    {
        (ImgSecondYes.Active, ImgSecondNo.Active) = (_starCount >= 2, _starCount < 2);
        (ImgThirdYes.Active, ImgThirdNo.Active) = (_starCount >= 3, _starCount < 3);
        ObjDefeat.Active = _starCount == GameModule.MaxStars;
        if (!ObjDefeat.Active) return;

        // Drawn at random on each show, not measured: 65 to 85 from Hard upwards, otherwise 50 to
        // 70. The comparison relies on LevelType being ordered by difficulty.
        var percent = level >= LevelType.Hard ? Dice.Range(65f, 85f) : Dice.Range(50f, 70f);
        TxtDefeat.Value = LocalizedUtil.T("GAMEWINDIALOG_REFRESHWINDIALOG", MathF.Round(percent, 2));
    }
}
