namespace Sudoku.Engine.Hosting;

/// <summary>The time of the running frame, in seconds. Game time can be scaled and stands still in the background.</summary>
public static class Frame
{
    /// <summary>The length of a frame while something moves.</summary>
    public const double Nominal = 1 / 60.0;

    /// <summary>Sums of frame times fall a hair short of round figures; a moment this close counts as reached.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>
    /// A gap longer than this beyond the sleep that the loop was told to take (a suspended machine, a debugger) is not
    /// time that the game was played.
    /// </summary>
    private const double LongestGameFrame = 0.5;

    public static long Count { get; private set; }

    public static double Time { get; private set; }

    public static float Delta { get; private set; }

    public static double RealTime { get; private set; }

    public static float RealDelta { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <param name="planned">How long the loop was told to sleep before this frame.</param>
    internal static void Advance(double seconds, double planned = 0)
    {
        var gameSeconds = Math.Min(seconds, planned + LongestGameFrame) * TimeScale;
        Count++;
        Time += gameSeconds;
        Delta = (float)gameSeconds;
        RealTime += seconds;
        RealDelta = (float)seconds;
    }

    internal static void Skip(double seconds) => RealTime += seconds;

    internal static void Reset() => (Count, Time, Delta, RealTime, RealDelta, TimeScale) = (0, 0, 0, 0, 0, 1);
}
