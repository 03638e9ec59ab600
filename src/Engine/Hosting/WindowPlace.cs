using System.Buffers;
using System.Text.Json;

namespace Sudoku.Engine.Hosting;

/// <summary>An area of the desktop, in the units that the desktop measures windows in.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height)
{
    public bool Holds(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}

/// <summary>
/// Where and how the window was left, kept in a small file beside the preferences: its size and place while it was
/// neither maximised nor full screen, the display that it was on, and those two states.
/// </summary>
/// <param name="Position">Null where the desktop places windows itself.</param>
/// <param name="Display">The bounds of the display that the window was on, by which that display is known again.</param>
public sealed record WindowPlace(int Width, int Height, (int X, int Y)? Position, DesktopArea? Display, bool Maximised, bool FullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Far more than the file ever holds.</summary>
    private const int MaxBytes = 4096;

    /// <summary>Larger than any display; a side beyond it is damage.</summary>
    private const int LongestSide = 16384;

    /// <summary>
    /// Where the window opens now: at its old place when the display that it was on is still there with the same
    /// bounds, and holds that place; otherwise the desktop places it.
    /// </summary>
    public (int X, int Y)? PositionOn(IEnumerable<DesktopArea> displays) =>
        Position is { } at && Display is { } was && was.Holds(at.X, at.Y) && displays.Contains(was) ? at : null;

    /// <summary>
    /// Reads the file through the data folder's door. What cannot be read or makes no sense counts as no file; what the
    /// door and the reading have to say goes into <paramref name="notes"/>, since it may be read before any log is open.
    /// </summary>
    /// <returns>Null when there is no file or nothing in it can be used.</returns>
    public static WindowPlace? Read(DataDoor door, List<LogEntry> notes)
    {
        void Note(LogEntry entry) => notes.Add(entry);
        Log.Written += Note;
        try
        {
            if (door.Read(FileName, MaxBytes) is not { } bytes) return null;
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind is not JsonValueKind.Object) throw new JsonException("it is not an object");
            if (Side(root, "width") is not { } width || Side(root, "height") is not { } height)
                throw new JsonException("it has no width and height from 1 to 16384");

            var display = Area(root, "display");
            var position = Number(root, "x") is { } x && Number(root, "y") is { } y ? (x, y) : ((int, int)?)null;
            return new WindowPlace(width, height, position, display, Flag(root, "maximised"), Flag(root, "fullScreen"));
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"Cannot read {FileName}: {failure.Message}");
            return null;
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    /// <summary>Writes the file through the data folder's door, which clears whatever stands in its way.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Write(DataDoor door)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("width", Width);
            writer.WriteNumber("height", Height);
            if (Position is var (x, y))
            {
                writer.WriteNumber("x", x);
                writer.WriteNumber("y", y);
            }

            if (Display is { } display)
            {
                writer.WriteStartArray("display");
                foreach (var value in (int[])[display.X, display.Y, display.Width, display.Height]) writer.WriteNumberValue(value);
                writer.WriteEndArray();
            }

            writer.WriteBoolean("maximised", Maximised);
            writer.WriteBoolean("fullScreen", FullScreen);
            writer.WriteEndObject();
        }

        door.Write(FileName, text.WrittenSpan);
    }

    private static int? Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.Number && value.TryGetInt32(out var number)
            && Math.Abs(number) <= LongestSide * 4 ? number : null;

    private static int? Side(JsonElement root, string name) => Number(root, name) is { } side and > 0 and <= LongestSide ? side : null;

    private static bool Flag(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True;

    private static DesktopArea? Area(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind is not JsonValueKind.Array || value.GetArrayLength() != 4)
            return null;
        var numbers = new int[4];
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind is not JsonValueKind.Number || !item.TryGetInt32(out numbers[index++])) return null;
        }

        return numbers[2] > 0 && numbers[3] > 0 ? new DesktopArea(numbers[0], numbers[1], numbers[2], numbers[3]) : null;
    }
}
