/*
 * Reads the current theme and text size from the game when shown and turns on the matching
 * toggles. Each choice is remembered here and passed to ThemeManager, and a theme choice also
 * repaints the dialog itself from its own set of colours.
 */
namespace Sudoku.Game;

/// <summary>Lets the player pick a theme and a text size, and see each on the board at once.</summary>
public sealed class ColorChangeDialog : UIBehaviour
{
    public required ColorChangeDialogUIColor[] uiColors;
    /// <summary>
    /// Filled by the layout after construction, because each toggle part needs a reference to this
    /// dialog. OnUIShow indexes both arrays, so they must be complete by then.
    /// </summary>
    public ColorChangeToggleColor[] toggleColors = [];
    public ColorChangeToggleTextSize[] toggleTextSizes = [];
    public required Image BG;
    public int colorIndex;
    public int textSizeIndex;

    public static void Show() => ModMenu.Ins.Overlay(["UI/ColorChangeDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        (colorIndex, textSizeIndex) = (Client.Ins.Game.colorIndex, Client.Ins.Game.textSize);
        toggleColors[colorIndex].Owner.Require<Toggle>().IsOn = true;
        toggleTextSizes[textSizeIndex].Owner.Require<Toggle>().IsOn = true;
    }

    public void ChooseColorItem(int index)
    {
        colorIndex = index;
        ThemeManager.Ins.SetColor(index);
        Recolor(uiColors[index]);
    }

    public void ChooseTextItem(int index)
    {
        textSizeIndex = index;
        ThemeManager.Ins.SetTextSize(index);
    }

    public void OnBtnCloseClick() => ModMenu.Ins.Back(destroy: true);

    /// <summary>
    /// Expects three theme toggles, in the order of the numbered colours.
    /// </summary>
    private void Recolor(ColorChangeDialogUIColor colors)
    {
        BG.Color = colors.DialogBG;
        toggleColors[0].Recolor(colors.Toggle0BG, colors.Toggle0Icon);
        toggleColors[1].Recolor(colors.Toggle1BG, colors.Toggle1Icon);
        toggleColors[2].Recolor(colors.Toggle2BG, colors.Toggle2Icon);
        // These colours are static and shared by the samples, so they are set before the loop;
        // otherwise the samples would be redrawn while the previous theme's values were still in
        // place.
        ColorChangeToggleTextSize.chooseColor = colors.TxtBG;
        ColorChangeToggleTextSize.chooseTextColor = colors.TxtChoose;
        ColorChangeToggleTextSize.notChooseTextColor = colors.TxtNotChoose;
        foreach (var toggle in toggleTextSizes) toggle.Redraw();
    }
}
