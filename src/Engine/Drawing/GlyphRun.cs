using SkiaSharp;

namespace Sudoku.Engine.Drawing;

/// <summary>Neighbouring glyphs of one face and one colour, ready to be drawn in a single call.</summary>
internal readonly record struct GlyphRun(SKTextBlob Blob, Color? Color)
{
    private static readonly SKTextBlobBuilder Builder = new();

    public static void Build(ReadOnlySpan<Glyph> glyphs, float fontSize, List<GlyphRun> runs)
    {
        while (!glyphs.IsEmpty)
        {
            var length = RunLength(glyphs);
            if (glyphs[0].Face is not null)
            {
                Add(Builder, glyphs[..length], fontSize, Vector2.Zero);
                if (Builder.Build() is { } blob) runs.Add(new GlyphRun(blob, glyphs[0].Color));
            }

            glyphs = glyphs[length..];
        }
    }

    /// <summary>Adds the glyphs to a blob, a run for each face, moved by the offset; leaves out those without a face.</summary>
    public static void AddAll(SKTextBlobBuilder builder, ReadOnlySpan<Glyph> glyphs, float fontSize, Vector2 offset)
    {
        while (!glyphs.IsEmpty)
        {
            var length = RunLength(glyphs);
            if (glyphs[0].Face is not null) Add(builder, glyphs[..length], fontSize, offset);
            glyphs = glyphs[length..];
        }
    }

    private static int RunLength(ReadOnlySpan<Glyph> glyphs)
    {
        var length = 1;
        while (length < glyphs.Length && glyphs[length].Face == glyphs[0].Face && glyphs[length].Color == glyphs[0].Color) length++;
        return length;
    }

    private static void Add(SKTextBlobBuilder builder, ReadOnlySpan<Glyph> run, float fontSize, Vector2 offset)
    {
        var buffer = builder.AllocateRawPositionedRun(run[0].Face!.At(fontSize), run.Length);
        for (var i = 0; i < run.Length; i++)
        {
            var origin = run[i].Center + new Vector2(-run[i].Width, Fonts.CapHeight) * fontSize / 2 + offset;
            buffer.Glyphs[i] = run[i].Id;
            buffer.Positions[i] = new SKPoint(origin.X, origin.Y);
        }
    }
}
