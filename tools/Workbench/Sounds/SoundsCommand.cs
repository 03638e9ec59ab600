/*
 * Renders each clip and writes it as a WAV file under its own name, creating the folder if need be
 * and replacing a file already there.
 */
using System.CommandLine;

namespace Sudoku.Workbench.Sounds;

/// <summary>Writes every <see cref="Clip"/> as a packaged resource under "Audio".</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var assets = new AssetsOption();
        var command = new Command("sounds", "Synthesise the sound clips.") { assets };
        command.SetAction(line =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(line.GetRequiredValue(assets).FullName, "resources", "Audio"));
            foreach (var clip in Clip.All)
            {
                using var file = File.Create(Path.Combine(folder.FullName, $"{clip.Name}.wav"));
                // The rate must be the one Render sampled at, or pitch and length would change.
                WaveFile.Write(file, clip.Render(), Clip.SampleRate);
            }
        });
        return command;
    }
}
