using System.Buffers;
using System.Globalization;

namespace Sudoku.Framework.Json;

/// <summary>Cuts JSON text into lexemes. Only a string with escapes is copied; everything else is a slice of the input.</summary>
internal sealed class Lexer(string input)
{
    private const int HexDigitsPerEscape = 4;

    public bool allow_comments = true;
    public bool allow_single_quoted_strings = true;

    private readonly ArrayBufferWriter<char> _unescaped = new(128);
    private ReadOnlyMemory<char> _text;
    private int _position;

    /// <summary>The characters of the last number, or the content of the last string.</summary>
    public ReadOnlySpan<char> Text => _text.Span;

    private bool AtEnd => _position == input.Length;

    private char Current => AtEnd ? throw Truncated() : input[_position];

    public static JsonException Truncated() => new("Input doesn't evaluate to proper JSON text");

    public Lexeme Next()
    {
        while (!AtEnd)
        {
            switch (input[_position])
            {
                case '{' or '}' or '[' or ']' or ',' or ':':
                    return (Lexeme)input[_position++];
                case '"':
                case '\'' when allow_single_quoted_strings:
                    return ReadString();
                case '-' or (>= '0' and <= '9'):
                    return ReadNumber();
                case 't':
                    return ReadLiteral("true", Lexeme.True);
                case 'f':
                    return ReadLiteral("false", Lexeme.False);
                case 'n':
                    return ReadLiteral("null", Lexeme.Null);
                case '/' when allow_comments:
                    SkipComment();
                    break;
                case var other when IsBlank(other):
                    _position++;
                    break;
                default:
                    throw InvalidCharacter();
            }
        }

        return Lexeme.End;
    }

    private static bool IsBlank(char c) => c is ' ' or (>= '\t' and <= '\r');

    private JsonException InvalidCharacter() => new($"Invalid character '{Current}' in input string");

    private bool Accept(char expected)
    {
        if (AtEnd || input[_position] != expected) return false;
        _position++;
        return true;
    }

    private void SkipComment()
    {
        _position++;
        var closer = Accept('*') ? "*/" : Accept('/') ? "\n" : throw InvalidCharacter();
        var found = input.IndexOf(closer, _position, StringComparison.Ordinal);
        _position = found < 0 ? input.Length : found + closer.Length;
    }

    private Lexeme ReadLiteral(string spelling, Lexeme literal)
    {
        var matched = input.AsSpan(_position).CommonPrefixLength(spelling);
        _position += matched;
        return matched == spelling.Length ? literal : throw InvalidCharacter();
    }

    private Lexeme ReadNumber()
    {
        var start = _position;
        Accept('-');
        if (!Accept('0')) SkipDigits();
        if (Accept('.')) SkipDigits();
        if (Accept('e') || Accept('E'))
        {
            if (!Accept('+')) Accept('-');
            SkipDigits();
        }

        if (!AtEnd && Current is not (',' or ']' or '}') && !IsBlank(Current)) throw InvalidCharacter();
        _text = input.AsMemory(start.._position);
        return Lexeme.Number;
    }

    private void SkipDigits()
    {
        if (!char.IsAsciiDigit(Current)) throw InvalidCharacter();
        while (!AtEnd && char.IsAsciiDigit(input[_position])) _position++;
    }

    private Lexeme ReadString()
    {
        var quote = input[_position++];
        _text = ReadUpToEscape(quote);
        if (Accept(quote)) return Lexeme.String;

        _unescaped.ResetWrittenCount();
        _unescaped.Write(_text.Span);
        while (!Accept(quote))
        {
            _unescaped.Write([ReadEscape()]);
            _unescaped.Write(ReadUpToEscape(quote).Span);
        }

        _text = _unescaped.WrittenMemory;
        return Lexeme.String;
    }

    private ReadOnlyMemory<char> ReadUpToEscape(char quote)
    {
        var rest = input.AsMemory(_position);
        var length = rest.Span.IndexOfAny(quote, '\\');
        if (length < 0) throw Truncated();
        _position += length;
        return rest[..length];
    }

    private char ReadEscape()
    {
        Accept('\\');
        if (Accept('u')) return ReadCodeUnit();

        var meaning = Current switch
        {
            '"' or '\'' or '\\' or '/' => Current,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => throw InvalidCharacter(),
        };
        _position++;
        return meaning;
    }

    private char ReadCodeUnit()
    {
        var start = _position;
        for (; _position < start + HexDigitsPerEscape; _position++)
        {
            if (!char.IsAsciiHexDigit(Current)) throw InvalidCharacter();
        }

        return (char)ushort.Parse(input.AsSpan(start.._position), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
