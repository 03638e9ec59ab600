namespace Sudoku.Game;

public static partial class Art
{
    /// <summary>A hint as a prize: a lit bulb.</summary>
    public static readonly Sprite HintItem = new(120, 120, sketch => sketch
        .Path("M60 8a38 38 0 0 0-25 66.6c5 4.4 8 8.4 8 14.4h34c0-6 3-10 8-14.4A38 38 0 0 0 60 8z", Color.Rgb(0xFFC83D))
        .Path("M60 89V62M49 52l11 10 11-10", Color.Rgb(0xE08E0B), 5)
        .Path("M34 42a27 27 0 0 1 17-21", Color.Rgb(0xFFF1C2), 6)
        .Box(51, 100, 18, 14, 7, Color.Rgb(0x5B6680))
        .Box(42, 88, 36, 19, 7, Color.Rgb(0x8E9AB5)));

    /// <summary>A quick note as a prize: a bolt over a card of pencil marks.</summary>
    public static readonly Sprite QuickNoteItem = new(120, 120, sketch =>
    {
        const string bolt = "M92 30 58 76h21l-5 36 36-50H88z";
        sketch.Box(8, 10, 88, 88, 18, Color.Rgb(0x3A8EFE));
        sketch.Letters("1", 30, 34, 26, Color.White, FontWeight.Bold).Letters("2", 56, 34, 26, Color.White, FontWeight.Bold);
        sketch.Letters("4", 30, 70, 26, Color.White, FontWeight.Bold);
        sketch.Path(bolt, Color.Rgb(0xE08E0B), 9).Path(bolt, Color.Rgb(0xFFC83D)).Path(bolt, Color.Rgb(0xFFC83D), 2);
    });

    /// <summary>The medal of each difficulty, Easy first: the harder, the more corners.</summary>
    public static readonly Sprite[] Medals =
    [
        Medal(Color.Rgb(0x3A8EFE), corners: 60, notch: 1),
        Medal(Color.Rgb(0x00A476), corners: 6, notch: 1),
        Medal(Color.Rgb(0xC89B63), corners: 16, notch: 0.84f),
        Medal(Color.Rgb(0xF64545), corners: 28, notch: 0.84f),
    ];

    /// <summary>A wheel of white rays, to be tinted.</summary>
    public static readonly Sprite Rays = new(200, 200, sketch =>
    {
        const int rays = 18;
        var hub = new Vector2(100);
        for (var i = 0f; i < rays; i++)
            sketch.Polygon([hub, Around(hub, 100, i / rays), Around(hub, 100, (i + 0.45f) / rays)], Color.White);
    });

    /// <param name="notch">How far out every second corner reaches; below 1 it makes a rosette.</param>
    private static Sprite Medal(Color metal, int corners, float notch) => new(120, 120, sketch =>
    {
        const float radius = 42;
        var centre = new Vector2(60, 48);
        var shade = Color.Lerp(metal, Color.Black, 0.25f);
        Vector2[] rim =
            [.. Enumerable.Range(0, corners).Select(i => Around(centre, radius * (i % 2 == 0 ? 1 : notch), (float)i / corners))];
        sketch.Path("M38 70 24 108l17-3 10 13 11-40zM82 70l14 38-17-3-10 13-11-40z", shade);
        sketch.Polygon(rim, metal).Polygon(rim, metal, 6);
        sketch.Circle(centre.X, centre.Y, 29, Color.Lerp(metal, Color.White, 0.55f), 3);
        sketch.Stamp(Star, centre.X, centre.Y - 0.5f, 42, Color.White);
    });

    /// <summary>A point on a circle, <paramref name="turns"/> clockwise from its top.</summary>
    private static Vector2 Around(Vector2 centre, float radius, float turns) =>
        centre + radius * new Vector2(float.SinPi(2 * turns), -float.CosPi(2 * turns));
}
