/*
 * Makes each sound clip anew in a copy of the assets and checks its loudness, its ends and its
 * likeness to the committed clip.
 */
using System.Runtime.InteropServices;
using Sudoku.Workbench.Sounds;

namespace Sudoku.Workbench.Tests.Sounds;

public sealed class SoundsCommandTests
{
    const int HeaderBytes = 44;

    [Theory]
    [InlineData("btndown")]
    [InlineData("write")]
    [InlineData("wrong")]
    [InlineData("victory")]
    public void ClipsAreSoftEndWithoutAClickAndMatchTheCommittedOnes(string name)
    {
        var path = $"resources/Audio/{name}.wav";
        using var assets = new AssetsCopy();
        // Deleted first, so that the file read below must come from the command.
        File.Delete(assets[path]);

        assets.Run(SoundsCommand.Create());

        var samples = Samples(File.ReadAllBytes(assets[path]));
        // The peak in decibels below full scale: 0.1 gives -20 and 0.5 about -6.02, both just
        // within the range.
        Assert.InRange(20 * Math.Log10(samples.Max(Math.Abs)), -20, -6);
        // A clip that starts or stops away from zero would be heard as a click.
        Assert.All([.. samples[..3], .. samples[^3..]], sample => Assert.InRange(sample, -0.001, 0.001));

        // Sines may differ in their last digit between platforms.
        Assert.Equal(Samples(AssetsCopy.CommittedBytes(path)), samples, (a, b) => Math.Abs(a - b) < 0.0001);
    }

    /// <summary>
    /// Skips the header and scales 16-bit samples to the range from -1 to 1, so 16384 becomes 0.5.
    /// </summary>
    static double[] Samples(byte[] wave) =>
        [.. MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes)).ToArray().Select(sample => sample / 32768.0)];
}
