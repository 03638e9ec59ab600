/*
 * Shows one of three how-to-play pages at a time, with pictures and colours of the current theme.
 * The layout supplies the pages and binds the buttons, and OnUIShow picks the pictures. Turning a
 * page swaps two pages' visibility, so a handler must name the page now shown as the one to leave.
 */
namespace Sudoku.Game;

/// <summary>Three pages on how to play.</summary>
public sealed class PlayingMethodGuideBoard : BannerlessScreen
{
    public required Button btnOneExit;
    public required Button btnNextTwo;
    public required SceneObject One;
    public required SceneObject Two;
    public required SceneObject Three;

    /// <summary>A picture for each page, theme by theme.</summary>
    public required Sprite[] sprites;
    public required Image[] ImgCenter;
    /// <summary>
    /// Empty until the layout fills it, which must happen before OnUIShow indexes it by theme.
    /// </summary>
    public BaseTheme[] BaseTheme = [];
    public ChangeTheme ChangeTheme = new();

    public static void Show() => ModMenu.Ins.Cover(["UI/PlayingMethodGuideBoard"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var theme = Client.Ins.Game.colorIndex;
        ChangeTheme.ChangeColorFromTheme(BaseTheme[theme]);
        foreach (var (page, image) in ImgCenter.Index()) image.Sprite = sprites[theme * ImgCenter.Length + page];
    }

    public void OnOneJumpClick() => Turn(One, Two);

    public void OnTwoJumpClick() => Turn(Two, Three);

    public void OnBackOneClick() => Turn(Two, One);

    public void OnBackTwoClick() => Turn(Three, Two);

    public void OnThreeStartClick() => OnExitClick();

    public void OnExitClick() => ModMenu.Ins.Back(destroy: true);

    private static void Turn(SceneObject from, SceneObject to) => (from.Active, to.Active) = (false, true);
}
