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
            var length = 1;
            while (length < glyphs.Length && glyphs[length].Face == glyphs[0].Face && glyphs[length].Color == glyphs[0].Color) length++;
            if (glyphs[0].Face is { } face && Blob(glyphs[..length], face) is { } blob) runs.Add(new GlyphRun(blob, glyphs[0].Color));
            glyphs = glyphs[length..];
        }

        SKTextBlob? Blob(ReadOnlySpan<Glyph> run, Face face)
        {
            var buffer = Builder.AllocateRawPositionedRun(face.At(fontSize), run.Length);
            for (var i = 0; i < run.Length; i++)
            {
                var origin = run[i].Center + new Vector2(-run[i].Width, Fonts.CapHeight) * fontSize / 2;
                buffer.Glyphs[i] = run[i].Id;
                buffer.Positions[i] = new SKPoint(origin.X, origin.Y);
            }

            return Builder.Build();
        }
    }
}
