/*
 * Writes one row for each measure, with its count, median, 99th percentile and maximum, each
 * figure formatted by Figure.
 */
using System.Globalization;

namespace Sudoku.Workbench.Bench;

/// <summary>Prints measures as a Markdown table, which pastes as it is into a document.</summary>
public static class BenchTable
{
    public static void Print(IEnumerable<Measure> measures, TextWriter output)
    {
        output.WriteLine("| What | n | p50 | p99 | max | Target |");
        output.WriteLine("|---|--:|--:|--:|--:|---|");
        foreach (var measure in measures)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {measure.What} | {measure.Count} | {Figure(measure, 0.5)} | {Figure(measure, 0.99)} | {Figure(measure, 1)} | {measure.Target} |"));
        }
    }

    private static string Figure(Measure measure, double fraction)
    {
        var value = fraction >= 1 ? measure.Max : measure.Percentile(fraction);
        // So 3.14159 ms prints as 3.14 ms and 12.34 ms as 12.3 ms, while bytes show a decimal only
        // when they have one.
        var digits = measure.Unit == "ms" ? (value < 10 ? "0.00" : "0.0") : "0.#";
        // A measure without samples gives NaN, and prints as a dash with no unit.
        return double.IsNaN(value) ? "-" : $"{value.ToString(digits, CultureInfo.InvariantCulture)} {measure.Unit}";
    }
}
