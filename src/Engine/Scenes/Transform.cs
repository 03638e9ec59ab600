namespace Sudoku.Engine.Scenes;

/// <summary>
/// An object's rectangle and its placement in its parent. The y axis points up and the origin is the pivot; world units
/// are pixels from the centre of the screen.
/// </summary>
public sealed partial class Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeOffset;
    private float _depth;
    private Vector3 _scale = Vector3.One;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _eulerAngles;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from where the anchors alone would put it.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeOffset { get => _sizeOffset; set => Set(ref _sizeOffset, value); }

    public Vector2 Size
    {
        get => _anchorMin == _anchorMax ? _sizeOffset : RectIn(ParentRect).Size;
        set => SizeOffset = _anchorMin == _anchorMax ? value : value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    public Vector3 LocalPosition
    {
        get => new(AnchorPointIn(ParentRect) + _anchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPointIn(ParentRect);
            _depth = value.Z;
        }
    }

    public Vector3 LocalScale { get => _scale; set => Set(ref _scale, value); }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            _eulerAngles = Euler.FromRotation(value);
            Set(ref _rotation, value);
        }
    }

    /// <summary>In degrees; a positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _eulerAngles;
        set
        {
            _eulerAngles = value;
            Set(ref _rotation, Euler.ToRotation(value));
        }
    }

    /// <summary>The size at which the object's components were last told of a resize.</summary>
    internal Vector2 AnnouncedSize { get; set; }

    private Rect ParentRect => Parent?.Rect ?? default;

    public void MoveTo(Place place)
    {
        AnchorMin = place.AnchorMin;
        AnchorMax = place.AnchorMax;
        Pivot = place.Pivot;
        SizeOffset = place.OffsetMax - place.OffsetMin;
        AnchoredPosition = place.OffsetMin + _sizeOffset * _pivot;
    }

    internal Rect RectIn(in Rect parent)
    {
        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeOffset;
        return new(-_pivot * size, size);
    }

    /// <summary>The placement in the parent as the flat screen sees it.</summary>
    internal Matrix3x2 FlatMatrixIn(in Rect parent)
    {
        var position = AnchorPointIn(parent) + _anchoredPosition;
        if (_rotation.IsIdentity) return new(_scale.X, 0, 0, _scale.Y, position.X, position.Y);
        var turned = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        return new(turned.M11, turned.M12, turned.M21, turned.M22, position.X, position.Y);
    }

    private Vector2 AnchorPointIn(in Rect parent) => parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    private void Set<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        if (Owner.ActiveInScene) Scene.Touch();
    }
}
