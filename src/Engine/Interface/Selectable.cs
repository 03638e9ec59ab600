namespace Sudoku.Engine.Interface;

/// <summary>A control: it shows the hand under the pointer, and can be switched off.</summary>
public abstract class Selectable : Widget, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>What the keyboard's focus makes of the control when its screen opens.</summary>
    public FocusRank FocusRank { get; set; }

    /// <summary>The image on the control's own object.</summary>
    public Image Image => Owner.Require<Image>();

    public virtual Cursor Cursor => Cursor.Hand;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }
}
