/*
 * Marks one theme's swatch as chosen or not, and passes its index to the dialog when its toggle
 * turns on.
 */
namespace Sudoku.Game;

/// <summary>The swatch of one theme.</summary>
public sealed class ColorChangeToggleColor : Component
{
    public required ColorChangeDialog colorChangeDialog;
    public required Image BG;
    public required Image BGChoose;
    public required Image icon;
    public required int index;
    public bool chooseState;

    public void OnToggleValueChange(bool state)
    {
        BGChoose.Active = chooseState = state;
        // Turning off is not reported: it only hides the mark.
        if (state) colorChangeDialog.ChooseColorItem(index);
    }

    public void Recolor(Color background, Color foreground) => (BG.Color, icon.Color) = (background, foreground);
}
