namespace Sudoku.Game;

/// <summary>
/// What one save writes, taken on the main thread by the frame that asks for it: each module's state as JSON nodes that
/// nothing else holds, with a copy in the place of each game record. The thread that writes the save makes its text, and
/// reads nothing else.
/// </summary>
internal sealed class SaveSnapshot
{
    private readonly JObject _save = [];

    /// <summary>The node that stands for each game record, by identity, and the copy of that record.</summary>
    private readonly Dictionary<JToken, GameRecordCopy> _records = new(ReferenceEqualityComparer.Instance);

    /// <param name="modules">In the order of their members in the save.</param>
    public SaveSnapshot(IEnumerable<BaseModule> modules, GameRecordCopies copies)
    {
        try
        {
            foreach (var module in modules)
            {
                if (module.ToJsonKey() is not { Length: > 0 } key) continue;
                var state = module is GameModule game ? game.ToJsonValue(record => Hold(copies.Take(record))) : module.ToJsonValue();
                if (state is not null) _save[key] = state;
            }
        }
        finally
        {
            copies.EndSave();
        }
    }

    /// <summary>
    /// The save's compact JSON text, in the bytes of the file, as pieces one after another: each game record's text is a
    /// piece of its own, shared with its copy, so that no record's text lies in memory twice.
    /// </summary>
    /// <param name="writer">A compact writer, for the text around the records.</param>
    /// <exception cref="JsonException">A number has no JSON form.</exception>
    public List<ReadOnlyMemory<byte>> Render(JsonWriter writer)
    {
        writer.Reset();
        var pieces = new List<ReadOnlyMemory<byte>>(2 * _records.Count + 1);
        Write(writer, _save, pieces);
        pieces.Add(writer.TakeUtf8());
        writer.Reset();
        return pieces;
    }

    private JNull Hold(GameRecordCopy copy)
    {
        var place = new JNull();
        _records[place] = copy;
        return place;
    }

    /// <summary>Writes a node as its own <see cref="JToken.Write"/> does, and lists the pieces of text around each game record, and its own.</summary>
    private void Write(JsonWriter writer, JToken node, List<ReadOnlyMemory<byte>> pieces)
    {
        switch (node)
        {
            case JObject members:
                writer.WriteObjectStart();
                foreach (var (name, member) in members.Members)
                {
                    writer.WritePropertyName(name);
                    Write(writer, member, pieces);
                }

                writer.WriteObjectEnd();
                break;
            case JArray elements:
                writer.WriteArrayStart();
                foreach (var element in elements) Write(writer, element, pieces);
                writer.WriteArrayEnd();
                break;
            default:
                if (!_records.TryGetValue(node, out var record))
                {
                    node.Write(writer);
                    break;
                }

                // The writer puts in what comes between the values; the record's text follows it as it is.
                writer.WriteJson("");
                pieces.Add(writer.TakeUtf8());
                pieces.Add(record.Text);
                break;
        }
    }
}
