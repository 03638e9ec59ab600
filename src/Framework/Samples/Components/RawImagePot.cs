namespace Sudoku.Framework.Samples;

/// <summary>A picture that remembers the size it had before it was padded to a power of two.</summary>
public sealed class RawImagePot : PictureBox
{
    public Vector2 OriginSize = new(100, 100);

    public void SetOriginSize() => (Transform.AnchorMax, Transform.Size) = (Transform.AnchorMin, OriginSize);
}
