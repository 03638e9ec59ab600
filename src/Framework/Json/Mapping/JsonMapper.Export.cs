using System.Collections;
using System.Collections.Concurrent;
using Exporter = System.Action<object, Sudoku.Framework.Json.JsonWriter>;

namespace Sudoku.Framework.Json.Mapping;

public static partial class JsonMapper
{
    private const int max_nesting_depth = 100;

    private static readonly ConcurrentDictionary<Type, Exporter> custom_exporters_table = [];

    private static readonly Dictionary<Type, Exporter> base_exporters_table = new(
    [
        Export<byte>((value, writer) => writer.Write(value)),
        Export<sbyte>((value, writer) => writer.Write(value)),
        Export<short>((value, writer) => writer.Write(value)),
        Export<ushort>((value, writer) => writer.Write(value)),
        Export<uint>((value, writer) => writer.Write((ulong)value)),
        Export<ulong>((value, writer) => writer.Write(value)),
        Export<decimal>((value, writer) => writer.Write(value)),
        Export<char>((value, writer) => writer.Write(value.ToString())),
        Export<DateTime>((value, writer) => writer.Write(value.ToString(datetime_format))),
    ]);

    private static JsonWriter? static_writer;

    /// <summary>The JSON text of an object, an array, a list or a dictionary.</summary>
    public static string ToJson(object obj, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(obj);

        // Borrowed rather than locked, since an exporter may come back here while the writer is in use.
        var writer = Interlocked.Exchange(ref static_writer, null) ?? new JsonWriter();
        try
        {
            writer.PrettyPrint = pretty;
            ToJson(obj, writer);
            return writer.ToString();
        }
        finally
        {
            writer.Reset();
            static_writer = writer;
        }
    }

    public static void ToJson(object? obj, JsonWriter writer) => WriteValue(obj, writer, depth: 0);

    /// <summary>Takes over the writing of values whose type is exactly <typeparamref name="T"/>.</summary>
    public static void RegisterExporter<T>(Action<T, JsonWriter> exporter) =>
        custom_exporters_table[typeof(T)] = Export(exporter).Value;

    public static void UnregisterExporters() => custom_exporters_table.Clear();

    private static KeyValuePair<Type, Exporter> Export<T>(Action<T, JsonWriter> exporter) =>
        new(typeof(T), (value, writer) => exporter((T)value, writer));

    private static void WriteValue(object? obj, JsonWriter writer, int depth)
    {
        if (depth > max_nesting_depth)
            throw new JsonException($"Max allowed object depth reached while trying to export from type {obj?.GetType()}");

        switch (obj)
        {
            case null or string or float or double or int or bool or long:
                JToken.Create(obj).Write(writer);
                break;
            case IList list:
                WriteList(list, writer, depth + 1);
                break;
            case IDictionary dictionary:
                WriteObject(Entries(dictionary), writer, depth + 1);
                break;
            case var _ when FindExporter(obj.GetType()) is { } exporter:
                exporter(obj, writer);
                break;
            case Enum member when member.GetTypeCode() is TypeCode.UInt64:
                writer.Write(Convert.ToUInt64(member));
                break;
            case Enum member:
                writer.Write(Convert.ToInt64(member));
                break;
            default:
                WriteObject(Members(obj), writer, depth + 1);
                break;
        }
    }

    private static Exporter? FindExporter(Type type) =>
        custom_exporters_table.GetValueOrDefault(type) ?? base_exporters_table.GetValueOrDefault(type);

    private static void WriteList(IList list, JsonWriter writer, int depth)
    {
        writer.WriteArrayStart();
        foreach (var element in list) WriteValue(element, writer, depth);
        writer.WriteArrayEnd();
    }

    private static void WriteObject(IEnumerable<(string Name, object? Value)> members, JsonWriter writer, int depth)
    {
        writer.WriteObjectStart();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            WriteValue(value, writer, depth);
        }

        writer.WriteObjectEnd();
    }

    private static IEnumerable<(string, object?)> Entries(IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary) yield return ($"{entry.Key}", entry.Value);
    }

    private static IEnumerable<(string, object?)> Members(object obj) =>
        from member in AddTypeProperties(obj.GetType())
        where member.CanRead
        select (member.Info.Name, member.GetValue(obj));
}
