/*
 * Checks the JSON writer directly and through the ToString methods of the token tree. Play drives
 * it from a short string of calls, which lets one theory cover many wrong orders. Other tests
 * compare two routes to one text: pieces against the whole, bytes against the string, and inserted
 * text against the parsed tree. The scalar table is written again under the culture of each game
 * language, because JSON numbers must not follow the user's settings.
 */
namespace Sudoku.Framework.Tests.Json;

public sealed class JsonWriterTests
{
    private static readonly (JToken Node, string Text)[] Scalars =
    [
        (-1234567, "-1234567"),
        (long.MinValue, "-9223372036854775808"),
        (1f, "1.0"),
        (-2d, "-2.0"),
        (1 / 3f, "0.3333333"),
        (1 / 3d, "0.333333333333333"),
        (1234567f, "1234567.0"),
        (12345678f, "1.234568E+07"),
        (0.0001, "0.0001"),
        (0.00001, "1E-05"),
        (1E+20, "1E+20"),
        (true, "true"),
        (new JString(null), "null"),
        (new JNone(), "null"),
        ("é\n/İ\u007f\u0001😀", @"""\u00E9\n/\u0130\u007F\u0001\uD83D\uDE00"""),
        ("\"\\\b\t\f\r' ~", @"""\""\\\b\t\f\r' ~"""),
    ];

    /// <summary>
    /// Distinct keeps languages that share a culture from producing the same case twice.
    /// </summary>
    public static TheoryData<string> GameCultures => new(Localization.CultureInfos.Values.Distinct());

    [Theory]
    [MemberData(nameof(GameCultures))]
    public void TextIsTheSameUnderEveryCulture(string culture)
    {
        using var scope = new CultureScope(culture);

        Assert.All(Scalars, scalar => Assert.Equal($"[{scalar.Text}]", new JArray { scalar.Node }.ToString()));
        // Reading is checked under the culture too: a decimal comma in the user's settings must
        // not change how "-1234.5" is parsed.
        Assert.Equal([-1234.5f, 1E+300], JArray.OptParse("[-1234.5,1E+300]"));
    }

    [Fact]
    public void PrettyTextIndentsWithTabsAndBreaksWithLineFeeds()
    {
        var document = new JObject { ["a"] = 1, ["b"] = new JArray { 1, 2 }, ["c"] = new JObject() };

        Assert.Equal("""{"a":1,"b":[1,2],"c":{}}""", document.ToString());
        Assert.Equal("{\n\t\"a\": 1,\n\t\"b\": [\n\t\t1,\n\t\t2\n\t],\n\t\"c\": {\n\t}\n}", document.ToFormatString());
    }

    /// <summary>
    /// Indentation is depth times IndentValue, worked out anew for each line. After the change to
    /// 2, the value at depth 2 gets four tabs and the inner closing bracket, at depth 1, gets two,
    /// although its opening bracket was written with one.
    /// </summary>
    [Fact]
    public void ChangingTheIndentRescalesWhatIsOpen()
    {
        var writer = new JsonWriter { PrettyPrint = true };

        Play(writer, "[[");
        writer.IndentValue = 2;
        Play(writer, "1]]");

        Assert.Equal("[\n\t[\n\t\t\t\t1\n\t\t]\n]", writer.ToString());
    }

    /// <summary>
    /// The last character of each string is the call that must be refused; those before it only set
    /// the scene. With Validate off the same calls go through without an exception.
    /// </summary>
    [Theory]
    [InlineData("1", "Can't add a value here")]
    [InlineData("{1", "Can't add a value here")]
    [InlineData("n", "Can't add a property here")]
    [InlineData("{nn", "Can't add a property here")]
    [InlineData("{[", "Expected a property")]
    [InlineData("{]", "Can't close an array here")]
    [InlineData("[}", "Can't close an object here")]
    [InlineData("{n}", "Can't close an object here")]
    [InlineData("{}[", "A complete JSON symbol has already been written")]
    public void CallsOutOfOrderAreRefusedUnlessValidationIsOff(string calls, string message)
    {
        var writer = new JsonWriter();

        Assert.Equal(message, Assert.Throws<JsonException>(() => Play(writer, calls)).Message);
        Play(new JsonWriter { Validate = false }, calls);

        // A refused call leaves the writer in the middle of a document, and Reset must clear both
        // text and nesting for it to be usable again.
        writer.Reset();
        Play(writer, "[1]");
        Assert.Equal("[1]", writer.ToString());
    }

    [Fact]
    public void TextWrittenBeforeTakesThePlaceOfAValue()
    {
        var part = new JObject { ["b"] = new JArray { 1, "é" } }.ToString();
        var writer = new JsonWriter();
        writer.WriteArrayStart();
        writer.Write(0);
        // Inserted text counts as one value: it gets its comma in the array here and satisfies the
        // pending property name below.
        writer.WriteJson(part);
        writer.WriteObjectStart();
        writer.WritePropertyName("c");
        writer.WriteJson(part);
        writer.WriteObjectEnd();
        writer.WriteArrayEnd();

        Assert.Equal(new JArray { 0, JObject.Parse(part), new JObject { ["c"] = JObject.Parse(part) } }.ToString(), writer.ToString());
        // The root array is closed by now, so another value is refused even when it comes as ready
        // text.
        Assert.Throws<JsonException>(() => writer.WriteJson(part));
    }

    [Fact]
    public void TheBytesOfALongTextAreThoseOfItsString()
    {
        // Validation is off because these values stand side by side without a root, which would
        // otherwise be refused after the first.
        var writer = new JsonWriter { Validate = false };
        // The text runs to tens of thousands of characters with two-byte and four-byte ones
        // scattered through it, so a conversion done in blocks has many chances to split a
        // character wrongly.
        for (var i = 0; i < 20_000; i++) writer.WriteJson(i % 7 == 0 ? "\"é😀\"" : "12");

        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(writer.ToString()), writer.ToUtf8());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextTakenInPiecesIsTheTextWrittenWhole(bool pretty)
    {
        var document = JToken.Parse("""{"a":[1,{"b":"é"},[]],"c":{"d":true}}""")!;
        var (whole, pieces) = (new JsonWriter { PrettyPrint = pretty }, new JsonWriter { PrettyPrint = pretty });
        document.Write(whole);

        var taken = new List<byte>();
        pieces.WriteObjectStart();
        foreach (var (name, member) in document.AsObject().Members)
        {
            pieces.WritePropertyName(name);
            // Taking the bytes between a name and its value empties the text but must keep the
            // nesting and the pending property, or the commas and indents that follow would differ
            // from the whole.
            taken.AddRange(pieces.TakeUtf8());
            member.Write(pieces);
        }

        pieces.WriteObjectEnd();
        taken.AddRange(pieces.TakeUtf8());

        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(whole.ToString()), taken);
        // What has been taken is not given a second time.
        Assert.Empty(pieces.TakeUtf8());
    }

    /// <summary>
    /// The array is built before Assert.Throws runs, because only its ToString method is passed on.
    /// The token may therefore hold such a number, and the refusal comes from writing it.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(double.NegativeInfinity)]
    public void NumbersWithoutAJsonFormAreRefused(object number) =>
        Assert.Throws<JsonException>(new JArray { JToken.Create(number) }.ToString);

    /// <summary>Makes one call for each character: a bracket, n for a property name, or 1 for a value.</summary>
    private static void Play(JsonWriter writer, string calls)
    {
        foreach (var call in calls)
        {
            // Any character without a case of its own writes the number 1, so a typing slip in a
            // call string acts as a value instead of failing.
            Action write = call switch
            {
                '{' => writer.WriteObjectStart,
                '}' => writer.WriteObjectEnd,
                '[' => writer.WriteArrayStart,
                ']' => writer.WriteArrayEnd,
                'n' => () => writer.WritePropertyName("n"),
                _ => () => writer.Write(1),
            };
            write();
        }
    }
}
