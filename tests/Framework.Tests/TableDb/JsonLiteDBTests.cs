/*
 * Loads small JSON tables and checks how a reader moves through rows, and that a failed load
 * leaves the database empty.
 */
namespace Sudoku.Framework.Tests.TableDb;

public sealed class JsonLiteDBTests
{
    private const string Items = "{'Item':{'Columes':['ID','Name'],'Values':[[1,'hint'],[2]]}}";

    private readonly JsonLiteDB _db = new();

    [Fact]
    public void AReaderWalksTheRowsAndGivesNullForWhatIsNotThere()
    {
        _db.Load(Items);
        var reader = _db["Item"]?.GetReader();
        Assert.NotNull(reader);

        // No row is current until the first Read, so even an existing column gives null.
        Assert.Null(reader["ID"]);
        Assert.True(reader.Read());
        Assert.Equal("hint", reader["Name"]?.AsString());
        Assert.Null(reader["name"]);
        Assert.True(reader.Read());
        Assert.Equal("[2]", reader.ToString());
        // The second row is shorter than the column list, so its missing cell reads as null
        // instead of failing.
        Assert.Null(reader["Name"]);
        Assert.False(reader.Read());
        Assert.Null(_db["Achievement"]);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{'Item':{'Values':[]}}")]
    [InlineData("{'Item':{'Columns':['ID']}}")]
    [InlineData("{'Item':{'Columns':['ID'],'Values':[]},'Broken':{'Columns':['ID'],'Values':[1]}}")]
    public void AFailedLoadLeavesNoTables(string text)
    {
        // A good table is loaded first to show that a failure discards it too. In the last case a
        // valid Item precedes the broken table and is not kept either.
        _db.Load(Items);

        Assert.ThrowsAny<JsonException>(() => _db.Load(text));

        Assert.Null(_db["Item"]);
    }
}
