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

    /// <summary>The save's compact JSON text, in the bytes of the file.</summary>
    /// <param name="writer">A compact writer, which this leaves holding the text.</param>
    /// <exception cref="JsonException">A number has no JSON form.</exception>
    public byte[] Render(JsonWriter writer)
    {
        writer.Reset();
        Write(writer, _save);
        return writer.ToUtf8();
    }

    private JNull Hold(GameRecordCopy copy)
    {
        var place = new JNull();
        _records[place] = copy;
        return place;
    }

    /// <summary>Writes a node as its own <see cref="JToken.Write"/> does, with each game record's text in its place.</summary>
    private void Write(JsonWriter writer, JToken node)
    {
        switch (node)
        {
            case JObject members:
                writer.WriteObjectStart();
                foreach (var (name, member) in members.Members)
                {
                    writer.WritePropertyName(name);
                    Write(writer, member);
                }

                writer.WriteObjectEnd();
                break;
            case JArray elements:
                writer.WriteArrayStart();
                foreach (var element in elements) Write(writer, element);
                writer.WriteArrayEnd();
                break;
            default:
                if (_records.TryGetValue(node, out var record)) writer.WriteJson(record.Text);
                else node.Write(writer);
                break;
        }
    }
}
