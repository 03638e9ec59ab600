namespace Sudoku.Workbench;

/// <summary>The world that a <see cref="Session"/> starts in.</summary>
public sealed record SessionSettings
{
    /// <summary>Null for a temporary folder, which goes with the session.</summary>
    public string? DataFolder { get; init; }

    public string Language { get; init; } = "en";

    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>The local time at the start.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 7, 10, 0, 0);

    public int Seed { get; init; } = 1;

    /// <summary>Whether the developer console is in the scene.</summary>
    public bool Console { get; init; }

    /// <summary>Whether the save is written on a thread of its own, as in the window; by default at once.</summary>
    public bool WritesInBackground { get; init; }
}
