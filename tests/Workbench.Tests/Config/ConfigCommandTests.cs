/*
 * Runs the config command on a copy of the assets and compares the packaged file that it writes,
 * or has to leave alone, with the committed bytes.
 */
using Sudoku.Workbench.Config;

namespace Sudoku.Workbench.Tests.Config;

public sealed class ConfigCommandTests
{
    const string Packaged = "resources/ClientConfig.txt";

    [Fact]
    public void ThePackagedConfigurationIsUpToDateWithItsSource()
    {
        using var assets = new AssetsCopy();
        // With the old file gone, a command that wrote nothing could not pass.
        File.Delete(assets[Packaged]);

        assets.Run(ConfigCommand.Create());

        Assert.Equal(AssetsCopy.CommittedBytes(Packaged), File.ReadAllBytes(assets[Packaged]));
    }

    [Theory]
    [InlineData("{\"Version\": ")]
    [InlineData("[]")]
    public void ASourceThatIsNoJsonObjectIsRefused(string source)
    {
        using var assets = new AssetsCopy();
        File.WriteAllText(assets["sources/ClientConfig.json"], source);

        Assert.Equal(1, assets.Run(ConfigCommand.Create()).ExitCode);
        Assert.Equal(AssetsCopy.CommittedBytes(Packaged), File.ReadAllBytes(assets[Packaged]));
    }
}
