namespace Sudoku.Framework.Util;

public static class AsyncExt
{
    /// <summary>
    /// Runs <paramref name="block"/> for each item in turn, and then <paramref name="cb"/>. The loop moves on only when the
    /// block calls the action it is handed, at once or in a later frame.
    /// </summary>
    public static void ForEachAsync<T>(this IEnumerable<T> list, Action<T, Action> block, Action? cb) =>
        new AsyncLoop<T>(list.GetEnumerator()).Step(block, cb);

    private sealed class AsyncLoop<T>(IEnumerator<T> ite)
    {
        public void Step(Action<T, Action> block, Action? cb)
        {
            if (ite.MoveNext()) block(ite.Current, () => Step(block, cb));
            else cb?.Invoke();
        }
    }
}
