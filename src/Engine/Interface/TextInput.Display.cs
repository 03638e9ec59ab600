/*
 * Shows the typed line inside a clipping window, with a blinking caret and an underline beneath
 * text still being composed. OnWake builds the window and both marks; from then on Show derives
 * the display from _value, _caret and _composition, each frame and after each caret move.
 * FollowCaret measures the line through EndOf and adjusts _scroll, which Show applies to the text,
 * carrying its child marks along.
 */
using System.Globalization;

namespace Sudoku.Engine.Interface;

public sealed partial class TextInput
{
    private const char Dot = '•';
    private const double BlinkSeconds = 1;

    /// <summary>In font sizes.</summary>
    private const float CaretWidth = 0.075f, CaretHeight = 1.2f;

    private (Transform Window, Image Caret, Image Underline)? _parts;
    private double _caretMovedAt;
    private float _scroll;

    /// <summary>Puts a clipping window in the text's place, and the text inside it.</summary>
    protected override void OnWake()
    {
        var line = Text.Transform;
        var window = (Text.Owner.Parent ?? Owner).Child("Window").Add<Clip>().Transform;
        (window.AnchorMin, window.AnchorMax, window.Pivot) = (line.AnchorMin, line.AnchorMax, line.Pivot);
        (window.SizeOffset, window.AnchoredPosition) = (line.SizeOffset, line.AnchoredPosition);
        Text.Owner.SetParent(window.Owner);
        // Comes after the window has copied the line's anchors and offsets, which this overwrites.
        line.MoveTo(Place.Fill());
        (Text.Wraps, Text.ReadsMarkup, Text.MinScale, Text.Alignment) = (false, false, 1, Alignment.Left);
        _parts = (window, Mark("Caret"), Mark("Underline"));
        Show();

        Image Mark(string name) => Text.Owner.Child(name).Add(new Image { Hittable = false });
    }

    protected override void OnFrame()
    {
        if (!Interactable) Blur();
        Show();
    }

    private string Masked(string text) => IsPassword ? new string(Dot, new StringInfo(text).LengthInTextElements) : text;

    /// <summary>Where a beginning of the shown line ends, measured from the line's start.</summary>
    private float EndOf(string beginning)
    {
        // Masking first turns the length into a count of shown characters: a letter plus combining
        // accent is two chars but one dot.
        var (length, end) = (Masked(beginning).Length, 0f);
        foreach (var glyph in Text.Glyphs)
            if (glyph.Index < length) end = glyph.Center.X + glyph.Advance * Text.FontSize / 2;
        return end;
    }

    private int BoundaryAt(Vector2 screenPoint)
    {
        var x = Text.Transform.PointFromScreen(screenPoint).X - Text.Transform.Rect.X;
        return Boundaries(_value).MinBy(index => MathF.Abs(EndOf(_value[..index]) - x));
    }

    private void Show()
    {
        // A value set before OnWake lands here with no parts yet; OnWake's own Show catches up.
        if (_parts is not var (window, caret, underline)) return;
        var line = _value.Insert(_caret, _composition);
        Text.Value = Masked(line);
        Placeholder?.Enabled = line.Length == 0;
        var blink = (Frame.RealTime - _caretMovedAt) % BlinkSeconds;
        caret.Enabled = IsFocused && blink < BlinkSeconds / 2;
        // Wakes the loop at the next blink switch: at blink 0.7 that is 0.5 - 0.2 = 0.3 seconds
        // away.
        if (IsFocused) Application.WakeWithin(BlinkSeconds / 2 - blink % (BlinkSeconds / 2));
        underline.Enabled = _composition.Length > 0;
        if (IsFocused) FollowCaret(line, window.Width, caret, underline);
        else _scroll = 0;
        Text.Transform.AnchoredPosition = new Vector2(-_scroll, 0);
    }

    private void FollowCaret(string line, float windowWidth, Image caret, Image underline)
    {
        var (thickness, height) = (Text.FontSize * CaretWidth, Text.FontSize * CaretHeight);
        var (composedFrom, x) = (EndOf(line[.._caret]), EndOf(line[..(_caret + _composition.Length)]));
        caret.Color = underline.Color = Text.Color;
        caret.Transform.MoveTo(Place.Left(x, thickness, height));
        underline.Transform.MoveTo(Place.At(composedFrom, (Text.Transform.Height + height) / 2, x - composedFrom, thickness));
        // Never negative, since Math.Clamp below throws if its minimum exceeds its maximum.
        var room = MathF.Max(0, windowWidth - thickness);
        // With room 200 and the caret at 300, a scroll of 0 becomes 100; the line's end then caps
        // it, so deleting text leaves no gap at the right.
        _scroll = MathF.Max(0, MathF.Min(Math.Clamp(_scroll, x - room, x), EndOf(line) - room));
    }
}
