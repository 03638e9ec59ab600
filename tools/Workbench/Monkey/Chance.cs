/*
 * Random draws that repeat for the same seed and order of calls.
 */
namespace Sudoku.Workbench.Monkey;

internal static class Chance
{
    extension(Random random)
    {
        public bool Happens(double probability) => random.NextDouble() < probability;

        public T Any<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            var left = random.NextDouble() * choices.Sum(weight);
            // With weights 1 and 3, a draw of 2 passes the first; the last choice takes whatever
            // remains.
            return choices.SkipLast(1).FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }
    }
}
