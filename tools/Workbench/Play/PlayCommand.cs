/*
 * Defines the play command, which feeds a script line by line to a Steps working on one Session.
 * Create declares the arguments and turns the outcome into the exit code; Run owns the session,
 * stops at the first step that fails and names its line. Errors that the game logs are reported
 * too, but do not by themselves make the run fail.
 */
using System.CommandLine;

namespace Sudoku.Workbench.Play;

/// <summary>Runs a script of <see cref="Steps"/> on the whole game. Only <c>list</c> writes to standard output.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT")
        {
            Description = $"A file of steps, one a line; - for standard input.\n{Steps.Usage}",
        };
        var options = new SessionOptions();
        var command = new Command("play", "Play the game without a window, by a script.")
        {
            script, options.DataDir, options.Language, options.Size, options.Now, options.Seed, options.Console,
        };
        command.SetAction(line =>
        {
            var (output, errors) = (line.InvocationConfiguration.Output, line.InvocationConfiguration.Error);
            try
            {
                var path = line.GetRequiredValue(script);
                // Opened before Run starts a session, so a path that cannot be read ends the
                // command without starting the game.
                using var lines = path == "-" ? new StreamReader(Console.OpenStandardInput()) : File.OpenText(path);
                return Run(lines, options.Read(line), output, errors) ? 0 : 1;
            }
            catch (Exception exception) when (exception is HostException or IOException or UnauthorizedAccessException)
            {
                errors.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    /// <returns>Whether every step could be done.</returns>
    public static bool Run(TextReader script, SessionSettings settings, TextWriter output, TextWriter errors)
    {
        // Subscribed before the session is made and removed after it is disposed, so errors logged
        // during start-up and shutdown are reported as well.
        Log.Written += Report;
        try
        {
            using var session = new Session(settings);
            var steps = new Steps(session, output);
            for (var number = 1; script.ReadLine() is { } line; number++)
            {
                // Null means done. Blank lines and comments count as done, so the number stays
                // that of the line in the script.
                if (steps.Try(line) is not { } failure) continue;
                errors.WriteLine($"line {number}: {line.Trim()}: {failure}");
                return false;
            }

            return true;
        }
        finally
        {
            Log.Written -= Report;
        }

        void Report(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error) errors.WriteLine(entry.Text);
        }
    }
}
