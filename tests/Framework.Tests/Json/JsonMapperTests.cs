/*
 * Checks JsonMapper in both directions between .NET objects and JSON text, with Player supplying
 * the varied members. Custom exporters and importers are registered on the static mapper and
 * outlive the test that adds them, so Dispose removes them after each test.
 */
using Sudoku.Framework.Json.Mapping;

namespace Sudoku.Framework.Tests.Json;

public sealed class JsonMapperTests : IDisposable
{
    /// <summary>
    /// The two enums sit at the ends of long and ulong, so a conversion through int, or through
    /// long for the second, would lose the value.
    /// </summary>
    public enum Debt : long { Deep = long.MinValue }

    public enum Fortune : ulong { Vast = ulong.MaxValue }

    public void Dispose()
    {
        JsonMapper.UnregisterExporters();
        JsonMapper.UnregisterImporters();
    }

    [Fact]
    public void ANestedObjectSurvivesARoundTripWithoutItsIgnoredMembers()
    {
        // German dates and decimals look different, so the expected text also shows that the
        // mapper ignores the current culture.
        using var german = new CultureScope("de-DE");
        var player = new Player
        {
            Name = "Ada",
            Password = "secret",
            Joined = new DateTime(2020, 3, 7, 10, 0, 0),
            Rank = 'A',
            Debt = Debt.Deep,
            Fortune = Fortune.Vast,
            Times = new() { [DayOfWeek.Monday] = [1.5f, null] },
            Friends = [null, new Player { Name = "Bo" }],
        };

        var text = JsonMapper.ToJson(player);
        var copy = JsonMapper.ToObject<Player>(new StringReader(text));

        // Properties come before fields. Initials has no setter, so it is written but must be
        // passed over when the text is read back.
        Assert.StartsWith("""{"Name":"Ada","Initials":["A"],"Joined":"03/07/2020 10:00:00","Rank":"A",""", text);
        Assert.Contains("""-9223372036854775808,"Fortune":18446744073709551615,"Times":{"Monday":[1.5,null]}""", text);
        Assert.EndsWith("""],"Version":2}""", text);
        Assert.NotNull(copy);
        Assert.Null(copy.Password);
        // Player does not define equality, so the copy is compared through its text.
        Assert.Equal(text, JsonMapper.ToJson(copy));
    }

    [Fact]
    public void ADictionaryConvertsItsKeysAndKeepsThoseNamedLikeItsProperties()
    {
        Assert.Equal(new() { [1] = "a" }, JsonMapper.ToObject<Dictionary<int, string>>("{'1':'a'}"));
        // Count is also a property of the dictionary class, yet here it must be taken as a key.
        Assert.Equal(new() { ["Count"] = 3 }, JsonMapper.ToObject<Dictionary<string, long>>("{'Count':3}"));
    }

    [Fact]
    public void UnknownMembersArePassedOverUnlessTheReaderIsStrict()
    {
        // The unknown member comes first and is nested, so the reader must skip all of it to find
        // Name.
        const string Text = "{'x':{'y':[1,{}]},'Name':'Ada'}";

        Assert.Equal("Ada", JsonMapper.ToObject<Player>(Text)?.Name);
        AssertFails(
            $"The type {typeof(Player)} doesn't have the property 'x'",
            () => JsonMapper.ToObject<Player>(new JsonReader(Text) { SkipNonMembers = false }));
    }

    [Fact]
    public void WhatDoesNotFitIsRefusedByName()
    {
        AssertFails(
            "Can't assign value '1' (type System.Int32) to type System.String", () => JsonMapper.ToObject<string[]>("[1]"));
        AssertFails("Can't assign null to an Instance of type System.Int32", () => JsonMapper.ToObject<int[]>("[null]"));
        AssertFails("Type System.Int32 can't act as an array", () => JsonMapper.ToObject<int>("[]"));
        AssertFails("Can't add a value here", () => JsonMapper.ToJson(5));
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<double[]>("[1.5]"));
        // The range error comes out as it is, not wrapped in a JsonException.
        Assert.Throws<OverflowException>(() => JsonMapper.ToObject<byte[]>("[300]"));
    }

    [Fact]
    public void AFailedExportLeavesNothingBehindForTheNext()
    {
        var narcissus = new Player();
        // A player who is his own friend would be exported without end, so the depth limit has to
        // stop it.
        narcissus.Friends.Add(narcissus);

        var error = Assert.Throws<JsonException>(() => JsonMapper.ToJson(narcissus, pretty: true));

        Assert.StartsWith("Max allowed object depth reached while trying to export from type ", error.Message);
        // The getter of Value throws in the middle of an object, and its exception must arrive
        // unwrapped.
        Assert.Throws<TimeoutException>(() => JsonMapper.ToJson(new Lazy<int>(() => throw new TimeoutException())));
        // Both failures left an object half written; the next text must still start empty and
        // without leftover indentation.
        Assert.Equal("[\n\t1\n]", JsonMapper.ToJson(new[] { 1 }, pretty: true));
    }

    [Fact]
    public void CustomConversionsComeBeforeTheBuiltInOnesUntilTheyAreRemoved()
    {
        // The exporter calls the mapper again while an export is running, so the inner call must
        // not disturb the outer text. 'A' is 65, which gives the string "[65]".
        JsonMapper.RegisterExporter<char>((letter, writer) => writer.Write(JsonMapper.ToJson(new int[] { letter })));
        JsonMapper.RegisterImporter<int, byte>(byte.CreateSaturating);

        Assert.Equal("""["[65]"]""", JsonMapper.ToJson(new[] { 'A' }));
        // With the saturating importer 300 becomes 255 instead of raising an overflow.
        Assert.Equal([255], JsonMapper.ToObject<List<byte>>("[300]"));
        // No importer is registered for Index, but .NET defines an implicit conversion to it from
        // int.
        Assert.Equal([new Index(3)], JsonMapper.ToObject<List<Index>>("[3]"));

        JsonMapper.UnregisterExporters();
        Assert.Equal("""["A"]""", JsonMapper.ToJson(new[] { 'A' }));
    }

    private static void AssertFails(string message, Func<object?> map) =>
        Assert.Equal(message, Assert.Throws<JsonException>(map).Message);

    public sealed class Player
    {
        public static readonly int Version = 2;

        public DateTime Joined;
        public char Rank;
        public Debt Debt;
        public Fortune? Fortune;
        public Dictionary<DayOfWeek, float?[]> Times = [];
        public List<Player?> Friends = [];

        [JsonIgnore]
        public string? Password;

        public string Name { get; set; } = "";

        /// <summary>
        /// Take accepts an empty name and then yields no initials.
        /// </summary>
        public char[] Initials => [.. Name.Take(1)];
    }
}
