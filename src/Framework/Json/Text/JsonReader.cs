using System.Globalization;

namespace Sudoku.Framework.Json;

/// <summary>
/// Reads JSON text one token at a time, whatever the current culture. The root of a document is an object or an array;
/// several documents may follow each other.
/// </summary>
public sealed partial class JsonReader
{
    private readonly Lexer _lexer;

    // A document repeats a few names thousands of times, and they can all share one string.
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _names =
        new HashSet<string>().GetAlternateLookup<ReadOnlySpan<char>>();

    private bool end_of_input;
    private bool end_of_json;
    private bool skip_non_members = true;

    public JsonReader(string text) => _lexer = new(text ?? throw new ArgumentNullException(nameof(text)));

    /// <summary>Reads UTF-8 text as it lies, without making it a string.</summary>
    public JsonReader(ReadOnlyMemory<byte> utf8) => _lexer = new(utf8);

    public JsonReader(TextReader reader) : this(reader.ReadToEnd()) { }

    public bool AllowComments
    {
        get => _lexer.allow_comments;
        set => _lexer.allow_comments = value;
    }

    public bool AllowSingleQuotedStrings
    {
        get => _lexer.allow_single_quoted_strings;
        set => _lexer.allow_single_quoted_strings = value;
    }

    /// <summary>Whether the object mapper passes over names that its target lacks, rather than raising.</summary>
    public bool SkipNonMembers { get => skip_non_members; set => skip_non_members = value; }

    /// <summary>Whether the text is used up.</summary>
    public bool EndOfInput => end_of_input;

    /// <summary>Whether the last token closed a document.</summary>
    public bool EndOfJson => end_of_json;

    /// <summary>
    /// Whether a tree built from this reader takes a whole number above the signed 64-bit range as a double, which no
    /// integer accessor answers, rather than failing as a whole.
    /// </summary>
    public bool TakesHugeIntegersAsDouble { get; init; }

    /// <summary>
    /// Whether a number beyond a double's range reads as an infinite double, for the caller to drop alone, rather than
    /// failing the whole text. No writer takes such a number back.
    /// </summary>
    public bool TakesHugeRealsAsInfinity { get; init; }

    /// <summary>Whether a tree built from this reader has lost a member to a later one of the same name.</summary>
    public bool MetRepeatedName { get; internal set; }

    public JsonToken Token { get; private set; }

    /// <summary>The name, text, bool or number of the last token. A long above the signed range is a <c>ulong</c>.</summary>
    public object? Value => Token switch
    {
        JsonToken.PropertyName or JsonToken.String => Text,
        JsonToken.Boolean => Flag,
        JsonToken.Int => (int)Integer,
        JsonToken.Long when Integer > long.MaxValue => (ulong)Integer,
        JsonToken.Long => (long)Integer,
        JsonToken.Float => (float)Real,
        JsonToken.Double => Real,
        _ => null,
    };

    /// <summary>The name that was just read, or null after any other token.</summary>
    public string? Name => Token is JsonToken.PropertyName ? Text : null;

    /// <summary>The number that was just read if it is an <see cref="JsonToken.Int"/>, unboxed.</summary>
    public int? Int => Token is JsonToken.Int ? (int)Integer : null;

    /// <summary>The number that was just read if it is a <see cref="JsonToken.Float"/>, unboxed.</summary>
    public float? Single => Token is JsonToken.Float ? (float)Real : null;

    /// <summary>The flag that was just read, unboxed.</summary>
    public bool? Boolean => Token is JsonToken.Boolean ? Flag : null;

    // The value again, unboxed, for building trees.
    internal string Text { get; private set; } = "";

    internal bool Flag { get; private set; }

    internal Int128 Integer { get; private set; }

    internal double Real { get; private set; }

    /// <summary>Moves to the next token; false when there is none.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public bool Read()
    {
        Token = end_of_input ? JsonToken.None : NextToken();
        return Token is not JsonToken.None;
    }

    public void Close() => end_of_input = end_of_json = true;

    /// <summary>
    /// Reads past the object that the last token opened, checking it as <see cref="Read"/> does, and gives its bytes. Only
    /// for UTF-8 input, and not for the root.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    internal ReadOnlyMemory<byte> SkipObject()
    {
        var start = _lexer.Position - 1;
        for (var depth = 1; depth > 0;)
        {
            if (!Read()) throw Lexer.Truncated();
            depth += Token switch
            {
                JsonToken.ObjectStart or JsonToken.ArrayStart => 1,
                JsonToken.ObjectEnd or JsonToken.ArrayEnd => -1,
                _ => 0,
            };
        }

        return _lexer.Slice(start, _lexer.Position);
    }

    /// <summary>A reader of part of the text that this one reads, with the same settings.</summary>
    internal JsonReader Alike(ReadOnlyMemory<byte> utf8) => new(utf8)
    {
        AllowComments = AllowComments,
        AllowSingleQuotedStrings = AllowSingleQuotedStrings,
        TakesHugeIntegersAsDouble = TakesHugeIntegersAsDouble,
    };

    private JsonToken TakeName()
    {
        if (!_names.TryGetValue(_lexer.Text, out var name)) _names.Set.Add(name = _lexer.Text.ToString());
        Text = name;
        return JsonToken.PropertyName;
    }

    private JsonToken TakeScalar(Lexeme lexeme)
    {
        switch (lexeme)
        {
            case Lexeme.String:
                Text = _lexer.Text.ToString();
                return JsonToken.String;
            case Lexeme.True or Lexeme.False:
                Flag = lexeme is Lexeme.True;
                return JsonToken.Boolean;
            case Lexeme.Number:
                return TakeInteger(_lexer.Text) ?? TakeReal(_lexer.Text);
            default:
                return JsonToken.Null;
        }
    }

    private JsonToken? TakeInteger(ReadOnlySpan<char> digits)
    {
        if (long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var signed))
        {
            Integer = signed;
            return signed is >= int.MinValue and <= int.MaxValue ? JsonToken.Int : JsonToken.Long;
        }

        if (!ulong.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var unsigned)) return null;
        Integer = unsigned;
        return JsonToken.Long;
    }

    private JsonToken TakeReal(ReadOnlySpan<char> digits)
    {
        // Parsing never fails on range: too large comes back as infinity, too small as zero.
        var wide = double.Parse(digits, CultureInfo.InvariantCulture);
        if (!double.IsFinite(wide))
        {
            if (!TakesHugeRealsAsInfinity) throw new JsonException($"Number '{digits}' is too large");
            Real = wide;
            return JsonToken.Double;
        }

        var narrow = float.Parse(digits, CultureInfo.InvariantCulture);
        var isFloat = digits.ContainsAny('.', 'e', 'E') && float.IsFinite(narrow) && (narrow != 0 || wide == 0);
        Real = isFloat ? narrow : wide;
        return isFloat ? JsonToken.Float : JsonToken.Double;
    }
}
