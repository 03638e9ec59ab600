using Sudoku.Game;

namespace Sudoku.Workbench.Banks.Generating;

/// <summary>Generates banks on all cores and writes their files.</summary>
public static class BankWriter
{
    /// <param name="folder">Where the files go.</param>
    /// <param name="banks">The banks in their stored order, each shelf from its beginning.</param>
    /// <param name="seed">Decides every puzzle.</param>
    /// <param name="bankDone">Called from the working threads.</param>
    public static void Write(string folder, IEnumerable<BankAddress> banks, int seed, Action<BankAddress> bankDone)
    {
        Directory.CreateDirectory(folder);
        foreach (var shelf in banks.GroupBy(bank => bank.FileName))
        {
            var packed = new byte[shelf.Sum(bank => bank.Count) * PackedPuzzle.Size];
            Parallel.ForEach(shelf, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, bank =>
            {
                // A generator for each bank keeps the result independent of how the threads share the work.
                var generator = new Generator($"{seed} {bank.Path}");
                for (var index = 0; index < bank.Count; index++)
                {
                    var puzzle = generator.Make(Recipe.For(bank, index));
                    PackedPuzzle.Pack(puzzle).CopyTo(packed, (bank.First + index) * PackedPuzzle.Size);
                }

                bankDone(bank);
            });
            File.WriteAllBytes(Path.Combine(folder, shelf.Key), packed);
        }
    }
}
