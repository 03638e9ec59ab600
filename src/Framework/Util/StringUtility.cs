using System.Collections;
using System.Text;

namespace Sudoku.Framework.Util;

/// <summary>Line breaking for mixed text, in which a Chinese character is as wide as two Latin ones.</summary>
public static class StringUtility
{
    /// <summary>Puts <paramref name="symbol"/> wherever a line has grown wider than <paramref name="lineLength"/>.</summary>
    public static string BreakLongString(string SubjectString, int lineLength, char symbol)
    {
        var text = new StringBuilder(SubjectString);
        foreach (var (inserted, index) in Breaks(SubjectString, lineLength).Index()) text.Insert(index + inserted, symbol);
        return text.ToString();
    }

    /// <summary>The indexes of the characters that start a new line.</summary>
    public static ArrayList buildInsertIndexList(string str, int maxLen) => [.. Breaks(str, maxLen)];

    public static bool IsChinese(char c) => c is >= '\u4E00' and <= '\u9FA5';

    public static string Replace(string ori_str, string before, string after) => ori_str.Replace(before, after);

    private static IEnumerable<int> Breaks(string text, int maxWidth)
    {
        for (int i = 1, width = 0; i < text.Length; i++)
        {
            width += IsChinese(text[i]) ? 2 : 1;
            if (width <= maxWidth) continue;
            width = 0;
            yield return i;
        }
    }
}
