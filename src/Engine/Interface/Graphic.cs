namespace Sudoku.Engine.Interface;

/// <summary>A component that is drawn in its object's rectangle. Setting what is already set redraws nothing.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public Material? Material { get; set => Set(ref field, value); }

    /// <summary>Whether the pointer lands on the rectangle, even a transparent one, or passes through.</summary>
    public bool Hittable { get; set => Set(ref field, value); }

    /// <summary>Moves on with every change of the graphic's look.</summary>
    internal int Revision { get; private set; }

    /// <summary>The graphic's place in the display list it was last entered in.</summary>
    internal int DisplayIndex { get; set; }

    /// <summary>Whether nothing behind the rectangle shows through.</summary>
    internal virtual bool FillsRect => false;

    /// <summary>The box that <see cref="Draw"/> keeps within, y down from the top-left corner of the rectangle.</summary>
    protected internal virtual Rect Extent(Vector2 size) => new(Vector2.Zero, size);

    protected internal abstract void Draw(Painter painter, Vector2 size);

    /// <summary>Stores a value and, if it differs, has the graphic redrawn.</summary>
    protected bool Set<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return false;
        slot = value;
        Redraw();
        return true;
    }

    protected void Redraw()
    {
        Revision++;
        if (IsRunning) Scene.Touch();
    }
}
