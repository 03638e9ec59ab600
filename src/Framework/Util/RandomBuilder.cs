namespace Sudoku.Framework.Util;

/// <summary>Picks values at random, each as often as its weight says.</summary>
public sealed class RandomBuilder<T> where T : notnull
{
    /// <summary>Each value under the running total of the weights, which is where its stretch ends.</summary>
    private readonly SortedList<int, T> axis = [];

    private readonly int maxPoint;

    public RandomBuilder(Dictionary<T, int> config)
    {
        foreach (var (value, weight) in config)
        {
            if (weight == 0) continue;
            maxPoint += weight;
            axis.Add(maxPoint, value);
        }
    }

    /// <exception cref="InvalidOperationException">Every weight is zero.</exception>
    public T GetNext()
    {
        var point = Dice.Range(0, maxPoint);
        foreach (var (end, value) in axis)
            if (point < end) return value;
        throw new InvalidOperationException("产生器逻辑出错");
    }
}
