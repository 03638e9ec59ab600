/*
 * Builds the gallery command, which draws the chosen scenes in the chosen themes. For each pair,
 * Draw starts a fresh session, lets the scene arrange itself, takes the picture and hands back the
 * logged errors. The command prints these beside the scene's name and turns them into its exit
 * code.
 */
using System.CommandLine;

namespace Sudoku.Workbench.Gallery;

/// <summary>Draws every <see cref="GalleryScene"/> as NAME-THEME.png. A scene that fails is reported; the rest go on.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var themes = new Option<Theme[]>("--theme")
        {
            Description = "A colour theme; may be repeated.",
            DefaultValueFactory = _ => Enum.GetValues<Theme>(),
        };
        var only = new Option<string>("--only") { Description = "Only the scenes named with this.", HelpName = "SUBSTRING" };
        var focus = new Option<bool>("--focus") { Description = "Show the keyboard's focus ring where each screen puts it." };
        var options = new SessionOptions();
        var command = new Command("gallery", "Draw every screen and dialog.")
        {
            folder, themes, only, focus, options.Language, options.Size,
        };
        command.SetAction(line =>
        {
            var (output, errors) = (line.InvocationConfiguration.Output, line.InvocationConfiguration.Error);
            var wanted = line.GetValue(only) ?? "";
            // The match is case-sensitive and may fall anywhere in the name: "win" picks
            // win-gift-note and also board-win-wave.
            var scenes = GalleryScene.All.Where(scene => scene.Name.Contains(wanted)).ToList();
            // Ends before the folder is created, so a mistyped name leaves nothing on disk.
            if (scenes is [])
            {
                errors.WriteLine($"No scene has \"{wanted}\" in its name.");
                return 1;
            }

            var pictures = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName).FullName;
            var failed = false;
            foreach (var scene in scenes)
            {
                foreach (var theme in line.GetRequiredValue(themes))
                {
                    var file = Path.Combine(pictures, $"{scene.Name}-{theme.ToString().ToLowerInvariant()}.png");
                    // Written before drawing, so the last path printed tells which picture was
                    // under way if the run stops.
                    output.WriteLine(file);
                    foreach (var entry in Draw(scene, theme, options.Read(line), line.GetValue(focus), file))
                    {
                        errors.WriteLine($"{scene.Name}: {entry.Text}");
                        // Only a logged exception makes the exit code 1; lesser entries are
                        // printed but do not count as failure.
                        failed |= entry.Level == LogLevel.Exception;
                    }
                }
            }

            return failed ? 1 : 0;
        });
        return command;
    }

    /// <returns>The errors on the way. The picture is taken even so, since it shows how far the scene got.</returns>
    private static List<LogEntry> Draw(GalleryScene scene, Theme theme, SessionSettings settings, bool focus, string file)
    {
        // A session per picture keeps one scene's progress and settings out of the next; it is
        // disposed only after the shot and the return value are taken.
        using var session = new Session(scene.For(settings));
        try
        {
            scene.Show(session, theme);

            // Back and forth again, which shows the ring where it was.
            if (focus)
            {
                session.Host.Press(Key.ShiftTab);
                session.Host.Press(Key.Tab);
            }
        }
        catch (Exception exception)
        {
            // Logging instead of rethrowing lets the shot go ahead and puts the failure among the
            // entries the caller inspects.
            Log.Exception(exception);
        }

        session.Host.Shot(file);
        return session.Errors;
    }
}
