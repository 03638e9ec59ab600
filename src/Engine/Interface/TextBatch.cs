using SkiaSharp;

namespace Sudoku.Engine.Interface;

/// <summary>
/// Texts that follow one another in the display list, all in one colour and at one scale under one clip, drawn as one
/// blob of glyphs: the notes of a cell, say. The glyphs are placed in the drawing space of the first text, which keeps
/// the blob for as long as the texts stay as they were.
/// </summary>
internal sealed class TextBatch : IDisposable
{
    private static readonly SKTextBlobBuilder Builder = new();

    private DisplayItem[] _members = [];
    private SKTextBlob? _blob;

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
        var batch = first.Batch ??= new TextBatch();
        if (!members.SequenceEqual(batch._members)) batch.Build(members);
        if (batch._blob is { } blob) painter.Draw(blob, first.Color);
    }

    public void Dispose()
    {
        _blob?.Dispose();
        (_blob, _members) = (null, []);
    }

    private static bool CanJoin(in DisplayItem item) =>
        item.Graphic is Text { Material: null } text && !item.Bounds.IsEmpty && item.ToPixels is { M12: 0, M21: 0 } && text.IsInOneColour(item.Size);

    private static bool Alike(in DisplayItem first, in DisplayItem other) =>
        other.Graphic.Color == first.Graphic.Color && other.Inherited.Alpha == first.Inherited.Alpha && other.Inherited.Clip == first.Inherited.Clip
        && other.ToPixels.M11 == first.ToPixels.M11 && other.ToPixels.M22 == first.ToPixels.M22;

    private void Build(ReadOnlySpan<DisplayItem> members)
    {
        _blob?.Dispose();
        var (scale, origin) = (new Vector2(members[0].ToPixels.M11, members[0].ToPixels.M22), members[0].ToPixels.Translation);
        foreach (ref readonly var member in members)
            ((Text)member.Graphic).AddGlyphs(Builder, member.Size, (member.ToPixels.Translation - origin) / scale);
        _blob = Builder.Build();
        if (_members.Length != members.Length) _members = new DisplayItem[members.Length];
        members.CopyTo(_members);
    }
}
