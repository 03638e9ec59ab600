/*
 * Generates random JSON trees and holds the parser and the writer to them: through a round trip,
 * against System.Text.Json as a second reader, with damaged or cut text, and through the byte
 * reader that can keep objects as text. Containers builds the trees, Flatten turns one into a list
 * that can be compared, and AssertAgree walks a tree beside the base library's elements. One
 * further test uses a fixed text for what the generator does not produce, such as a repeated name.
 */
using System.Text;
using CsCheck;
using JsonElement = System.Text.Json.JsonElement;
using JsonValueKind = System.Text.Json.JsonValueKind;

namespace Sudoku.Framework.Tests.Json;

public sealed class GeneratedDocumentTests
{
    /// <summary>
    /// Counts nested containers; the scalars inside the innermost one come on top.
    /// </summary>
    private const int MaxDepth = 4;

    // Lone surrogates survive our own round trip, but the base library refuses them.
    private static readonly Gen<string> Texts = Gen.String[Gen.OneOf(Gen.Char['\0', '\u00ff'], Gen.Char['\0', '\ud7ff']), 0, 12];

    // Only values that come back in the same class: longs beyond an int, floats of few digits, doubles beyond a float.
    private static readonly Gen<JToken> Scalars = Gen.OneOf(
        Gen.Const(() => (JToken)new JNull()),
        Gen.Bool.Select(flag => (JToken)flag),
        Gen.Int.Select(number => (JToken)number),
        Gen.Long.Where(number => number != (int)number).Select(number => (JToken)number),
        Gen.Select(Gen.Int[-999_999, 999_999], Gen.Int[-30, 30], (digits, power) => (JToken)float.Parse($"{digits}E{power}")),
        Gen.Select(Gen.Int[1, int.MaxValue], Gen.Int[40, 290], (digits, power) => (JToken)double.Parse($"{digits}E{power}")),
        Texts.Select(text => (JToken)text));

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Scalars and Texts,
    /// which Containers reads at once.
    /// </summary>
    private static readonly Gen<JToken> Documents = Containers(MaxDepth);

    // The text form must not follow the culture that the game language sets, with its decimal commas and dotted i.
    private static readonly string[] GameCultures = [.. Localization.CultureInfos.Values.Distinct()];
    private static readonly Gen<string> Cultures = Gen.Int[0, GameCultures.Length - 1].Select(index => GameCultures[index]);

    [Fact]
    public void ADocumentSurvivesARoundTripAndTheBaseLibraryReadsItAlike() => Gen.Select(Documents, Cultures).Sample(
        (document, culture) =>
        {
            // Covers the writing as well as both readings, since ToString is called inside it. The
            // current culture belongs to the thread, so samples on other threads keep their own.
            using var scope = new CultureScope(culture);
            Assert.All([document.ToString(), document.ToFormatString()], text =>
            {
                Assert.Equal(Flatten(document), Flatten(JToken.Parse(text)));
                AssertAgree(document, JsonElement.Parse(text));
            });
        }, iter: 500);

    [Fact]
    public void DamagedTextEndsInADocumentOrAParsingError() =>
        Gen.Select(Documents, Gen.Int.Positive, Gen.Int[0, 8], Gen.String[Gen.Char["{}[],:\"'\\/*-+.0019eEu tn\n"], 0, 4]).Sample(
            (document, position, lost, inserted) =>
            {
                var text = document.ToString();
                // The root is a container, so the text has at least its two brackets and the
                // remainder is defined. With "[1,2]" and position 13, start is 3; losing 4
                // characters is capped at the end, which leaves "[1," before the insertion.
                var start = position % text.Length;
                var damaged = text[..start] + inserted + text[Math.Min(start + lost, text.Length)..];

                var error = Record.Exception(() => JToken.Parse(damaged));

                // Any other exception, such as an index out of range, fails the test and shows the
                // text that caused it.
                Assert.True(error is null or JsonException or InvalidCastException, $"{damaged}: {error}");
            }, iter: 5000);

    [Fact]
    public void ATruncatedDocumentIsNeverTakenForAWholeOne() => Documents.Sample(document =>
    {
        var text = document.ToString();
        // The root's closing bracket is the last character, so each shorter text is unfinished,
        // down to the opening bracket alone. A sample parses almost as many texts as it has
        // characters, so the cost grows steeply with its length.
        Assert.All(Enumerable.Range(1, text.Length - 1), length => Assert.Null(JToken.OptParse(text[..length])));
    }, iter: 20);

    [Fact]
    public void ADocumentReadFromItsBytesIsTheSameWithOrWithoutObjectsKeptAsText() => Documents.Sample(document =>
    {
        var bytes = Encoding.UTF8.GetBytes(document.ToFormatString());
        // A root object has the empty path and is left out, so the root itself is still read into
        // nodes.
        var objects = ObjectPaths(document, "").Where(path => path.Length > 0).ToHashSet();

        var kept = JToken.ReadFrom(new JsonReader(bytes), objects);

        Assert.Equal(Flatten(document), Flatten(JToken.ReadFrom(new JsonReader(bytes))));
        Assert.Equal(Flatten(document), Flatten(Expanded(kept)));
        // The bytes hold the formatted text, yet a tree with kept objects must print the compact
        // form, just as the document does. Without any object path the list is empty and nothing
        // is compared.
        Assert.All(objects.Count > 0 ? [kept] : Array.Empty<JToken?>(), node => Assert.Equal(document.ToString(), node?.ToString()));
    }, iter: 300);

    [Fact]
    public void AnObjectKeptAsTextIsCheckedAsItIsReadAndTellsOfARepeatedName()
    {
        // The star stands for every element of the array under b.
        var paths = new HashSet<string> { "a", "b.*" };

        var kept = JToken.ReadFrom(new JsonReader("{'a': {'x': 1, 'x': [2]}, 'b': [{}, 3]}"u8.ToArray()), paths)!;

        Assert.IsType<JRaw>(kept["a"]);
        // The kept text is the input's own, with its single quotes, spaces and both members named
        // x; only ToObject lets the last one win and reports the repetition.
        Assert.Equal("{'x': 1, 'x': [2]}", Encoding.UTF8.GetString(((JRaw)kept["a"]).Utf8.Span));
        Assert.Equal("""{"x":[2]}""", ((JRaw)kept["a"]).ToObject(out var repeated).ToString());
        Assert.True(repeated);
        // Both elements match the path, but the number is no object and is read as usual.
        Assert.Equal(("{}", "3"), (kept["b"][0].ToString(), kept["b"][1].ToString()));
        // The number is too large for a double. The error must come while reading, not when the
        // kept text is expanded later.
        Assert.Throws<JsonException>(() => JToken.ReadFrom(new JsonReader("{'a': {'x': 1e999}}"u8.ToArray()), paths));
        Assert.Throws<JsonException>(() => JToken.ReadFrom(new JsonReader("{'a': {'x': [}}"u8.ToArray()), paths));
    }

    /// <summary>
    /// For {"a":[{"b":{}}]} this gives the empty path, "a.*" and "a.*.b". All elements of an array
    /// share one path.
    /// </summary>
    private static IEnumerable<string> ObjectPaths(JToken node, string path) => node switch
    {
        JObject members => members.Members.SelectMany(member => ObjectPaths(member.Value, path.Length == 0 ? member.Key : $"{path}.{member.Key}")).Prepend(path),
        JArray elements => elements.SelectMany(element => ObjectPaths(element, path.Length == 0 ? "*" : $"{path}.*")),
        _ => [],
    };

    /// <summary>The tree with each object that was kept as text read into nodes in its place.</summary>
    private static JToken? Expanded(JToken? node)
    {
        switch (node)
        {
            case JObject members:
                // ToList takes a copy first, because the loop assigns to the object it walks.
                foreach (var (name, member) in members.Members.ToList()) members[name] = Expanded(member);
                break;
            case JArray elements:
                for (var i = 0; i < elements.Count; i++) elements[i] = Expanded(elements[i]);
                break;
            case JRaw text:
                // The caller stores the returned node where the text was; the root has no caller
                // in the tree, so its result is returned.
                return Expanded(text.ToObject(out _));
        }

        return node;
    }

    /// <summary>
    /// Calls itself while the generator is being built, so depth must fall to 1, where children are
    /// scalars only. Above that, three children in four are scalars on average, which keeps the
    /// trees small.
    /// </summary>
    private static Gen<JToken> Containers(int depth)
    {
        var children = depth == 1 ? Scalars : Gen.Frequency((3, Scalars), (1, Containers(depth - 1)));
        return Gen.OneOf(
            children.Array[0, 5].Select(JToken.Create),
            Gen.Select(Texts, children).Array[0, 5].Select(members =>
            {
                JToken node = new JObject();
                // Two members may draw the same name. The later then replaces the earlier, and the
                // object ends up with fewer members than were drawn.
                foreach (var (name, member) in members) node[name] = member;
                return node;
            }));
    }

    /// <summary>Every node's class, name and payload, in document order.</summary>
    private static IEnumerable<(Type?, string?, object?)> Flatten(JToken? node) => node is JCollection collection
        ? collection.SelectMany(Flatten).Prepend((node.GetType(), node.Name, node.Count))
        : [(node?.GetType(), node?.Name, node?.GetValue())];

    private static void AssertAgree(JToken ours, JsonElement theirs)
    {
        switch (ours)
        {
            case JObject members:
                // Compares the names as sequences, so their order has to agree too.
                Assert.Equal(members.Keys, theirs.EnumerateObject().Select(member => member.Name));
                Assert.All(members.Members, member => AssertAgree(member.Value, theirs.GetProperty(member.Key)));
                break;
            case JArray elements:
                Assert.Equal(elements.Count, theirs.GetArrayLength());
                Assert.All(elements, (element, index) => AssertAgree(element, theirs[index]));
                break;
            default:
                Assert.Equal(ours.GetValue(), Payload(theirs, like: ours));
                break;
        }
    }

    /// <summary>
    /// JSON text has a single kind of number, so our node's class picks the getter. Assert.Equal
    /// sees boxed values, and a float would not equal a double of the same size. Null is tested
    /// first, since the getters for numbers and flags throw on it.
    /// </summary>
    private static object? Payload(JsonElement element, JToken like) => like switch
    {
        _ when element.ValueKind is JsonValueKind.Null => null,
        JBool => element.GetBoolean(),
        JInt => element.GetInt32(),
        JLong => element.GetInt64(),
        JFloat => element.GetSingle(),
        JDouble => element.GetDouble(),
        _ => element.GetString(),
    };
}
