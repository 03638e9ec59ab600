/*
 * Copies the committed assets, folders included, into a temporary directory, so that a command
 * under test can rewrite or lose files without touching the source tree. Run points the command at
 * the copy; tests reach files in it through the indexer and compare them with CommittedBytes.
 * Disposing deletes the directory.
 */
using System.CommandLine;

namespace Sudoku.Workbench.Tests;

/// <summary>A throwaway copy of the committed assets for a command to work on.</summary>
sealed class AssetsCopy : IDisposable
{
    static readonly string Committed = AssetsOption.InSourceTree().FullName;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public AssetsCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Committed, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(this[Path.GetRelativePath(Committed, file)]);
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string this[string relativePath] => Path.Combine(_folder.FullName, relativePath);

    public static byte[] CommittedBytes(string relativePath) => File.ReadAllBytes(Path.Combine(Committed, relativePath));

    public (int ExitCode, string Output) Run(Command command, params string[] arguments)
    {
        var output = new StringWriter();
        var line = command.Parse([.. arguments, "--assets", _folder.FullName]);
        // The tuple is evaluated left to right, so the command has finished before its output is
        // read.
        return (line.Invoke(new() { Output = output, Error = output }), output.ToString());
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
