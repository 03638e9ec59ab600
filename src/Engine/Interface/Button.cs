namespace Sudoku.Engine.Interface;

public class Button : Selectable, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (Interactable) Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();
}
