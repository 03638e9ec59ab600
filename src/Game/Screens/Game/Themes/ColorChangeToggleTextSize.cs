/*
 * Draws one text size as a sample, and passes its index to the dialog when its toggle turns on.
 * The three colours are static, so the samples share them. Setting one repaints nothing: a sample
 * takes it up at its next Redraw.
 */
namespace Sudoku.Game;

/// <summary>The sample of one text size.</summary>
public sealed class ColorChangeToggleTextSize : Component
{
    private static readonly Color DefaultBlue = new(0.196f, 0.533f, 1);

    public required ColorChangeDialog colorChangeDialog;
    public required Image BGChoose;
    public required Image BGBound;
    public required Text tetAa;
    public required int index;
    public bool chooseState;

    /// <summary>
    /// Runs before the first use of the class, so no sample reads an unset colour; the reset at
    /// shutdown drops colours set during the run.
    /// </summary>
    static ColorChangeToggleTextSize()
    {
        ResetColors();
        Application.ShutDown += ResetColors;
    }

    public static Color chooseColor { get; set; }

    public static Color chooseTextColor { get; set; }

    public static Color notChooseTextColor { get; set; }

    public void OnToggleValueChange(bool state)
    {
        chooseState = state;
        if (state) colorChangeDialog.ChooseTextItem(index);
        Redraw();
    }

    public void Redraw()
    {
        BGChoose.Active = chooseState;
        BGChoose.Color = BGBound.Color = chooseColor;
        tetAa.Color = chooseState ? chooseTextColor : notChooseTextColor;
    }

    private static void ResetColors() =>
        (chooseColor, chooseTextColor, notChooseTextColor) = (DefaultBlue, Color.White, DefaultBlue);
}
