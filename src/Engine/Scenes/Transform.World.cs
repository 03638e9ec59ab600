/*
 * Works out an object's world placement from its local one and turns world values back into local
 * ones. Nothing is cached: each read of LocalToWorld multiplies its way up through the parents,
 * and WorldToLocal inverts the result. The setters convert to the parent's space and store local
 * values only.
 */
namespace Sudoku.Engine.Scenes;

public sealed partial class Transform
{
    public Matrix4x4 LocalToWorld
    {
        get => Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation)
               * Matrix4x4.CreateTranslation(LocalPosition) * (Parent?.LocalToWorld ?? Matrix4x4.Identity);
        internal set
        {
            var local = value * (Parent?.WorldToLocal ?? Matrix4x4.Identity);
            // A matrix that cannot be split into scale, turn and shift leaves the placement as it
            // was.
            if (!Matrix4x4.Decompose(local, out var scale, out var rotation, out var position)) return;
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }
    }

    /// <summary>
    /// Without an inverse, as when a scale is zero, the identity lets points through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    public Quaternion Rotation
    {
        // The right factor turns first: the object's own rotation, then its parents'.
        get => (Parent?.Rotation ?? Quaternion.Identity) * _rotation;
        set => LocalRotation = Quaternion.Inverse(Parent?.Rotation ?? Quaternion.Identity) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var world = LocalToWorld;
            var origin = Screen.FromWorld(world.Translation);
            return Rect.Transformed(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, origin.X, origin.Y));
        }
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointFromWorld(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>
    /// Ignores translation, so it suits offsets and directions, not points.
    /// </summary>
    public Vector3 VectorFromWorld(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocal);

    public Vector2 PointFromScreen(Vector2 point) => PointFromWorld(Screen.ToWorld(point)).AsVector2();
}
