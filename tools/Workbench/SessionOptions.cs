/*
 * Declares the command-line options of a session and turns a parsed line into SessionSettings. A
 * command adds the options it offers and later calls Read on the same instance, because values are
 * looked up by the option objects themselves. Fallbacks come from a default SessionSettings, which
 * the help texts quote as well.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Sudoku.Desktop;

namespace Sudoku.Workbench;

/// <summary>The options that set up a <see cref="Session"/>. Those that a command leaves out keep their defaults.</summary>
public sealed class SessionOptions
{
    private static readonly SessionSettings Defaults = new();

    public Option<string> DataDir { get; } = new("--data-dir")
    {
        Description = "The data folder; by default a temporary one.",
        HelpName = "DIR",
    };

    public Option<string> Language { get; } = new("--lang")
    {
        Description = $"The device's language; by default {Defaults.Language}.",
        HelpName = "TAG",
    };

    public Option<(int Width, int Height)?> Size { get; } =
        new SizeOption($"The size of the window; by default {Defaults.Size.Width}x{Defaults.Size.Height}.");

    public Option<DateTime?> Now { get; } = new("--now")
    {
        Description = $"The local time at the start; by default {Defaults.Now:s}.",
        HelpName = "DATETIME",
        CustomParser = ParseTime,
    };

    /// <summary>
    /// Nullable, so that an option left out differs from a zero: "--seed 0" stays 0 and does not
    /// fall back to the default.
    /// </summary>
    public Option<int?> Seed { get; } = new("--seed") { Description = "The same seed gives the same run.", HelpName = "N" };

    public Option<bool> Console { get; } = new("--console") { Description = "Let F1 open the developer console." };

    /// <summary>
    /// DataFolder has no fallback here: null stays null and asks the session for a temporary
    /// folder.
    /// </summary>
    public SessionSettings Read(ParseResult line) => new()
    {
        DataFolder = line.GetValue(DataDir),
        Language = line.GetValue(Language) ?? Defaults.Language,
        Size = line.GetValue(Size) ?? Defaults.Size,
        Now = line.GetValue(Now) ?? Defaults.Now,
        Seed = line.GetValue(Seed) ?? Defaults.Seed,
        Console = line.GetValue(Console),
    };

    /// <summary>
    /// The added error keeps the command's action from running, so the null returned with it is not
    /// taken for an option left out.
    /// </summary>
    private static DateTime? ParseTime(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time)) return time;
        argument.AddError($"'{text}' is not a time such as 2026-03-07T10:00.");
        return null;
    }
}
