/*
 * Slides a sheet up from below, fills in the player's medal, rank and stars, and starts a game at
 * the level whose row is clicked. OnUIShow colours the sheet first, then shows or hides the level
 * band, then starts the slide. The four select handlers all end in StartGame, which closes the
 * sheet through the menu, while OnClickClose slides it back down before removing it. The layout
 * supplies the fields, and several of the arrays share one index, the level counted from Easy.
 */
namespace Sudoku.Game;

/// <summary>The sheet that every new classic game starts from, under the player's level and today's gifts.</summary>
public sealed class DifficultySelectDialog : BannerlessScreen
{
    /// <summary>The part of the level bar that shows between the medal and the star count, and the part before it.</summary>
    private const float BarShown = 0.81f, BarHidden = 0.095f;

    private const float SlideSeconds = 0.2f;

    public required CanvasGroup Fader;
    public required Transform Content;
    public required SceneObject ObjLevelContent;
    public required Transform TransDailyTask;
    public required Transform TransNoTask;
    public required TaskTrack Track;
    public required Sprite[] SprMedals;
    public required Image ImgCurMedal;
    public required Text TxtCurrentLevel;
    public required Text TxtStarCount;
    public required Image ImgProgress;
    public required Text TxtLevelUp;
    public required SceneObject[] ObjMedal;
    public required Text[] TxtLevelType;
    /// <summary>
    /// One entry for each palette in the order of Palette.Themes, because the game's colour index
    /// picks from it.
    /// </summary>
    public required DifficultySelectDialogTheme[] DialogThemes;
    public required Image ImgBG;
    public required Image ImgProgressBG1;
    /// <summary>
    /// The layout passes the same image here as for ImgProgress: this field serves to colour it,
    /// the other to fill it.
    /// </summary>
    public required Image ImgProgress1;
    public required Image ImgProgressBG2;
    public required Image ImgProgress2;
    public required Image[] ImgBtnBGs;

    private static GameModule Game => Client.Ins.Game;

    /// <summary>
    /// How far below its rest the content starts and ends its slide: the level band's height plus
    /// the task area's.
    /// </summary>
    private Vector3 Lowered => new(0, -(ObjLevelContent.Transform.Height + TransDailyTask.Height), 0);

    public static void Show() => ModMenu.Ins.Overlay(["UI/DifficultySelectDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        Apply(DialogThemes[Game.colorIndex]);
        Track.Refresh();
        ObjLevelContent.Active = Game.CurrentMaxLevelType != LevelType.None;
        // ShowLevel turns the level into an array index, so it runs only when there is one.
        // Otherwise the task area is moved onto its slot's own position.
        if (ObjLevelContent.Active) ShowLevel(Game.CurrentMaxLevelType);
        else TransDailyTask.Position = TransNoTask.Position;

        // Zero is the holder's rest position, so the sheet is first put low and then moved to
        // zero.
        Content.LocalPosition = Lowered;
        Content.MoveLocalTo(Vector3.Zero, SlideSeconds);
    }

    public void OnEasySelectClick() => StartGame(LevelType.Easy, StatEvent.Level_Start_Easy);

    public void OnMiddleSelectClick() => StartGame(LevelType.Medium, StatEvent.Level_Start_Medium);

    public void OnHardSelectClick() => StartGame(LevelType.Hard, StatEvent.Level_Start_Hard);

    public void OnExpertSelectClick() => StartGame(LevelType.Expert, StatEvent.Level_Start_Hxpert);

    public void OnClickClose()
    {
        // Stops further clicks during the slide, since the dialog still exists until Back runs at
        // its end.
        Fader.Interactable = false;
        Fader.FadeTo(0, SlideSeconds);
        // Closing starts from the rest position even if the opening slide has not finished.
        Content.LocalPosition = Vector3.Zero;
        Content.MoveLocalTo(Lowered, SlideSeconds).Then(() => ModMenu.Ins.Back(destroy: true));
    }

    /// <summary>
    /// Returns to the main board, which removes the sheet, and then opens the new game. The old
    /// game's data is cleared and the level set before GameBoard.Show, and the goal dialog is
    /// opened last, to come over the board.
    /// </summary>
    private static void StartGame(LevelType level, StatEvent started)
    {
        Game.IsNewGame = true;
        Game.IsInGuiding = false;
        started.Trigger();
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
        Game.PlayerGameData = null;
        Game.LevelType = level;
        GameBoard.Show();
        GoalDialog.Show();
    }

    /// <summary>
    /// Wraps the text in the level's colour after Readable has mixed in enough ink for the current
    /// theme; a colour that cannot be parsed leaves the text plain.
    /// </summary>
    private static string Colored(LevelType level, string text) =>
        Color.TryParse(Game.DifficultColor[level], out var color)
            ? $"<color=#{Palette.Current.Readable(color).Hex}>{text}</color>"
            : text;

    private void ShowLevel(LevelType best)
    {
        var (index, name, goal) = (best - LevelType.Easy, Game.DifficultName[best], Game.StarsForNextLevel);
        var rank = $"{name} {Game.CurrentLevel}";
        ImgCurMedal.Sprite = SprMedals[index];
        TxtCurrentLevel.Value = Colored(best, rank);
        // Squeezes the share of stars into the visible part of the bar and rounds to tenths: 5 of
        // 10 gives 0.5 * 0.81 + 0.095 = 0.5, none gives 0.1, and all give 0.9.
        ImgProgress.FillAmount = MathF.Round((float)Game.CurrentStarCount / goal * BarShown + BarHidden, 1);
        TxtStarCount.Value = $"{Game.CurrentStarCount}/{goal}";
        TxtLevelUp.Value = LocalizedUtil.T("UI_DIFFICULTYSELECTDIALOG_INITUI", Colored(best, $"{name}{Game.CurrentLevel}"), goal);
        ObjMedal[index].Active = true;
        TxtLevelType[index].Value = Colored(LevelType.Easy, rank);
    }

    private void Apply(DifficultySelectDialogTheme theme)
    {
        ImgBG.Color = theme.ImgBGColor;
        (ImgProgressBG1.Color, ImgProgress1.Color) = (theme.ImgProgressBGColor1, theme.ImgProgressColor1);
        (ImgProgressBG2.Color, ImgProgress2.Color) = (theme.ImgProgressBGColor2, theme.ImgProgressColor2);
        foreach (var button in ImgBtnBGs) button.Color = theme.BtnBGColor;
    }
}
