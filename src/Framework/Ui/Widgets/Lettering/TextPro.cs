namespace _UI.GameScript.Util.UI;

/// <summary>A text that can stand its lines up as columns, read from the top down and from the right leftwards.</summary>
public sealed class TextPro : Text, IGlyphEffect
{
    public bool m_Virtical
    {
        get;
        set
        {
            if (Set(ref field, value)) Rearrange();
        }
    }

    public float lineSpace { get; private set; } = 1;

    public float textSpace { get; private set; } = 1;

    /// <summary>The place of the first character, right and up from the centre of the box.</summary>
    public float xOffset { get; private set; }

    /// <inheritdoc cref="xOffset"/>
    public float yOffset { get; private set; }

    public void Move(Text text, Span<Glyph> glyphs)
    {
        if (!m_Virtical) return;
        var (middle, halfLetter) = (Transform.Size / 2, (int)FontSize / 2);
        lineSpace = textSpace = LineSpacing * FontSize;
        (xOffset, yOffset) = (middle.X - halfLetter, middle.Y - halfLetter);

        for (int i = 0, row = 0; i < glyphs.Length; i++)
        {
            var endsLine = i + 1 < glyphs.Length && glyphs[i + 1].Line != glyphs[i].Line;
            var fromMiddle = new Vector2(xOffset - glyphs[i].Line * lineSpace, row * textSpace - yOffset);
            if (!endsLine) glyphs[i].Center = middle + fromMiddle;
            row = endsLine ? 0 : row + 1;
        }
    }
}
