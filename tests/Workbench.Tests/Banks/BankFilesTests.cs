/*
 * Runs the bank writer and the export and verify commands on the committed puzzles, each test in
 * an AssetsCopy of its own, where it can write a second bank folder or delete a bank unseen by the
 * others.
 */
using Sudoku.Game;
using Sudoku.Workbench.Banks;
using Sudoku.Workbench.Banks.Generating;

namespace Sudoku.Workbench.Tests.Banks;

public sealed class BankFilesTests
{
    [Theory]
    [InlineData(BanksCommand.ShippedSeed, true)]
    [InlineData(BanksCommand.ShippedSeed + 1, false)]
    public void OnlyTheShippedSeedGivesTheShippedPuzzles(int seed, bool same)
    {
        using var assets = new AssetsCopy();
        BankAddress[] banks = [.. BankAddress.All.Where(bank => bank.Path is "Daily/2019-1" or "Daily/2019-2" or "Guide/Guide")];

        BankWriter.Write(assets["fresh"], banks, seed, bankDone: _ => { });

        PuzzleBanks shipped = new(assets["puzzles"]), fresh = new(assets["fresh"]);
        // Loaded puzzles are compared, not file bytes; with the other seed, each of the three
        // banks has to differ.
        Assert.All(banks, bank => Assert.Equal(same, shipped.Load(bank).set.SequenceEqual(fresh.Load(bank).set)));
    }

    [Fact]
    public void ExportPrintsEveryPuzzleOnALineOfItsOwn()
    {
        // The 81 years have 81 × 365 days and 20 leap days, 29,585 in all.
        const int ClassicPuzzles = 79_600, DaysFrom2019To2099 = 29_585;
        using var assets = new AssetsCopy();

        var lines = assets.Run(BanksCommand.Create(), "export").Output.TrimEnd().Split(Environment.NewLine);

        Assert.Equal(ClassicPuzzles + DaysFrom2019To2099 + 1, lines.Length);
        // There is no heading line: indices 0 to 99 come before Easy/100, so index 101 is its
        // puzzle number 1.
        Assert.Matches(@"^Easy/100\t1\t[1-9.]{81}\t[1-9]{81}$", lines[101]);
        Assert.Matches(@"^Daily/2019-1\t0\t[1-9.]{81}#Easy\t[1-9]{81}$", lines[ClassicPuzzles]);
    }

    [Fact]
    public void VerifyFailsOnAMissingFile()
    {
        using var assets = new AssetsCopy();
        File.Delete(assets["puzzles/Medium.bank"]);

        var (exitCode, output) = assets.Run(BanksCommand.Create(), "verify");

        Assert.Equal(1, exitCode);
        Assert.Contains("Medium.bank", output);
    }
}
