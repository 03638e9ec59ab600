namespace Sudoku.Engine.Interface;

public enum FillMode
{
    /// <summary>The whole image is shown.</summary>
    None,

    /// <summary>A bar that grows from the left.</summary>
    Horizontal,

    /// <summary>A ring of <see cref="Image.Stroke"/> width that grows clockwise from the top.</summary>
    Radial,
}

/// <summary>A tinted sprite or, without one, a box that can be rounded or outlined. It is hittable unless told otherwise.</summary>
public class Image : Graphic
{
    /// <summary>A <see cref="Radius"/> that makes a pill of any box, and a disc of a square one.</summary>
    public const float Round = float.MaxValue / 16;

    public Image() => Hittable = true;

    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Distorts the sprite to cover the rectangle, instead of fitting it inside.</summary>
    public bool Stretch { get; set => Set(ref field, value); }

    public float Radius { get; set => Set(ref field, value); }

    /// <summary>The width of an outline drawn inside the box; 0 fills it.</summary>
    public float Stroke { get; set => Set(ref field, value); }

    public FillMode FillMode { get; set => Set(ref field, value); }

    public float FillAmount { get; set => Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    private SpriteCache? _cache;

    internal override bool FillsRect => this is { Sprite: null, Radius: 0, Stroke: 0, FillMode: FillMode.None, Color.A: >= 1, Material: null };

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void FitToSprite() => Transform.Size = Sprite?.NaturalSize ?? Transform.Size;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        var shown = FillMode == FillMode.Horizontal ? whole with { Width = size.X * FillAmount } : whole;
        if (FillMode != FillMode.None && FillAmount == 0) return;

        if (FillMode == FillMode.Radial)
        {
            painter.Arc(whole, FillAmount, Color, Stroke);
        }
        else if (Sprite is null)
        {
            // A rounded bar never gets narrower than its two ends.
            painter.Box(Radius > 0 ? shown with { Width = MathF.Max(shown.Width, MathF.Min(size.X, size.Y)) } : shown, Color, Radius, Stroke);
        }
        else
        {
            var fitted = Stretch ? size : Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
            painter.BeginClip(shown);
            painter.Draw(Sprite, new Rect((size - fitted) / 2, fitted), Color, _cache ??= new SpriteCache());
            painter.EndClip();
        }
    }

    protected override void OnDestroy()
    {
        _cache?.Dispose();
        _cache = null;
    }
}
