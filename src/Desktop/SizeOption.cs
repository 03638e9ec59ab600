/*
 * Turns the text after the option into a width and height pair, or into a parse error that quotes
 * the rejected text.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Sudoku.Desktop;

/// <summary><c>--size 540x960</c>; null when it is not given.</summary>
internal sealed class SizeOption : Option<(int Width, int Height)?>
{
    private const int LongestSide = 8192;

    public SizeOption(string description) : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Parse;
    }

    private static (int, int)? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The pattern takes exactly two parts around a lowercase x: "540x960" gives (540, 960),
        // while "540", "1x2x3" and "540X960" end in the error.
        if (text.Split('x') is [var left, var right] && IsSide(left, out var width) && IsSide(right, out var height))
            return (width, height);

        argument.AddError($"'{text}' is not a size such as 540x960, with sides of up to {LongestSide}.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5" and " 5" fail.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LongestSide;
}
