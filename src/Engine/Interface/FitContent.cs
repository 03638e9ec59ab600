namespace Sudoku.Engine.Interface;

/// <summary>Sizes its object, about its pivot, to the layout or else the text on it.</summary>
public sealed class FitContent : Widget
{
    public bool Width { get; set => Set(ref field, value); }

    public bool Height { get; set => Set(ref field, value); }

    /// <summary>A text that would be wider than this wraps or shrinks instead.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    internal void Fit(Vector2 content)
    {
        if (Width) Transform.Width = MathF.Min(content.X, MaxWidth);
        if (Height) Transform.Height = content.Y;
    }

    /// <summary>Fits the object to its text now, rather than at the end of the frame.</summary>
    public void FitText()
    {
        if (Owner.Get<Text>() is not { } text) return;
        if (Width) Transform.Width = MathF.Min(text.PreferredWidth, MaxWidth);
        if (Height) Transform.Height = text.PreferredHeight(Transform.Width);
    }
}
