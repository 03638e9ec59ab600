using System.Buffers;
using System.Globalization;
using System.Numerics;

namespace Sudoku.Framework.Json;

public sealed partial class JsonWriter
{
    private const int LongestReal = 32;

    /// <summary>Printable ASCII but for the double quote and the backslash.</summary>
    private static readonly SearchValues<char> Unescaped =
        SearchValues.Create(" !#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[]^_`abcdefghijklmnopqrstuvwxyz{|}~");

    public void Write(bool value) => Put(value ? "true" : "false");

    public void Write(int value) => PutExact(value);

    public void Write(long value) => PutExact(value);

    public void Write(ulong value) => PutExact(value);

    public void Write(decimal value) => PutExact(value);

    /// <summary>Writes seven significant digits.</summary>
    /// <exception cref="JsonException">The number is not finite.</exception>
    public void Write(float value) => PutReal(value, "G7");

    /// <summary>Writes fifteen significant digits.</summary>
    /// <exception cref="JsonException">The number is not finite.</exception>
    public void Write(double value) => PutReal(value, "G15");

    public void Write(string? value)
    {
        Begin(Piece.Value);
        if (value is null) _text.Append("null");
        else PutString(value);
    }

    /// <summary>
    /// Writes a value that is already compact JSON text, as it stands: a part of a document that was written before. The
    /// text itself is not checked.
    /// </summary>
    public void WriteJson(string json) => Put(json);

    private void Put(ReadOnlySpan<char> scalar)
    {
        Begin(Piece.Value);
        _text.Append(scalar);
    }

    private void PutExact<T>(T number) where T : INumber<T>
    {
        Begin(Piece.Value);
        _text.Append(CultureInfo.InvariantCulture, $"{number}");
    }

    private void PutReal<T>(T number, string format) where T : IFloatingPoint<T>
    {
        Span<char> digits = stackalloc char[LongestReal];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        digits = digits[..length];
        if (!T.IsFinite(number)) throw new JsonException($"{digits} has no JSON form");

        Put(digits);
        if (!digits.ContainsAny('.', 'E')) _text.Append(".0");
    }

    private void PutString(ReadOnlySpan<char> text)
    {
        _text.Append('"');
        while (text.IndexOfAnyExcept(Unescaped) is >= 0 and var special)
        {
            _text.Append(text[..special]);
            PutEscape(text[special]);
            text = text[(special + 1)..];
        }

        _text.Append(text).Append('"');
    }

    private void PutEscape(char c)
    {
        var letter = c switch
        {
            '"' or '\\' => c,
            '\b' => 'b',
            '\t' => 't',
            '\n' => 'n',
            '\f' => 'f',
            '\r' => 'r',
            _ => 'u',
        };
        _text.Append('\\').Append(letter);
        if (letter is 'u') _text.Append(CultureInfo.InvariantCulture, $"{(int)c:X4}");
    }
}
