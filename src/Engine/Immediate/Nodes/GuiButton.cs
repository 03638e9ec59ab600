/*
 * Turns pointer events into the return value of an immediate call. Sensor marks hover and press,
 * and its click sets a flag. Show reads all three when a drawer next asks for the button, so look
 * and answer change only in a pass.
 */
namespace Sudoku.Engine.Immediate;

internal class GuiButton : GuiLabel
{
    private const float HoverLight = 0.1f, PressShade = 0.25f;

    private readonly Image _box;
    private readonly Sensor _sensor;
    private bool _wasClicked;

    public GuiButton() : base(Alignment.Center, ControlMargin)
    {
        (_box, _sensor) = (Object.Add(GuiSkin.NewBox(GuiSkin.Control)), Object.Add<Sensor>());
        _sensor.Clicked += () => _wasClicked = true;
    }

    /// <returns>Whether it has been clicked since the last pass.</returns>
    public bool Show(string text, bool isChosen)
    {
        Show(text);
        var color = isChosen ? GuiSkin.Chosen : GuiSkin.Control;
        // Pressed is tested first, so it wins while the pointer also hovers.
        _box.Color = _sensor.IsPressed ? Color.Lerp(color, Color.Black, PressShade)
            : _sensor.IsHovered ? Color.Lerp(color, Color.White, HoverLight) : color;

        if (!_wasClicked) return false;
        // Cleared as it is reported, so that a click counts once: WasUsed makes GuiPass draw
        // again, and that pass must not see it.
        _wasClicked = false;
        return GuiPass.WasUsed = true;
    }

    private sealed class Sensor : Button
    {
        public bool IsHovered { get; private set; }

        public bool IsPressed { get; private set; }

        public override void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

        public override void OnPointerExit(PointerEvent pointer) => IsHovered = false;

        public override void OnPointerDown(PointerEvent pointer) => IsPressed = true;

        public override void OnPointerUp(PointerEvent pointer) => IsPressed = false;
    }
}

/// <summary>A button that asks for no width of its own, so that all in a row get equal shares.</summary>
internal sealed class GuiGridButton : GuiButton
{
    /// <summary>
    /// The height still comes from the text and its margin.
    /// </summary>
    protected override Vector2 Natural => base.Natural with { X = 0 };
}
