namespace Sudoku.Game;

/// <summary>Confines damage to the piece of the save that it has hit: that piece is dropped, and the rest is read.</summary>
internal static class SaveDamage
{
    /// <summary>Reads one piece, and reports it instead of failing when it is malformed.</summary>
    public static void Contain(string piece, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Report(piece, error.Message);
        }
    }

    /// <summary>A member that should be an object; an empty one when it is missing or is something else.</summary>
    public static JObject ObjectIn(JObject parent, string key)
    {
        if (parent[key] is { IsValid: true, IsObject: false }) Report(key, "It is not an object");
        return parent[key].OptObject();
    }

    /// <summary>Reports the members that nobody reads, which most likely are ones whose keys have been damaged.</summary>
    public static void ReportOthers(JObject json, params IEnumerable<string> knownKeys)
    {
        foreach (var key in json.Keys.Except(knownKeys)) Report(key, "There is no such member");
    }

    /// <summary>Reports a record whose lenient reader has passed over some of what the save held for it.</summary>
    public static void ReportSkipped(JToken saved, IToJson read)
    {
        if (!Covers(read.ToJson(), saved)) Report(read.GetType().Name, "Only part of it could be read");
    }

    public static void Report(string piece, string reason) => Client.ReportDamage($"\"{piece}\": {reason}");

    private static bool Covers(JToken read, JToken saved) => (read, saved) switch
    {
        (JObject, JObject record) => record.Members.All(member => Covers(read[member.Key], member.Value)),
        (JArray items, JArray savedItems) => items.Zip(savedItems, Covers).All(covered => covered),
        _ => read.Type == saved.Type,
    };
}
