using System.Text.Json;
using Sudoku.Workbench.Bench;

namespace Sudoku.Workbench.Tests.Bench;

public sealed class BenchBuildTests
{
    /// <summary>The name that each program gives itself on its command line, the one setting that is theirs alone.</summary>
    private const string ExecutableName = "System.CommandLine.ExecutableName";

    /// <summary>
    /// The runtime settings as the build hands them to each program, and as bench reads them out in its header: a setting
    /// given to the game alone, or left out of bench, would time another program than the one that players run.
    /// </summary>
    [Fact]
    public void BenchRunsWithTheGamesRuntimeSettingsAndNamesThem()
    {
        var game = Settings("sudoku.runtimeconfig.json");

        Assert.Equal("1048576", game["System.GC.Gen0Size"]);
        Assert.Equal(game, Settings("Sudoku.Workbench.runtimeconfig.json"));
        Assert.Equal(game, BenchBuild.Settings.ToDictionary(setting => setting.Name, setting => setting.Built.ToLowerInvariant()));
    }

    private static Dictionary<string, string> Settings(string file)
    {
        using var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file)));
        return config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").EnumerateObject()
            .Where(property => property.Name != ExecutableName)
            .ToDictionary(property => property.Name, property => property.Value.GetRawText().Trim('"').ToLowerInvariant());
    }
}
