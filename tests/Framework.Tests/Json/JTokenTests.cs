/*
 * Pins down how the nodes of a JToken tree behave when they are looked up, shared, compared,
 * converted, merged and printed. Each test builds its own small trees, from initialisers or from
 * single-quoted text, and mostly compares the printed result, which shows order and nesting at
 * once.
 */
namespace Sudoku.Framework.Tests.Json;

public sealed class JTokenTests
{
    [Fact]
    public void AMissingMemberIsAPlaceholderThatKnowsItsName()
    {
        var save = new JObject();

        // Looking up an absent name must not add it, as the empty check shows. On the placeholder
        // Get answers null, Opt the given default, and As throws.
        var missing = save["level"];

        Assert.True(missing is { IsNone: true, IsValid: false });
        Assert.Empty(save);
        Assert.Null(missing.GetInt());
        Assert.Equal(5, missing.OptInt(5));
        Assert.Equal(
            """Try to do AsInt() on None token! (name="level")""",
            Assert.Throws<JInvalidTypeException>(() => missing.AsInt()).Message);
    }

    [Fact]
    public void ASharedNodeKeepsEachOfItsKeys()
    {
        JToken node = 1;
        var first = new JObject { ["a"] = node, ["b"] = node };
        _ = new JObject { ["c"] = node };

        // The node remembers only the key it was given last, so printing, copying and merging must
        // take the keys from the object that holds them.
        Assert.Equal("c", node.Name);
        Assert.All([first, first.Copy(), new JObject().Merge(first)], each => Assert.Equal("""{"a":1,"b":1}""", each.ToString()));
    }

    [Fact]
    public void MembersKeepTheirPlacesAndANewOneTakesTheLastFreed()
    {
        // The second 'a' replaces the value 1 with 4 but stays in first place.
        var node = JObject.OptParse("{'a':1,'b':2,'c':3,'a':4}");

        node.Remove("b");
        // The number becomes the key "7" and takes the second place, which removing b has freed.
        node[7] = null;

        Assert.Equal("""{"a":4,"7":null,"c":3}""", node.ToString());
    }

    [Fact]
    public void NumbersConvertAmongThemselvesButEqualOnlyTheirOwnClass()
    {
        // Fractions are cut towards zero, and 4294967297, which is 2^32 + 1, keeps its low 32
        // bits, so it becomes 1.
        Assert.Equal([2, -2, 1], new JArray { 2.9f, -2.9, 4294967297L }.ToArray(number => number.AsInt()));
        Assert.Equal(DayOfWeek.Monday, new JLong(1).AsEnum<DayOfWeek>());
        Assert.True(new JInt(1) == new JInt(1));
        Assert.True(new JInt(1) != new JLong(1));
        Assert.True(new JFloat(float.NaN) != new JFloat(float.NaN));
        // Placeholders are equal whatever their names, but differ from a JSON null and from a null
        // reference.
        Assert.True(new JNone("a") == new JNone("b") && new JNone() != new JNull() && new JNone() != null);
        Assert.True(new JArray() != new JArray());
    }

    [Fact]
    public void AScalarBecomesTheValueOfItsOwnClass()
    {
        JValue[] values = [true, 1, 1L, 1f, 1d, (string?)null];

        // A null string stays a JString that holds null; it does not turn into a JNull.
        Assert.Equal([new JBool(true), new JInt(1), new JLong(1), new JFloat(1), new JDouble(1), new JString(null)], values);
    }

    [Fact]
    public void OnlyTheOptAccessorsCrossBetweenTextAndNumbersAndTheyUseTheCulture()
    {
        using var german = new CultureScope("de-DE");

        // In German the dot groups digits and the comma marks the decimals, so the text reads as
        // 1234.5.
        Assert.Equal(1234.5f, new JString("1.234,5").OptFloat());
        Assert.Equal(7, new JString("x").OptInt(7));
        Assert.True(new JString(" TRUE ").OptBool());
        Assert.Null(new JString("1").GetInt());
        Assert.Equal(["1,5", "True", "none"], new JArray { 1.5, true, new JNull() }.ToList(node => node.OptString("none")));
        Assert.Throws<JInvalidTypeException>(new JInt(1).AsString);
    }

    [Fact]
    public void APathWalksObjectsAndArraysAndSaysWhereItBrokeOff()
    {
        var root = JObject.OptParse("{'n':1,'list':[{'id':9}]}");

        Assert.Equal(9, root.Get("list.0.id").AsInt());
        // The number under n has no members, so the walk ends at "second", and the placeholder
        // bears that name instead of the last one.
        Assert.True(root.Get("n.second.third") is JNone { Name: "second" });
        Assert.Throws<JInvalidTypeException>(() => root.Get("list.id"));
        Assert.Equal(
            """Index 1 out of array range! (count=1,name="list")""",
            Assert.Throws<JIndexOutOfRangeException>(() => root.Get("list.1")).Message);
    }

    [Fact]
    public void MergingGoesDeepAndSharesNothing()
    {
        var target = JObject.OptParse("{'a':{'x':1},'b':[1,2],'d':[{'p':1}]}");
        var layer = JObject.OptParse("{'a':{'y':2},'b':[3],'c':null,'d':[{'q':2},[5]]}");

        target.Merge(layer);
        // Changes the layer after the merge. The target still prints [5], so it holds its own
        // copy.
        layer.Get("d.1")[0] = 6;

        // Arrays merge by index: [3] over [1,2] gives [3,2], objects at the same index merge, and
        // surplus elements are appended.
        Assert.Equal("""{"a":{"x":1,"y":2},"b":[3,2],"d":[{"p":1,"q":2},[5]],"c":null}""", target.ToString());
    }

    [Fact]
    public void AnArrayTakesAllOfARangeOrNoneOfIt()
    {
        var array = new JArray(new object?[] { 1, "a", null, new[] { true } });

        // The 2 could be converted, but the decimal after it cannot, so neither may be added.
        var error = Assert.Throws<JInvalidTypeException>(() => array.AddRange(new object[] { 2, 3m }));

        Assert.Equal("Can not cast from Decimal to JToken!", error.Message);
        Assert.Equal("""[1,"a",null,[true]]""", array.ToString());
    }

    [Fact]
    public void ACycleRaisesInsteadOfOverflowingTheStack()
    {
        var loop = new JObject();
        // Each walk over this tree would recurse without end, and .NET cannot catch a stack
        // overflow: the process would die. The walks must raise an exception before that.
        loop["self"] = new JArray { loop };
        var list = new List<object>();
        list.Add(list);

        Assert.Throws<JsonException>(loop.ToString);
        Assert.Throws<JsonException>(loop.Copy);
        Assert.Throws<JsonException>(() => new JObject().Merge(loop));
        Assert.Throws<JsonException>(() => JToken.Create(list));
    }
}
