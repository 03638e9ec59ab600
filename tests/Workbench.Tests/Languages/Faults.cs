namespace Sudoku.Workbench.Tests.Languages;

static class Faults
{
    /// <summary>Fails with the whole list, which <see cref="Assert.Empty"/> would cut short.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is { Length: > 0 } list) Assert.Fail(list);
    }
}
