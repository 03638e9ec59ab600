using System.CommandLine;

namespace Sudoku.Workbench;

/// <summary>The assets folder that a command works on: by default the one in the source tree, not the build's copy.</summary>
public sealed class AssetsOption : Option<DirectoryInfo>
{
    public AssetsOption() : base("--assets")
    {
        Description = "The assets folder.";
        HelpName = "DIR";
        DefaultValueFactory = _ => InSourceTree();
    }

    public static DirectoryInfo InSourceTree()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Sudoku.slnx")))
            root = root.Parent;
        return new DirectoryInfo(Path.Combine(root?.FullName ?? ".", "assets"));
    }
}
