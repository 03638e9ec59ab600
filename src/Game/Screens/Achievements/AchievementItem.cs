/*
 * Draws one achievement from the info that AchievementGroup passes to UpdateUI. The background and
 * text colours are static and shared by the rows, so AchievementBoard has to set them before the
 * update. Until then, and again after a shutdown, they hold the defaults from ResetColors.
 */
namespace Sudoku.Game;

/// <summary>The row of one achievement.</summary>
public sealed class AchievementItem : Component
{
    public required Image BG, ImgProgress;
    public required SceneObject ObjIcon, ObjIconFinish;
    public required Text TxtTitle, TxtProgress;

    static AchievementItem()
    {
        ResetColors();
        Application.ShutDown += ResetColors;
    }

    public static Color color_BGNotFinish { get; set; }

    public static Color color_BGFinish { get; set; }

    public static Color color_Title { get; set; }

    public void UpdateUI(AchievementInfo info)
    {
        // Progress is cast before the division, so 1 of 3 fills 0.33 of the bar.
        ImgProgress.FillAmount = MathF.Round((float)info.Progress / info.Goal, digits: 2);
        ImgProgress.Color = info.IsFinished ? Palette.Current.Gold : Palette.Current.AccentFill;
        TxtProgress.Value = $"{info.Progress}/{info.Goal}";
        ObjIconFinish.Active = info.IsFinished;
        ObjIcon.Active = !info.IsFinished;
        BG.Color = info.IsFinished ? color_BGFinish : color_BGNotFinish;
        TxtProgress.Color = TxtTitle.Color = color_Title;
    }

    private static void ResetColors() =>
        (color_BGNotFinish, color_BGFinish, color_Title) = (Color.White, Color.White, new Color(0.5f, 0.5f, 0.5f));
}
