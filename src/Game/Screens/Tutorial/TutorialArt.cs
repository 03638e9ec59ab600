/*
 * Draws the tutorial's vector art: the pointing hand and a set of three how-to-play pictures for
 * each theme. HowToPlay runs through the themes outside and the pictures inside, so a picture's
 * index is theme * 3 + page, the sum by which PlayingMethodGuideBoard looks it up. The order of
 * TheRule, Entering and Notes is thus the order of the pages. Within a picture, later strokes
 * cover earlier ones, so cells come before grid lines.
 */
namespace Sudoku.Game;

/// <summary>The pointing hand, and the pictures of the how-to-play pages.</summary>
internal static class TutorialArt
{
    private const float Sheet = 920;
    private const float Inset = 10;

    private const string HandOutline =
        "M34 12a8 8 0 0 1 16 0v28a7.5 7.5 0 0 1 14 3a7.5 7.5 0 0 1 13 4a7 7 0 0 1 12 5v16c0 16-10 26-26 26h-8c-10 0-16-4-22-12L17 60c-6-9 5-17 12-9l5 6z";

    public static readonly Sprite Hand = new(100, 100, sketch => sketch
        .Path(HandOutline, Color.White)
        .Path(HandOutline + "M50 40v14M64 43v12M77 47v10", Palette.Day.Ink, 3.5f));

    /// <summary>The three pictures, theme by theme.</summary>
    public static readonly Sprite[] HowToPlay =
    [
        .. Palette.Themes.SelectMany(palette => new Action<Sketch, Palette>[] { TheRule, Entering, Notes }
            .Select(draw => new Sprite(Sheet, Sheet, sketch => draw(sketch, palette)))),
    ];

    /// <summary>A board with one row, one column and one box filled in and lit.</summary>
    private static void TheRule(Sketch sketch, Palette palette)
    {
        // Nine cells of 100 and an inset of 10 on both sides make up the sheet of 920.
        const float pitch = 100;
        for (var id = 0; id < 81; id++)
        {
            var (row, column) = Math.DivRem(id, 9);
            // Row 1, column 7 and the box at rows 3 to 5, columns 0 to 2. The box meets neither
            // line, so no cell needs both colours.
            var (inLine, inBox) = (row == 1 || column == 7, row is >= 3 and < 6 && column < 3);
            sketch.Box(Inset + column * pitch, Inset + row * pitch, pitch, pitch, 0, inLine ? palette.Same : inBox ? palette.Selected : palette.Card);
            if (inLine || inBox || id % 7 is 0 or 3)
                Digit(sketch, LessonPage.Solution[id], Inset + (column + 0.5f) * pitch, Inset + (row + 0.5f) * pitch, 62, inLine || inBox ? palette.Ink : palette.Faint);
        }

        Lines(sketch, palette, Inset, Inset, 9, pitch);
    }

    /// <summary>A picked cell, and a finger on the key that fills it.</summary>
    private static void Entering(Sketch sketch, Palette palette)
    {
        // The same square as in lesson one. The picked cell, index 4, holds 5, so key 5 is the one
        // drawn pressed.
        BigBox(sketch, palette, "673451829", picked: 4);
        for (var key = 1; key <= 9; key++)
        {
            // Keys are 92 wide and 101 apart, so the ninth ends at 10 + 808 + 92 = 910, an inset
            // short of the edge.
            var (x, pressed) = (Inset + (key - 1) * 101, key == 5);
            sketch.Box(x, 690, 92, 140, 20, pressed ? palette.AccentFill : palette.Card);
            Digit(sketch, (char)('0' + key), x + 46, 760, 72, pressed ? palette.OnFill : palette.Accent);
        }

        sketch.Stamp(Hand, 492, 852, 136, Color.White);
    }

    /// <summary>Cells with notes, over the three tools that help.</summary>
    private static void Notes(Sketch sketch, Palette palette)
    {
        // The spaces leave cells 1, 4 and 7 empty, the very cells that get notes below.
        BigBox(sketch, palette, "6 34 18 9", picked: 1);
        // Notes sit in a small 3 × 3 grid by digit. In cell 4 a 7 goes to x = 160 + 200 + 42 = 402
        // and y = 20 + 200 + 42 + 116 = 378. The 160, 20 and 200 repeat BigBox's left, top and
        // pitch and must change with them.
        foreach (var (cell, notes) in new[] { (1, "257"), (4, "57"), (7, "25") })
        {
            foreach (var note in notes)
                Digit(sketch, note, 160 + cell % 3 * 200 + 42 + (note - '1') % 3 * 58, 20 + cell / 3 * 200 + 42 + (note - '1') / 3 * 58, 50, palette.Muted);
        }

        foreach (var (index, icon) in new[] { Icons.QuickNote, Icons.Pencil, Icons.Hint }.Index())
        {
            var (x, chosen) = (240 + index * 220, icon == Icons.Pencil);
            sketch.Circle(x, 780, 84, chosen ? palette.AccentFill : palette.AccentSoft).Stamp(icon, x, 780, 96, chosen ? palette.OnFill : palette.Accent);
        }
    }

    /// <summary>
    /// Takes the digits row by row, with a space for an empty cell.
    /// </summary>
    private static void BigBox(Sketch sketch, Palette palette, string digits, int picked)
    {
        const float left = 160, top = 20, pitch = 200;
        for (var cell = 0; cell < digits.Length; cell++)
        {
            var (x, y) = (left + cell % 3 * pitch, top + cell / 3 * pitch);
            sketch.Box(x, y, pitch, pitch, 0, cell == picked ? palette.Selected : palette.Card);
            if (digits[cell] != ' ') Digit(sketch, digits[cell], x + pitch / 2, y + pitch / 2, 124, cell == picked ? palette.Accent : palette.Ink);
        }

        Lines(sketch, palette, left, top, 3, pitch);
    }

    private static void Lines(Sketch sketch, Palette palette, float left, float top, int side, float pitch)
    {
        // False sorts before true, so the thin lines are drawn first and the thick box lines, at
        // 0, 3, 6 and 9, cross over them unbroken.
        foreach (var index in Enumerable.Range(0, side + 1).OrderBy(index => index % 3 == 0))
        {
            var (color, width) = index % 3 == 0 ? (palette.BoxLine, 5) : (palette.Line, 2);
            sketch.Line(left, top + index * pitch, left + side * pitch, top + index * pitch, color, width);
            sketch.Line(left + index * pitch, top, left + index * pitch, top + side * pitch, color, width);
        }
    }

    private static void Digit(Sketch sketch, char digit, float x, float y, float size, Color color) => sketch.Letters($"{digit}", x, y, size, color);
}
