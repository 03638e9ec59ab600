namespace Sudoku.Workbench.Monkey;

/// <summary>A broken invariant, and the steps that led a new game to it.</summary>
public sealed record Failure(SessionSettings Settings, IReadOnlyList<string> Steps, string Reason)
{
    /// <summary>Writes the script for <c>play</c> into the folder, and says how to run it.</summary>
    public void Report(DirectoryInfo folder, TextWriter errors)
    {
        var script = Path.Combine(folder.FullName, $"monkey-{Settings.Seed}.txt");
        var (width, height) = Settings.Size;
        var command = $"play {script} --seed {Settings.Seed} --lang {Settings.Language} --size {width}x{height} --now {Settings.Now:s}";
        folder.Create();
        File.WriteAllLines(script, [$"# {command}", .. Steps]);
        errors.WriteLine($"seed {Settings.Seed}, step {Steps.Count} ({Steps[^1]}): {Reason}\n  to see it again: {command}");
    }
}
