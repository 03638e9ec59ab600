namespace Sudoku.Engine.Interface;

/// <summary>A value from 0 to 1, shown by a filled image and, while interactable, set by dragging along the rectangle.</summary>
public sealed class Slider : Selectable, IDrag
{
    public event Action<float>? Changed;

    /// <summary>The image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            if (!Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1))) return;
            Fill?.FillAmount = field;
            Changed?.Invoke(field);
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable) Value = (Transform.PointFromScreen(pointer.Position).X - Transform.Rect.X) / Transform.Width;
    }

    protected override void OnWake() => Fill?.FillAmount = Value;
}
