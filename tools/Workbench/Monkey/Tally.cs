using Sudoku.Game;

namespace Sudoku.Workbench.Monkey;

/// <summary>How far the monkey has got, over all its runs.</summary>
public sealed class Tally
{
    private IReadOnlyList<string> _lastScreens = [];

    /// <summary>How often each kind of step was taken.</summary>
    public SortedDictionary<string, int> Steps { get; } = [];

    /// <summary>How often each screen was opened, by its layout path. Every win opens a screen of its kind.</summary>
    public SortedDictionary<string, int> Screens { get; } = [];

    public void CountStep(string step) => Increment(Steps, step.Split(' ')[0]);

    public void CountScreens(IReadOnlyList<string> screens)
    {
        foreach (var screen in screens.Except(_lastScreens)) Increment(Screens, screen);
        _lastScreens = screens;
    }

    public void Print(TextWriter output)
    {
        output.WriteLine($"{Steps.Values.Sum()} steps: {List(Steps)}");
        output.WriteLine($"wins: {Opened("UI/GameWinBoard")} classic, {Opened("UI/GameDailyWinBoard")} daily, "
                         + $"{Opened("UI/GuideWinDialog")} tutorial; losses: {Opened("UI/GameLoseDialog")}");
        output.WriteLine($"screens: {List(Screens)}");
        output.WriteLine($"never on the stack: {string.Join(", ", Layouts.All.Select(layout => layout.Path).Except(Screens.Keys))}");
    }

    private int Opened(string screen) => Screens.GetValueOrDefault(screen);

    private static void Increment(IDictionary<string, int> counts, string key) =>
        counts[key] = counts.TryGetValue(key, out var count) ? count + 1 : 1;

    private static string List(IDictionary<string, int> counts) => string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));
}
