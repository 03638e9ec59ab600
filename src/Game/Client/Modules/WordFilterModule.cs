namespace Sudoku.Game;

/// <summary>Masks unwanted words in a text.</summary>
public sealed class WordFilterModule : BaseModule
{
    private const string txtName = "WordFilter";

    /// <summary>Null until the list has been loaded, and for good when it is missing.</summary>
    public string[]? filterWords;

    public void Init(JsonLiteDB db, JObject json, Action? cb) => cb?.Invoke();

    public void Ready() => UResources.LoadAsync<TextAsset>(txtName, list => filterWords = list?.Text.Split("\r\n"));

    /// <param name="filter_deep">How many other characters may stand between two characters of a word.</param>
    /// <param name="check_only">Only tells whether there is a match, and masks nothing.</param>
    /// <param name="replace_str">What each masked character becomes.</param>
    /// <returns>Whether a word was found.</returns>
    public bool Filter(string content, out string result_str, int filter_deep, bool check_only, bool bTrim, string replace_str)
    {
        result_str = bTrim ? content.Trim() : content;
        var found = false;
        foreach (var entry in filterWords ?? [])
        {
            var word = replace_str.Length > 0 ? entry.Replace(replace_str, "") : entry;
            if (word.Length == 0) continue;

            // Each search goes on behind the last mask, which could otherwise match the word again for ever.
            for (var from = 0; Match(result_str, from, word, filter_deep) is var (first, last);)
            {
                if (check_only) return true;
                var mask = string.Concat(Enumerable.Repeat(replace_str, last - first + 1));
                result_str = result_str[..first] + mask + result_str[(last + 1)..];
                (from, found) = (first + mask.Length, true);
            }
        }

        return found;
    }

    private static (int First, int Last)? Match(string content, int from, string word, int maxGap)
    {
        int? first = null;
        for (var i = 0; i < word.Length; i++)
        {
            var gap = content.AsSpan(from).IndexOf(word.AsSpan(i, 1), StringComparison.OrdinalIgnoreCase);
            if (gap < 0 || (i > 0 && gap > maxGap)) return null;
            first ??= from + gap;
            from += gap + 1;
        }

        return first is { } start ? (start, from - 1) : null;
    }
}
