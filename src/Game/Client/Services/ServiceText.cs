using System.Text;

namespace Sudoku.Game;

/// <summary>What the player and the log are told about a web service.</summary>
public static class ServiceText
{
    private const int LongestExcerpt = 200;

    private static readonly Rune Space = new(' ');

    /// <summary>For a service that has no address.</summary>
    public static string Unavailable => LocalizedUtil.T("SERVICE_UNAVAILABLE");

    /// <summary>A service's own words, which can be anything, as one line that is short enough to show and to log.</summary>
    public static string Excerpt(string words)
    {
        var line = string.Concat(words.EnumerateRunes().Take(LongestExcerpt).Select(rune => Rune.IsControl(rune) ? Space : rune));
        return line.Length < words.Length ? line + "…" : line;
    }
}
