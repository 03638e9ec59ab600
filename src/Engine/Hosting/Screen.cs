namespace Sudoku.Engine.Hosting;

/// <summary>The drawing surface, in pixels. Screen points count from the bottom-left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing of the device covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static Vector3 ToWorld(Vector2 point) => new(point - Size / 2, 0);

    public static Vector2 FromWorld(Vector3 point) => point.AsVector2() + Size / 2;

    /// <summary>Turns a screen point into window pixels, which count from the top-left corner, or back.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);

    /// <summary>For the host: the surface has a new size.</summary>
    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Stage.RepaintAll();
    }
}
