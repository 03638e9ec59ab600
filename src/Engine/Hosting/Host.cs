namespace Sudoku.Engine.Hosting;

/// <summary>Everything an application knows of the world. The defaults are those of the real machine, without a window.</summary>
public sealed record Host
{
    /// <summary>Holds the persistent data folder, the preferences and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The door that the folder was claimed through, which the application then uses and leaves open; null opens one.</summary>
    public DataDoor? Door { get; init; }

    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    /// <summary>The device's language as a BCP 47 tag, such as "de" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public required Random Random { get; init; }

    public required IShell Shell { get; init; }

    public required ISoundOutput Sound { get; init; }

    /// <summary>Makes a handler for web calls to go through, on first need.</summary>
    public Func<SocketsHttpHandler> Web { get; init; } = () => new SocketsHttpHandler();

    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>The file operations of the writes that must outlast a power cut.</summary>
    public Disk Disk { get; init; } = new();

    /// <summary>
    /// Whether the save is turned into text and written on a thread of its own, so that no frame waits for the disk. A
    /// headless host writes it at once, so that what is read straight after a save is what was saved.
    /// </summary>
    public bool WritesInBackground { get; init; } = true;
}
