namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Spreads the letters of the text on its object, away from the side that the text is aligned to.</summary>
public sealed class TextSpacing : Component, IGlyphEffect
{
    /// <summary>The extra space between letters, in the text's units.</summary>
    public float Spacing
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (IsRunning) Rearrange();
        }
    }

    public void Move(Text text, Span<Glyph> glyphs)
    {
        while (!glyphs.IsEmpty)
        {
            var letters = 0;
            while (letters < glyphs.Length && glyphs[letters].Character != '\n') letters++;
            var still = (letters - 1) * text.Alignment.Fraction.X;
            for (var k = 0; k < letters; k++) glyphs[k].Center += Vector2.UnitX * Spacing * (k - still);
            glyphs = glyphs[Math.Min(letters + 1, glyphs.Length)..];
        }
    }

    protected override void OnEnable() => Rearrange();

    protected override void OnDisable() => Owner.Get<Text>()?.Rearrange();

    private void Rearrange()
    {
        if (Owner.Get<Text>() is { } text) text.Rearrange();
        else Log.Error("Missing Text component");
    }
}
