using System.Diagnostics;

namespace Sudoku.Workbench.Bench;

/// <summary>The samples of one measured thing, and the target that it is held to.</summary>
/// <param name="Unit">What a sample counts: "ms" for a time.</param>
public sealed record Measure(string What, string Unit, string Target)
{
    private readonly List<double> _samples = [];

    public int Count => _samples.Count;

    public void Add(double sample) => _samples.Add(sample);

    /// <summary>Times the action, and keeps the time in milliseconds unless <paramref name="keep"/> is false.</summary>
    public void Time(Action action, bool keep = true)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        if (keep) Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The smallest sample that at least that fraction of the samples do not exceed; NaN when there are none.</summary>
    public double Percentile(double fraction)
    {
        if (_samples is []) return double.NaN;
        var sorted = _samples.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public double Max => _samples is [] ? double.NaN : _samples.Max();
}
