using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Sudoku.Framework.Json.Mapping;

public static partial class JsonMapper
{
    /// <inheritdoc cref="ToObject{T}(JsonReader)"/>
    public static T? ToObject<T>(string json) => ToObject<T>(new JsonReader(json));

    /// <inheritdoc cref="ToObject{T}(JsonReader)"/>
    public static T? ToObject<T>(TextReader reader) => ToObject<T>(new JsonReader(reader));

    /// <summary>Reads the next value as a <typeparamref name="T"/>; the default when there is none.</summary>
    /// <exception cref="JsonException">The text is malformed, or does not fit the type.</exception>
    public static T? ToObject<T>(JsonReader reader) => ReadValue(typeof(T), reader) is { } value ? (T)value : default;

    private static object? ReadValue(Type inst_type, JsonReader reader)
    {
        reader.Read();
        return MapCurrentValue(inst_type, reader);
    }

    private static object? MapCurrentValue(Type inst_type, JsonReader reader)
    {
        var value_type = Nullable.GetUnderlyingType(inst_type) ?? inst_type;
        return reader switch
        {
            { Token: JsonToken.Null } when inst_type.IsValueType && inst_type == value_type =>
                throw new JsonException($"Can't assign null to an Instance of type {inst_type}"),
            { Token: JsonToken.ObjectStart } => ReadObject(value_type, inst_type, reader),
            { Token: JsonToken.ArrayStart } => ReadList(inst_type, reader),
            { Token: not JsonToken.PropertyName, Value: { } scalar } => ConvertScalar(scalar, value_type, inst_type),
            _ => null,
        };
    }

    private static object ReadObject(Type value_type, Type inst_type, JsonReader reader)
    {
        var metadata = AddObjectMetadata(value_type);
        var instance = CreateInstance(value_type);
        while (reader.Read() && reader.Token is JsonToken.PropertyName)
        {
            var name = reader.Text;

            // Entries come before read-only members, or a dictionary would lose the keys "Count" and "Values".
            if (metadata.Properties.TryGetValue(name, out var member) && member.CanWrite)
                member.SetValue(instance, ReadValue(member.Type, reader));
            else if (metadata.IsDictionary)
                ((IDictionary)instance).Add(ConvertKey(name, metadata.KeyType), ReadValue(metadata.ElementType, reader));
            else if (member is not null || reader.SkipNonMembers)
                SkipValue(reader);
            else
                throw new JsonException($"The type {inst_type} doesn't have the property '{name}'");
        }

        return instance;
    }

    private static IList ReadList(Type inst_type, JsonReader reader)
    {
        var metadata = AddArrayMetadata(inst_type);
        var list = metadata switch
        {
            { IsArray: true } => new List<object?>(),
            { IsList: true } => (IList)CreateInstance(inst_type),
            _ => throw new JsonException($"Type {inst_type} can't act as an array"),
        };
        while (reader.Read() && reader.Token is not JsonToken.ArrayEnd)
            list.Add(MapCurrentValue(metadata.ElementType, reader));
        if (!metadata.IsArray) return list;

        var array = Array.CreateInstance(metadata.ElementType, list.Count);
        for (var i = 0; i < list.Count; i++) array.SetValue(list[i], i);
        return array;
    }

    private static void SkipValue(JsonReader reader)
    {
        var depth = 0;
        do
        {
            reader.Read();
            depth += reader.Token switch
            {
                JsonToken.ObjectStart or JsonToken.ArrayStart => 1,
                JsonToken.ObjectEnd or JsonToken.ArrayEnd => -1,
                _ => 0,
            };
        } while (depth > 0);
    }

    private static object ConvertKey(string name, Type keyType) =>
        keyType.IsEnum ? Enum.Parse(keyType, name) : Convert.ChangeType(name, keyType, CultureInfo.CurrentCulture);

    private static object CreateInstance(Type type)
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        return Activator.CreateInstance(type, Flags, binder: null, args: null, culture: null)
            ?? throw new JsonException($"Can't create an instance of type {type}");
    }
}
