/*
 * Turns lexemes into the tokens that Read gives out, as a state machine over the current place and
 * a stack of places to return to. NextToken hands one lexeme to Step, which yields a token or, at
 * a colon or comma, moves on and takes the next lexeme. For {"a":1} the places run FirstName,
 * AfterName, MemberValue, AfterMember and back to Root. Once Leave or Finish has set end_of_input,
 * Read asks for no more tokens.
 */
namespace Sudoku.Framework.Json;

public sealed partial class JsonReader
{
    /// <summary>For each open container, the place that the reader returns to when it closes.</summary>
    private readonly Stack<Place> _outer = new();

    private Place _place = Place.Root;

    /// <summary>The lexeme that was read to see whether another document follows.</summary>
    private Lexeme? _lookahead;

    /// <summary>
    /// First and Next are kept apart so that {} passes but {"a":1,} raises: a closing brace is
    /// taken at FirstName, not at NextName.
    /// </summary>
    private enum Place
    {
        Root,
        FirstName,
        NextName,
        AfterName,
        MemberValue,
        AfterMember,
        FirstElement,
        NextElement,
        AfterElement,
    }

    private JsonToken NextToken()
    {
        var lexeme = _lookahead ?? _lexer.Next();
        _lookahead = null;
        end_of_json = false;
        return Step(lexeme);
    }

    /// <summary>The grammar: what each lexeme means at each place.</summary>
    private JsonToken Step(Lexeme lexeme) => (_place, lexeme) switch
    {
        (Place.Root, Lexeme.End) => Finish(),
        (_, Lexeme.End) => throw Lexer.Truncated(),
        (Place.Root, Lexeme.OpenBrace or Lexeme.OpenBracket) => TakeValue(lexeme, then: Place.Root),

        (Place.FirstName or Place.NextName, Lexeme.String) => Yield(TakeName(), then: Place.AfterName),
        (Place.AfterName, Lexeme.Colon) => PassOn(Place.MemberValue),
        (Place.MemberValue, _) => TakeValue(lexeme, then: Place.AfterMember),
        (Place.AfterMember, Lexeme.Comma) => PassOn(Place.NextName),
        (Place.FirstName or Place.AfterMember, Lexeme.CloseBrace) => Leave(JsonToken.ObjectEnd),

        (Place.FirstElement or Place.AfterElement, Lexeme.CloseBracket) => Leave(JsonToken.ArrayEnd),
        (Place.FirstElement or Place.NextElement, _) => TakeValue(lexeme, then: Place.AfterElement),
        (Place.AfterElement, Lexeme.Comma) => PassOn(Place.NextElement),

        _ => throw InvalidToken(lexeme),
    };

    private JsonToken TakeValue(Lexeme lexeme, Place then) => lexeme switch
    {
        Lexeme.OpenBrace => Enter(JsonToken.ObjectStart, Place.FirstName, then),
        Lexeme.OpenBracket => Enter(JsonToken.ArrayStart, Place.FirstElement, then),
        _ when IsPunctuation(lexeme) => throw InvalidToken(lexeme),
        _ => Yield(TakeScalar(lexeme), then),
    };

    private JsonToken Yield(JsonToken token, Place then)
    {
        _place = then;
        return token;
    }

    private JsonToken PassOn(Place next)
    {
        _place = next;
        return Step(_lexer.Next());
    }

    /// <summary>
    /// For [{}] this pushes Root, then AfterElement; the closing brace pops AfterElement and the
    /// closing bracket pops Root.
    /// </summary>
    private JsonToken Enter(JsonToken start, Place inside, Place after)
    {
        Nesting.Enter(_outer.Count);
        _outer.Push(after);
        return Yield(start, inside);
    }

    private JsonToken Leave(JsonToken end)
    {
        _place = _outer.Pop();
        if (_place is Place.Root)
        {
            // Looking ahead lets EndOfInput be true as soon as the last document closes. It also
            // moves the lexer past the closing bracket, so SkipObject would slice too far at the
            // root.
            _lookahead = _lexer.Next();
            end_of_json = true;
            end_of_input = _lookahead is Lexeme.End;
        }

        return end;
    }

    private JsonToken Finish()
    {
        // Reached only when the text holds no document at all, such as a blank one.
        Close();
        return JsonToken.None;
    }

    /// <summary>
    /// Rests on the order of Lexeme: a scalar declared after Null would be refused by TakeValue.
    /// </summary>
    private static bool IsPunctuation(Lexeme lexeme) => lexeme > Lexeme.Null;

    private static JsonException InvalidToken(Lexeme lexeme) =>
        new($"Invalid token '{lexeme.ToString(IsPunctuation(lexeme) ? "D" : "G")}' in input string");
}
