namespace Sudoku.Game;

/// <summary>Clicks a back or close button when Escape is pressed, provided that a pointer could click it too.</summary>
public sealed class EscapeButton(Button button) : Component
{
    public Button Button { get; } = button;

    private bool CanBeReached => Pointer.ClickTargetAt(Transform.ScreenRect.Center) == Owner;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape) && CanBeReached && Keyboard.TakePress(Key.Escape)) Button.Click();
    }
}
