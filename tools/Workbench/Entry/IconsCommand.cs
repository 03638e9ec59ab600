using System.CommandLine;
using Sudoku.Game;

namespace Sudoku.Workbench.Entry;

/// <summary>
/// Draws the logo as the icons that a desktop lists the game with, in the folders of the system's icon theme, beside the
/// desktop entry that the published game carries.
/// </summary>
public static class IconsCommand
{
    public const string Name = "sudoku";

    public static readonly int[] Sizes = [48, 128, 256, 512];

    public static Command Create()
    {
        var into = new Option<DirectoryInfo>("--into")
        {
            Description = "The folder of the desktop entry.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(AssetsOption.InSourceTree().FullName, "..", "src", "Desktop", "Entry")),
        };
        var command = new Command("icons", "Draw the logo as the desktop's icons of the game.") { into };
        command.SetAction(line => Write(line.GetRequiredValue(into).FullName));
        return command;
    }

    /// <summary>Where each icon lies, under the entry's folder.</summary>
    public static string PathOf(int? size) =>
        Path.Combine("icons", "hicolor", size is { } pixels ? $"{pixels}x{pixels}" : "scalable", "apps", $"{Name}.{(size is null ? "svg" : "png")}");

    private static void Write(string folder)
    {
        foreach (var size in Sizes) Save(PathOf(size), Picture.Render(Art.Logo, size).EncodePng());
        Save(PathOf(null), System.Text.Encoding.UTF8.GetBytes(Art.Logo.ToSvg()));

        void Save(string path, byte[] bytes)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
