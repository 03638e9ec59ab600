namespace Sudoku.Framework.Json;

/// <summary>The smallest units of JSON text. Punctuation has the value of its character.</summary>
internal enum Lexeme
{
    End,
    Number,
    String,
    True,
    False,
    Null,
    OpenBrace = '{',
    CloseBrace = '}',
    OpenBracket = '[',
    CloseBracket = ']',
    Comma = ',',
    Colon = ':',
}
