/*
 * Repaints the three pages and the tab bar in the colours and backgrounds of one theme, chosen by
 * index. ChangeColorFromTheme runs on show, on resume and in OnFrame, so a change of
 * Game.colorIndex reaches the screen without an event. It hands the theme on to the home page and
 * the tab bar, and sets the rest itself. The calendar's cells are the exception: finding them
 * means a walk through the daily page, so they are painted only when the theme differs from
 * _dateItemsTheme, which OnDateItemsChanged clears.
 */
namespace Sudoku.Game;

public sealed partial class MainBoard
{
    public const string DateItemTag = "DateItem";

    /// <summary>Each theme is darker than the one before it, and the self page's pictures are dimmed to match.</summary>
    private const float DimmingPerTheme = 0.25f;

    /// <summary>
    /// Indexed by theme, as are the three sprite arrays below: all four must have the same order,
    /// and an index past the end of one throws.
    /// </summary>
    public required MainBoardTheme[] MainBoardTheme;
    public required Sprite[] SprBgs, sprCupBGs, SprBgPerson;

    public required Image ImgBg, ImgMidBG, ImgBottopmBG, ImgBtnContinueBG, ImgBtnHaveContinuePlayBg, ImgBtnOriginPlayBg;
    public required Text TxtContinueGame, TxtContinueDiffculty, TxtContinueTime, TxtHaveContinuePlay, TxtOriginPlay;
    public required SceneObject ObjHome, ObjDaily, ObjSelf;
    public required Image ImgDailyBG, ImgCupBg, ImgCupBgFrame, ImgDateBg, ImgBeginGameBtnBG;
    public required Image ImgPersonBg, ImgRound, ImgClassicBg, ImgAchievementBg, ImgMedal, ImgAvatar;
    public required Image[] ImgToRights;

    /// <summary>The theme that the calendar's cells were last given; none when there are new ones.</summary>
    private int? _dateItemsTheme;

    /// <summary>Has the calendar's cells searched for and coloured again.</summary>
    public void OnDateItemsChanged() => _dateItemsTheme = null;

    /// <summary>Cheap enough for every frame: a colour that is set to what it already is redraws nothing.</summary>
    public void ChangeColorFromTheme(int index)
    {
        ref readonly var theme = ref MainBoardTheme[index];
        ImgBg.Sprite = ImgDailyBG.Sprite = SprBgs[index];
        ImgCupBg.Sprite = sprCupBGs[index];
        ImgPersonBg.Sprite = SprBgPerson[index];
        // Alpha falls by a quarter per theme: index 0 gives 1, index 1 gives 0.75 and index 2
        // gives 0.5, while index 4 would make the pictures vanish.
        ImgAvatar.Color = ImgAvatar.Color with { A = 1 - DimmingPerTheme * index };
        ImgMedal.Color = ImgMedal.Color with { A = ImgAvatar.Color.A };

        PaintHomePage(theme);
        PaintTabBar(theme);

        ImgDateBg.Color = ImgCupBgFrame.Color = theme.ImgDateBgColor;
        ImgBeginGameBtnBG.Color = theme.BtnDailyGamePlayColor;
        // A null _dateItemsTheme differs from any index, so new cells are painted here. While the
        // daily page is hidden nothing is recorded, and the painting waits until it shows.
        if (daily.Active && _dateItemsTheme != index) PaintDateItems(index);

        ImgRound.Color = theme.ImgRoundColor;
        ImgClassicBg.Color = ImgAchievementBg.Color = theme.ImgClassicColor;
        foreach (var arrow in ImgToRights) arrow.Color = theme.ImgToRightColor;
    }

    private void PaintHomePage(in MainBoardTheme theme)
    {
        // Only the flag is renewed here; the buttons that depend on it change in
        // RefreshContinueButton.
        IsHaveContinueGame = Game.PlayerGameData is not null;
        ImgMidBG.Color = theme.MidBgColor;
        ImgBtnContinueBG.Color = theme.BtnContinueColor;
        ImgBtnHaveContinuePlayBg.Color = theme.BtnHaveContinueGameColor;
        ImgBtnOriginPlayBg.Color = theme.BtnNewGameColor;
        TxtContinueGame.Color = TxtContinueDiffculty.Color = TxtContinueTime.Color = theme.TxtContinueGameColor;
        TxtHaveContinuePlay.Color = theme.TxtHaveContinuePlayColor;
        TxtOriginPlay.Color = theme.TxtOriginPlayColor;
    }

    private void PaintTabBar(in MainBoardTheme theme)
    {
        ImgBottopmBG.Color = theme.BottomBgColor;
        var (on, off) = (theme.BtnBottomBtnOnColor, theme.BtnBottomBtnOffColor);
        foreach (var tab in (ReadOnlySpan<SceneObject>)[ObjHome, ObjDaily, ObjSelf])
        {
            var handler = tab.Require<HandlerToggle>();
            handler.SetOnColor(on.R, on.G, on.B, on.A);
            handler.SetOffColor(off.R, off.G, off.B, off.A);
            handler.SetInitColor();
        }
    }

    private void PaintDateItems(int index)
    {
        _dateItemsTheme = index;
        var theme = MainBoardTheme[index];
        // Inactive cells are included, or one that is shown later would keep the old theme's
        // colours until the next repaint.
        var cells = daily.Subtree(includeInactive: true).Where(node => node.Tag == DateItemTag);
        foreach (var image in cells.SelectMany(cell => cell.GetAllInChildren<Image>(includeInactive: true)))
        {
            // Images are told apart by their object's name; one with another name keeps its
            // colour.
            image.Color = image.Owner.Name switch
            {
                "ImgTitle" => theme.ImgDateTitleColor,
                "ImgDateBg" => theme.ImgDateBgColor,
                _ => image.Color,
            };
        }
    }
}
