using System.Diagnostics;

namespace Sudoku.Workbench.Bench;

/// <summary>
/// Times the whole game without a window. Its clock moves only with the frames that are stepped, so a time is that of the
/// work alone; the same code draws into a bitmap that a window would show. Each loop runs a few rounds unkept first, for
/// the just-in-time compiler.
/// </summary>
public sealed partial class BenchRun(Session session, int samples, string? pictures)
{
    private const int WarmUp = 20;

    /// <summary>The measures, in the order in which they were made.</summary>
    public List<Measure> Measures { get; } = [];

    /// <summary>Findings that are counts rather than samples.</summary>
    public List<string> Notes { get; } = [];

    private HeadlessHost Host => session.Host;

    public void RunAll()
    {
        session.AnswerFirstStartQuestion();
        Settled();
        Frames();
        Taps();
        Keys();
        Openings();
        Idle();
        Saves();
    }

    private Measure Add(string what, string target, string unit = "ms")
    {
        var measure = new Measure(what, unit, target);
        Measures.Add(measure);
        return measure;
    }

    private void Picture(string name)
    {
        if (pictures is null) return;
        Directory.CreateDirectory(pictures);
        Host.Shot(Path.Combine(pictures, $"{name}.png"));
    }

    /// <summary>Lets what moves come to rest, and paints it, so that the next measure starts from a still screen.</summary>
    private void Settled()
    {
        session.Settle();
        Host.Paint();
    }

    /// <summary>A press and a release on a target, each frame painted, as a click in the window has them.</summary>
    private void Click(string name, Measure measure, bool keep)
    {
        var point = Host.PointOf(name);
        measure.Time(() =>
        {
            InputQueue.PointerMoved(point);
            InputQueue.PointerPressed();
            Host.Step();
            Host.Paint();
            InputQueue.PointerReleased();
            Host.Step();
            Host.Paint();
        }, keep);
    }

    /// <summary>One frame in which the whole screen is laid out and painted anew, the worst case of every frame.</summary>
    private void WholeFrame(Measure frame, Measure painting, bool keep)
    {
        var start = Stopwatch.GetTimestamp();
        Stage.RepaintAll();
        Host.Step();
        var stepped = Stopwatch.GetTimestamp();
        Host.Paint();
        if (!keep) return;
        frame.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        painting.Add(Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
    }
}
