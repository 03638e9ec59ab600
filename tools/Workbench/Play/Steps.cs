/*
 * Interprets play scripts one line at a time. Try hands the line to Do, which matches its words to
 * a step and runs it; the helpers below turn words into points, keys and numbers, and throw where
 * they cannot. Try turns the expected exceptions into a message for the caller and lets others
 * through. Pointer and keyboard steps go through Hand, which needs a running game that is not
 * paused, while a picture needs only a running one.
 */
using System.Globalization;

namespace Sudoku.Workbench.Play;

/// <summary>The language of play scripts. Input goes through real hit-testing, so what is covered cannot be tapped.</summary>
public sealed class Steps(Session session, TextWriter output)
{
    public const string Usage = """
        tap AT | hold AT SECONDS | drag AT DX DY | wheel AT NOTCHES | type TEXT | key NAME
        wait SECONDS | clock DATETIME | minimise | restore | quit | kill | restart
        device prompt|late|unready|refusing | shot FILE | list | # a comment
        AT is the name of an object, or X Y in window pixels. NAME is a key: Digit1 to Digit9 (or 1 to 9), Pad1 to Pad9 on
        the keypad, Left, Right, Up, Down, Delete, Backspace, Undo, N, H, Escape, Enter, Space, Tab, ShiftTab, F1, C and so on.
        """;

    /// <summary>The host, for input: a minimised window gets none.</summary>
    private HeadlessHost Hand => Application.IsPaused ? throw new InvalidOperationException("The window is minimised.") : Running;

    private HeadlessHost Running =>
        Application.IsRunning ? session.Host : throw new InvalidOperationException("The game has quit.");

    /// <summary>Does what one line says.</summary>
    /// <returns>Why it cannot be done; null when it has been.</returns>
    public string? Try(string line)
    {
        try
        {
            Do(line);
            // A step may only lead the game to ask to quit; the request is carried out here, once
            // the step is over.
            if (Application.QuitRequested) Application.Stop();
            return null;
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private void Do(string line)
    {
        var words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        // The first word need only begin with #, so "#tap" is a comment too.
        if (words is [] or [['#', ..], ..]) return;
        // Trailing words are numbers and what stands before them is the place: "drag 100 200 30
        // -40" gives at = [100, 200], right = 30, down = -40. An arm only builds the action, so
        // its words are parsed when step() runs, after Hand has checked the game's state.
        Action step = words switch
        {
            ["tap", .. var at] => () => Hand.Tap(Point(at)),
            ["hold", .. var at, var seconds] => () => Hand.Hold(Point(at), Seconds(seconds)),
            ["drag", .. var at, var right, var down] => () => Hand.Drag(Point(at), Number(right), Number(down)),
            ["wheel", .. var at, var notches] => () => Hand.Wheel(Point(at), Number(notches)),
            ["type", _, ..] => () => Hand.Type(Rest()),
            ["key", var name] => () => Hand.Press(KeyNamed(name)),
            ["wait", var seconds] => () => Wait(Seconds(seconds)),
            ["clock", _, ..] => () => session.Host.Now = DateTime.Parse(Rest(), CultureInfo.InvariantCulture),
            ["minimise"] => () => Application.SetPaused(true),
            ["restore"] => () => Application.SetPaused(false),
            ["quit"] => () => Application.Stop(),
            ["kill"] => () => Application.Stop(sendQuitNotice: false),
            ["device", var mood] => () => session.Device.Mood = Named<DeviceMood>(mood),
            ["restart"] => () => session.Restart(),
            ["shot", _, ..] => () => Running.Shot(Rest().Trim()),
            ["list"] => () => output.WriteLine(Listing.Of(session).ToJson()),
            _ => throw new FormatException("This is not a step; see --help."),
        };
        step();

        // Cuts the first word and one separator from the raw line, which keeps inner spaces: "type
        // a  b" gives "a  b". The arms that call it require a second word, so the range is valid.
        string Rest() => line.TrimStart()[(words[0].Length + 1)..];
    }

    private void Wait(double seconds)
    {
        // After the game has quit, a wait does nothing instead of failing.
        if (Application.IsRunning) session.Host.Wait(seconds);
    }

    /// <summary>
    /// Two words are a point only if both are numbers; "Cell 5" is a name, and so is a single
    /// number.
    /// </summary>
    private Vector2 Point(string[] at) => at switch
    {
        [] => throw new FormatException("A name or a point is missing."),
        [var x, var y] when TryNumber(x, out var right) && TryNumber(y, out var down) => new Vector2(right, down),
        _ => session.Host.PointOf(string.Join(' ', at)),
    };

    /// <summary>
    /// "5" becomes "Digit5". The name has at least one character, as splitting drops empty words.
    /// </summary>
    private static Key KeyNamed(string name) => Named<Key>(char.IsAsciiDigit(name[0]) ? $"Digit{name}" : name);

    /// <summary>
    /// TryParse also accepts a bare number as an enum value; IsDefined turns away those that no
    /// member has.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"{name} is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    private static double Seconds(string text) =>
        Number(text) is >= 0 and <= int.MaxValue and var seconds
            ? seconds
            : throw new FormatException($"{text} is not a length of time.");

    private static float Number(string text) =>
        TryNumber(text, out var number) ? number : throw new FormatException($"{text} is not a number.");

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. IsFinite rejects "NaN" and numbers
    /// too large for a float, such as "1e99", which parse as infinity.
    /// </summary>
    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
