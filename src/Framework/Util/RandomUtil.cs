namespace Sudoku.Framework.Util;

public static class RandomUtil
{
    /// <summary>Draws <paramref name="count"/> distinct numbers below <paramref name="total"/>, in random order.</summary>
    public static int[] GetRandomSequence(int total, int count)
    {
        int[] urn = [.. Enumerable.Range(0, total)];
        var drawn = new int[count];
        for (var i = 0; i < count; i++)
        {
            var left = total - i;
            var pick = Dice.Range(0, left);
            drawn[i] = urn[pick];
            urn[pick] = urn[left - 1];
        }

        return drawn;
    }
}
