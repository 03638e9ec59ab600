namespace Sudoku.Game.Tests;

/// <summary>A test against a real keeper of secrets, on the bus named in SUDOKU_TEST_SECRET_BUS; skipped without one.</summary>
sealed class KeeperFactAttribute : FactAttribute
{
    public static string? Bus => Environment.GetEnvironmentVariable("SUDOKU_TEST_SECRET_BUS") is { Length: > 0 } bus ? bus : null;

    public override string? Skip => Bus is null ? "No keeper of secrets was started (.ci/with-secret-store starts one)." : null;
}
