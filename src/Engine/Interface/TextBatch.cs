using SkiaSharp;

namespace Sudoku.Engine.Interface;

/// <summary>
/// Texts that follow one another in the display list, all in one colour and at one scale under one clip, drawn as one
/// blob of glyphs: the notes of a cell, say. The glyphs are placed in the drawing space of the first text, which keeps
/// the blobs of the last two sets of texts that it began (a cell's notes with one of them marked and without), for as
/// long as those texts lie as they did: a change of colour alone builds nothing.
/// </summary>
internal sealed class TextBatch : IDisposable
{
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly Built[] _built = [new(), new()];

    /// <summary>How many of the items, from the first, are drawn as one; 1 for an item that is drawn on its own.</summary>
    public static int Length(ReadOnlySpan<DisplayItem> items)
    {
        if (!CanJoin(items[0])) return 1;
        var length = 1;
        while (length < items.Length && CanJoin(items[length]) && Alike(items[0], items[length])) length++;
        return length;
    }

    /// <summary>Draws the texts, the first of which keeps the batch.</summary>
    public static void Draw(Painter painter, ReadOnlySpan<DisplayItem> members)
    {
        var first = (Text)members[0].Graphic;
        var built = (first.Batch ??= new TextBatch())._built;
        if (!built[0].Holds(members))
        {
            if (!built[1].Holds(members)) built[1].Build(members);
            (built[0], built[1]) = (built[1], built[0]);
        }

        if (built[0].Blob is { } blob) painter.Draw(blob, first.Color);
    }

    public void Dispose()
    {
        foreach (var built in _built) built.Dispose();
    }

    private static bool CanJoin(in DisplayItem item) =>
        item.Graphic is Text { Material: null } text && !item.Bounds.IsEmpty && item.ToPixels is { M12: 0, M21: 0 } && text.IsInOneColour(item.Size);

    private static bool Alike(in DisplayItem first, in DisplayItem other) =>
        other.Graphic.Color == first.Graphic.Color && other.Inherited.Alpha == first.Inherited.Alpha && other.Inherited.Clip == first.Inherited.Clip
        && other.ToPixels.M11 == first.ToPixels.M11 && other.ToPixels.M22 == first.ToPixels.M22;

    /// <summary>A text as it lay when its glyphs went into a blob.</summary>
    private readonly record struct Member(Text Text, object Layout, Matrix3x2 ToPixels);

    private sealed class Built : IDisposable
    {
        private Member[] _members = [];

        public SKTextBlob? Blob { get; private set; }

        public bool Holds(ReadOnlySpan<DisplayItem> members)
        {
            if (members.Length != _members.Length) return false;
            for (var i = 0; i < members.Length; i++)
            {
                var (text, layout, toPixels) = _members[i];
                if (members[i].Graphic != text || members[i].ToPixels != toPixels || text.LayoutIn(members[i].Size) != layout) return false;
            }

            return true;
        }

        public void Build(ReadOnlySpan<DisplayItem> members)
        {
            Blob?.Dispose();
            var (scale, origin) = (new Vector2(members[0].ToPixels.M11, members[0].ToPixels.M22), members[0].ToPixels.Translation);
            if (_members.Length != members.Length) _members = new Member[members.Length];
            for (var i = 0; i < members.Length; i++)
            {
                var (text, size, toPixels) = ((Text)members[i].Graphic, members[i].Size, members[i].ToPixels);
                text.AddGlyphs(Builder, size, (toPixels.Translation - origin) / scale);
                _members[i] = new Member(text, text.LayoutIn(size), toPixels);
            }

            Blob = Builder.Build();
        }

        public void Dispose()
        {
            Blob?.Dispose();
            (Blob, _members) = (null, []);
        }
    }
}
