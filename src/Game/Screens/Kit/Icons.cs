/*
 * Turns SVG path strings into sprites that share one sheet, stroke width and natural size, so that
 * they look alike side by side. The fields here all go through Stroked, which is public so that
 * other code can make a matching icon from a path of its own. The strokes are white because the
 * colour comes later, from the tone that the placing code, such as Kit's Icon, puts on the image.
 * Each field's sprite is made once, when the class initialises, and shared by its users.
 */
namespace Sudoku.Game;

/// <summary>The line icons: white round strokes on a sheet of 24 × 24, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// As constants these have their values before any static field initialises. As static fields
    /// placed below the icons they would still be zero when Stroked reads them.
    /// </summary>
    private const float Sheet = 24;
    /// <summary>
    /// Measured in units of the sheet: at the natural size of 72 the sheet is scaled by 72 / 24 =
    /// 3, so a line comes out 5.1 thick.
    /// </summary>
    private const float StrokeWidth = 1.7f;
    private const float UsualSize = 72;

    public static readonly Sprite Back = Stroked("M15 4.5 7.5 12l7.5 7.5");
    public static readonly Sprite Next = Stroked("M9 4.5l7.5 7.5L9 19.5");
    public static readonly Sprite Close = Stroked("M6 6l12 12M18 6 6 18");
    public static readonly Sprite Check = Stroked("M5 12.5l4.5 4.5L19 7.5");
    public static readonly Sprite Pause = Stroked("M8.5 5.5v13M15.5 5.5v13");
    public static readonly Sprite Play = Stroked("M8 5v14l11-7z");
    public static readonly Sprite Restart = Stroked("M5 12a7 7 0 1 0 2.2-5.1M5 4v4.5h4.5");
    public static readonly Sprite Undo = Stroked("M8.5 5 4.5 9l4 4M4.5 9H14a5.25 5.25 0 0 1 0 10.5H9");
    public static readonly Sprite Erase = Stroked("M13.5 4.5l6.5 6.5-8.5 8.5H7.5L3.5 15.5v-1zM8.5 9.5 15 16M11.5 19.5H20");
    public static readonly Sprite Pencil = Stroked("M4.5 19.5l1-4.5L16 4.5 19.5 8 9 18.5zM13.5 7l3.5 3.5");
    public static readonly Sprite QuickNote = Stroked("M13 3.5 5.5 13.5H11l-1 7 8.5-10.5H12.5z");
    public static readonly Sprite Hint = Stroked("M9 16.5c0-2.5-3-3.5-3-7a6 6 0 0 1 12 0c0 3.5-3 4.5-3 7zM10 20.5h4");
    /// <summary>
    /// An SVG arc that ends where it starts draws nothing, so the circle is made of two half arcs,
    /// from x = 3.5 to 20.5 and back.
    /// </summary>
    public static readonly Sprite Theme =
        Stroked("M3.5 12a8.5 8.5 0 1 0 17 0a8.5 8.5 0 1 0 -17 0M12 3.5v17M12 8l5-2M12 12.5l7.8-3.2M12 17l8.3-3.4");
    /// <summary>
    /// The upper rail runs from 4 to 12, its knob spans 12 to 17, and the rail goes on to 20. The
    /// gap is needed because the knob is not filled and would show a line running through it.
    /// </summary>
    public static readonly Sprite Settings =
        Stroked("M4 7h8M17 7h3M4 17h3M12 17h8M12 7a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0M7 17a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0");
    public static readonly Sprite Home = Stroked("M4.5 11 12 4l7.5 7v9h-5v-5.5h-5V20h-5z");
    public static readonly Sprite Calendar = Stroked("M4.5 6h15v14h-15zM4.5 10.5h15M8.5 3.5v4M15.5 3.5v4");
    public static readonly Sprite Person =
        Stroked("M8 8a4 4 0 1 0 8 0a4 4 0 1 0 -8 0M4.5 20.5c.5-4 3.5-5.5 7.5-5.5s7 1.5 7.5 5.5");
    public static readonly Sprite Cup =
        Stroked("M7.5 4h9v6a4.5 4.5 0 0 1-9 0zM7.5 6H4c0 3 1.2 4.8 3.7 5.3M16.5 6H20c0 3-1.2 4.8-3.7 5.3M12 14.5V20M8 20h8");
    public static readonly Sprite Medal = Stroked("M6.5 14.5a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0 -11 0M9 9.8 6.5 3.5h11L15 9.8");
    public static readonly Sprite Star = Stroked("M12 3.5l2.6 5.5 6 .8-4.4 4.2 1.1 6-5.3-2.9L6.7 20l1.1-6-4.4-4.2 6-.8z");
    public static readonly Sprite Gift =
        Stroked("M4 8.5h16V12H4zM5.5 12v8h13v-8M12 8.5V20M12 8.5C11 4 7 3.5 7.5 6.5S12 8.5 12 8.5s4 1 4.5-2S13 4 12 8.5");
    public static readonly Sprite Chart = Stroked("M6 20v-7M12 20V4.5M18 20V9");
    public static readonly Sprite Clock = Stroked("M3.5 12a8.5 8.5 0 1 0 17 0a8.5 8.5 0 1 0 -17 0M12 7v5l3.5 2");
    /// <summary>
    /// Thirds of the square from 4 to 20 fall at 9.33 and 14.67, hence the rounded 9.3 and 14.7.
    /// </summary>
    public static readonly Sprite Grid = Stroked("M4 4h16v16H4zM9.3 4v16M14.7 4v16M4 9.3h16M4 14.7h16");
    public static readonly Sprite Row = Stroked("M3 8.5h18v7H3zM9 8.5v7M15 8.5v7");
    public static readonly Sprite Lock = Stroked("M6 11h12v9H6zM8.5 11V8a3.5 3.5 0 0 1 7 0v3");
    public static readonly Sprite Sound =
        Stroked("M4 9.5h3.5L12 5.5v13l-4.5-4H4zM15.5 9a4 4 0 0 1 0 6M18 6.5a7.5 7.5 0 0 1 0 11");
    public static readonly Sprite Vibrate = Stroked("M8 4h8v16H8zM4.5 9v6M19.5 9v6");
    public static readonly Sprite Message = Stroked("M4 5h16v11h-9l-4 4v-4H4z");
    /// <summary>
    /// The closing v.1 is a stroke only 0.1 long, which its round ends turn into the question
    /// mark's dot.
    /// </summary>
    public static readonly Sprite Help =
        Stroked("M3.5 12a8.5 8.5 0 1 0 17 0a8.5 8.5 0 1 0 -17 0M9.5 9.5a2.5 2.5 0 1 1 3.7 2.2c-.8.5-1.2 1-1.2 1.8M12 16.5v.1");
    public static readonly Sprite Flame =
        Stroked("M12 3.5c.5 4 6 6 6 11a6 6 0 0 1-12 0c0-2 1-3.5 2.5-4.5.3 1.5 1 2.2 1.5 2.5 0-3.5 0-6 2-9z");
    public static readonly Sprite Scan = Stroked("M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5M7.5 12h9");
    public static readonly Sprite Plus = Stroked("M12 5.5v13M5.5 12h13");
    public static readonly Sprite Box = Stroked("M4 4h16v16H4zM9.3 9.3h5.4v5.4H9.3z");
    public static readonly Sprite Column = Stroked("M8.5 3h7v18h-7zM8.5 9h7M8.5 15h7");

    /// <summary>An icon in the manner of these, from SVG path data.</summary>
    public static Sprite Stroked(string path) =>
        new(Sheet, Sheet, sketch => sketch.Path(path, Color.White, StrokeWidth)) { NaturalSize = new(UsualSize) };
}
