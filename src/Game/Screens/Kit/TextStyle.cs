namespace Sudoku.Game;

/// <summary>How a text is set. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Tone Tone)
{
    public static TextStyle Display { get; } = new(88, FontWeight.Bold, Tone.Ink);

    public static TextStyle DialogTitle { get; } = new(64, FontWeight.Bold, Tone.Ink);

    public static TextStyle Title { get; } = new(54, FontWeight.SemiBold, Tone.Ink);

    public static TextStyle Heading { get; } = new(46, FontWeight.SemiBold, Tone.Ink);

    /// <summary>The name of a row or a card.</summary>
    public static TextStyle Item { get; } = new(44, FontWeight.Medium, Tone.Ink);

    public static TextStyle Body { get; } = new(41, FontWeight.Regular, Tone.Muted);

    public static TextStyle Caption { get; } = new(33, FontWeight.Regular, Tone.Muted);

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool TabularDigits { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };

    public TextStyle Right => this with { Alignment = Alignment.Right };

    /// <summary>For a clock or a counter that changes while it is looked at.</summary>
    public TextStyle Counting => this with { TabularDigits = true };

    public TextStyle In(Tone tone) => this with { Tone = tone };

    public override string ToString() => $"{Size} {Weight} {Tone}";
}
