namespace Sudoku.Engine.Immediate;

/// <summary>The scene object that stands for one call of <see cref="Gui"/>, from pass to pass.</summary>
internal abstract class GuiNode
{
    protected GuiNode(string name) => Object = new SceneObject(name);

    public SceneObject Object { get; }

    /// <summary>The size that the caller has asked for, if any.</summary>
    public float? Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set; }

    public Vector2 Preferred
    {
        get
        {
            var natural = Natural;
            return new Vector2(Width ?? natural.X, Height ?? natural.Y);
        }
    }

    /// <summary>Whether it gives up room when its group has too little.</summary>
    public virtual bool Shrinks => false;

    /// <summary>The size that its content needs.</summary>
    protected virtual Vector2 Natural => Vector2.Zero;

    public bool IsFixed(int axis) => (axis == 0 ? Width : Height) is not null;

    /// <summary>Whether it takes a share of the room that is left over. Most things do so sideways only.</summary>
    public virtual bool Grows(int axis) => axis == 0 && Width is null;

    /// <param name="rect">Measured from the top-left corner of the parent.</param>
    public virtual void Arrange(Rect rect) => Object.Transform.MoveTo(At(rect));

    /// <summary>Ends a pass.</summary>
    public virtual void Settle() { }

    public static Place At(Rect rect) => Place.At(rect.X, rect.Y, rect.Width, rect.Height).PivotedAt(Alignment.TopLeft);

    /// <summary>Places a node that lies directly on the screen.</summary>
    protected void Project(Rect rect, in Matrix3x2 matrix)
    {
        Object.Transform.MoveTo(At(new Rect(Vector2.Transform(rect.Min, matrix), rect.Size)));
        Object.Transform.LocalScale = new Vector3(matrix.M11, matrix.M22, 1);
    }
}
