using System.Buffers;
using System.Globalization;
using System.Text;

namespace Sudoku.Framework.Json;

/// <summary>
/// Cuts JSON text into lexemes: a string, or UTF-8 bytes, which are never made a string as a whole. Of a string only a
/// text with escapes is copied, and everything else is a slice of the input; of bytes, each text and number is decoded on
/// its own.
/// </summary>
internal sealed class Lexer
{
    private const int HexDigitsPerEscape = 4;

    public bool allow_comments = true;
    public bool allow_single_quoted_strings = true;

    private readonly string? _chars;
    private readonly ReadOnlyMemory<byte> _bytes;
    private readonly int _length;
    private readonly ArrayBufferWriter<char> _unescaped = new(128);
    private ReadOnlyMemory<char> _text;
    private int _position;

    public Lexer(string input) => (_chars, _length) = (input, input.Length);

    public Lexer(ReadOnlyMemory<byte> utf8) => (_bytes, _length) = (utf8, utf8.Length);

    /// <summary>The characters of the last number, or the content of the last string.</summary>
    public ReadOnlySpan<char> Text => _text.Span;

    /// <summary>How far the input has been read, in its own units; only for bytes, where <see cref="Slice"/> gives them back.</summary>
    public int Position => _position;

    private bool AtEnd => _position == _length;

    private char Current => AtEnd ? throw Truncated() : At(_position);

    public static JsonException Truncated() => new("Input doesn't evaluate to proper JSON text");

    /// <summary>A stretch of the bytes that are read.</summary>
    public ReadOnlyMemory<byte> Slice(int start, int end) =>
        _chars is null ? _bytes[start..end] : throw new InvalidOperationException("The text is not in bytes.");

    public Lexeme Next()
    {
        while (!AtEnd)
        {
            switch (At(_position))
            {
                case '{' or '}' or '[' or ']' or ',' or ':':
                    return (Lexeme)At(_position++);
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

    /// <summary>A byte outside ASCII stands for itself: only punctuation, digits and letters of ASCII mean anything here.</summary>
    private char At(int position) => _chars is { } chars ? chars[position] : (char)_bytes.Span[position];

    private JsonException InvalidCharacter() => new($"Invalid character '{Current}' in input string");

    private bool Accept(char expected)
    {
        if (AtEnd || At(_position) != expected) return false;
        _position++;
        return true;
    }

    private void SkipComment()
    {
        _position++;
        var closer = Accept('*') ? "*/" : Accept('/') ? "\n" : throw InvalidCharacter();
        var found = _chars is { } chars
            ? chars.IndexOf(closer, _position, StringComparison.Ordinal) - _position
            : _bytes.Span[_position..].IndexOf(closer is "\n" ? "\n"u8 : "*/"u8);
        _position = found < 0 ? _length : _position + found + closer.Length;
    }

    private Lexeme ReadLiteral(string spelling, Lexeme literal)
    {
        foreach (var letter in spelling)
        {
            if (!Accept(letter)) throw InvalidCharacter();
        }

        return literal;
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
        if (_chars is { } chars)
        {
            _text = chars.AsMemory(start.._position);
            return Lexeme.Number;
        }

        // Only ASCII has been accepted, so each byte is one character.
        _unescaped.ResetWrittenCount();
        var digits = _bytes.Span[start.._position];
        Ascii.ToUtf16(digits, _unescaped.GetSpan(digits.Length), out var widened);
        _unescaped.Advance(widened);
        _text = _unescaped.WrittenMemory;
        return Lexeme.Number;
    }

    private void SkipDigits()
    {
        if (!char.IsAsciiDigit(Current)) throw InvalidCharacter();
        while (!AtEnd && char.IsAsciiDigit(At(_position))) _position++;
    }

    private Lexeme ReadString()
    {
        var quote = At(_position++);
        var stretch = ReadUpToEscape(quote);
        if (_chars is { } chars && Accept(quote))
        {
            _text = chars.AsMemory(stretch.Start, stretch.Length);
            return Lexeme.String;
        }

        // The escapes and the quote are ASCII, so no stretch between them cuts a character's bytes in two.
        _unescaped.ResetWrittenCount();
        Unescape(stretch);
        while (!Accept(quote))
        {
            _unescaped.Write([ReadEscape()]);
            Unescape(ReadUpToEscape(quote));
        }

        _text = _unescaped.WrittenMemory;
        return Lexeme.String;
    }

    /// <summary>Moves up to the next quote or backslash, and gives the stretch of the text before it.</summary>
    private (int Start, int Length) ReadUpToEscape(char quote)
    {
        var length = _chars is { } chars
            ? chars.AsSpan(_position).IndexOfAny(quote, '\\')
            : _bytes.Span[_position..].IndexOfAny((byte)quote, (byte)'\\');
        if (length < 0) throw Truncated();
        var start = _position;
        _position += length;
        return (start, length);
    }

    private void Unescape((int Start, int Length) stretch)
    {
        if (_chars is { } chars)
        {
            _unescaped.Write(chars.AsSpan(stretch.Start, stretch.Length));
            return;
        }

        var bytes = _bytes.Span.Slice(stretch.Start, stretch.Length);
        _unescaped.Advance(Encoding.UTF8.GetChars(bytes, _unescaped.GetSpan(Encoding.UTF8.GetMaxCharCount(bytes.Length))));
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

        return _chars is { } chars
            ? (char)ushort.Parse(chars.AsSpan(start.._position), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            : (char)ushort.Parse(_bytes.Span[start.._position], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
