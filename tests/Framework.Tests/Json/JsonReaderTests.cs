/*
 * Checks a forward-only JSON reader through the tokens it yields and the trees JToken builds from
 * it. Readers turns one text into two readers, over the string and over its UTF-8 bytes, so both
 * inputs must agree on values and on the wording of errors. Tokens drives Read lazily, so a
 * reading error surfaces only once a test enumerates the result. Other tests cover the switches
 * for lenient syntax, several documents in one input, the kind of root asked for and the nesting
 * limit.
 */
using System.Text;

namespace Sudoku.Framework.Tests.Json;

public sealed class JsonReaderTests
{
    /// <summary>
    /// Shared by the cases whose text ends too early: inside an array, after a backslash and inside
    /// a comment.
    /// </summary>
    private const string Truncated = "Input doesn't evaluate to proper JSON text";

    /// <summary>
    /// The brackets are needed because a bare scalar is refused as a root, so the scalar is token
    /// 1, after ArrayStart. The integers sit at the edges of the ranges: 2147483648, one above
    /// int.MaxValue, becomes Long; ulong.MaxValue is still a Long token, though its value is a
    /// ulong; one more becomes Double.
    /// </summary>
    [Theory]
    [InlineData("-2147483648", JsonToken.Int, int.MinValue)]
    [InlineData("2147483648", JsonToken.Long, 2147483648L)]
    [InlineData("18446744073709551615", JsonToken.Long, ulong.MaxValue)]
    [InlineData("18446744073709551616", JsonToken.Double, 18446744073709551616d)]
    [InlineData("-9223372036854775809", JsonToken.Double, -9223372036854775809d)]
    [InlineData("0.1", JsonToken.Float, 0.1f)]
    [InlineData("0.0", JsonToken.Float, 0f)]
    [InlineData("1e2", JsonToken.Float, 100f)]
    [InlineData("1E+300", JsonToken.Double, 1E+300)]
    [InlineData("1E-300", JsonToken.Double, 1E-300)]
    [InlineData("""'a"\'\u00e9\/'""", JsonToken.String, "a\"'é/")]
    [InlineData("\"raw\nline\"", JsonToken.String, "raw\nline")]
    [InlineData("/* a **/ false // b\n", JsonToken.Boolean, false)]
    [InlineData("\v\fnull", JsonToken.Null, null)]
    [InlineData("\"é€\\n😀\"", JsonToken.String, "é€\n😀")]
    public void AScalarReadsAsTheNarrowestTypeThatHoldsIt(string text, JsonToken token, object? value) =>
        Assert.All(Readers($"[{text}]"), reader => Assert.Equal((token, value), Tokens(reader).ElementAt(1)));

    /// <summary>
    /// A misplaced token that is a single character is reported by its character code, 125 for }
    /// and 93 for ], while numbers and literals are reported by kind. A character that cannot
    /// continue the current token is shown as itself.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,}""", "Invalid token '125' in input string")]
    [InlineData("[1,]", "Invalid token '93' in input string")]
    [InlineData("[1}", "Invalid token '125' in input string")]
    [InlineData("5", "Invalid token 'Number' in input string")]
    [InlineData("""{"a" true}""", "Invalid token 'True' in input string")]
    [InlineData("[01]", "Invalid character '1' in input string")]
    [InlineData("[+1]", "Invalid character '+' in input string")]
    [InlineData("[1.]", "Invalid character ']' in input string")]
    [InlineData("[1e+-2]", "Invalid character '-' in input string")]
    [InlineData("[nul]", "Invalid character ']' in input string")]
    [InlineData("""["\x"]""", "Invalid character 'x' in input string")]
    [InlineData("""["\u12g4"]""", "Invalid character 'g' in input string")]
    [InlineData("{} x", "Invalid character 'x' in input string")]
    [InlineData("[1e999]", "Number '1e999' is too large")]
    [InlineData("[1", Truncated)]
    [InlineData("[\"a\\", Truncated)]
    [InlineData("[/* ", Truncated)]
    public void MalformedTextSaysWhatIsWrong(string text, string message) => Assert.All(Readers(text),
        reader => Assert.Equal(message, Assert.Throws<JsonException>(() => JToken.ReadFrom(reader)).Message));

    [Fact]
    public void CommentsAndSingleQuotesCanBeForbidden()
    {
        // Count enumerates the lazy sequence; without it nothing would be read and nothing thrown.
        Assert.Throws<JsonException>(() => Tokens(new JsonReader("[/**/]") { AllowComments = false }).Count());
        Assert.Throws<JsonException>(() => Tokens(new JsonReader("['a']") { AllowSingleQuotedStrings = false }).Count());
    }

    [Fact]
    public void ReadingGoesOnIntoTheNextDocument()
    {
        var reader = new JsonReader("{'a':1} []");

        // Select looks at the reader between two reads, so the flags belong to the token just
        // read. EndOfJson turns true at the close of each document and false again when the next
        // begins, while EndOfInput waits for the last.
        Assert.Equal(
            [
                (JsonToken.ObjectStart, false, false),
                (JsonToken.PropertyName, false, false),
                (JsonToken.Int, false, false),
                (JsonToken.ObjectEnd, true, false),
                (JsonToken.ArrayStart, false, false),
                (JsonToken.ArrayEnd, true, true),
            ],
            Tokens(reader).Select(read => (read.Token, reader.EndOfJson, reader.EndOfInput)));
    }

    [Fact]
    public void ParsingTakesOnlyARootOfTheKindAskedFor()
    {
        var fallback = new JObject();

        // A further value after the root is left alone, whereas the stray x of "{} x" is an error
        // in the malformed cases.
        Assert.Equal("{}", JToken.Parse("{} 5")?.ToString());
        Assert.Null(JToken.OptParse(" ", fallback));
        Assert.Null(JObject.Parse("[1]"));
        Assert.Empty(JObject.OptParse("[1]"));
        Assert.Empty(JArray.OptParse("{'a':1}"));
        // The last text is well formed and its number is readable as a token, yet no tree is made
        // of it and the fallback comes back.
        Assert.All([null, "", "{", "{'a':18446744073709551615}"],
            text => Assert.Same(fallback, JObject.OptParse(text, fallback)));
    }

    /// <summary>
    /// The limit is exact: 256 levels survive parsing, copying and writing, 257 do not. A million
    /// levels must fail with the same catchable exception, since a stack overflow would end the
    /// test process.
    /// </summary>
    [Fact]
    public void NestingEndsAt256Levels()
    {
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);

        Assert.Equal(Nested(256), JToken.Parse(Nested(256))?.Copy().ToString());
        Assert.Throws<JsonException>(() => JToken.Parse(Nested(257)));
        Assert.Throws<JsonException>(() => JToken.Parse(Nested(1_000_000)));
    }

    /// <summary>A reader of the text, and one of its UTF-8 bytes.</summary>
    private static JsonReader[] Readers(string text) => [new(text), new(Encoding.UTF8.GetBytes(text))];

    private static IEnumerable<(JsonToken Token, object? Value)> Tokens(JsonReader reader)
    {
        while (reader.Read()) yield return (reader.Token, reader.Value);
    }
}
