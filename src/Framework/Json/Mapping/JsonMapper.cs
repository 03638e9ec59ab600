using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Sudoku.Framework.Json.Mapping;

/// <summary>
/// Maps plain objects to JSON text and back, through their public fields and properties. Any thread may use it.
/// </summary>
[RequiresUnreferencedCode("The mapper finds members by reflection; build a JObject where the code is trimmed.")]
[RequiresDynamicCode("The mapper creates arrays of any element type; build a JObject where the code is compiled ahead of time.")]
public static partial class JsonMapper
{
    private const string IndexerName = "Item";

    private static readonly DateTimeFormatInfo datetime_format = DateTimeFormatInfo.InvariantInfo;

    private static readonly ConcurrentDictionary<Type, ArrayMetadata> array_metadata = [];
    private static readonly ConcurrentDictionary<Type, ObjectMetadata> object_metadata = [];
    private static readonly ConcurrentDictionary<Type, PropertyMetadata[]> type_properties = [];

    static JsonMapper() => Application.ShutDown += () =>
    {
        UnregisterExporters();
        UnregisterImporters();
    };

    private static ArrayMetadata AddArrayMetadata(Type type) => array_metadata.GetOrAdd(type, static type => new(
        ElementType: type.GetElementType()
            ?? Indexers(type).FirstOrDefault(indexer => indexer.Key == typeof(int)).Element
            ?? typeof(object),
        IsArray: type.IsArray,
        IsList: type.IsAssignableTo(typeof(IList))));

    private static ObjectMetadata AddObjectMetadata(Type type) => object_metadata.GetOrAdd(type, static type =>
    {
        var (key, element) = Indexers(type).FirstOrDefault((typeof(string), typeof(object)));
        var members = AddTypeProperties(type).DistinctBy(member => member.Info.Name).ToDictionary(member => member.Info.Name);
        return new(key, element, IsDictionary: type.IsAssignableTo(typeof(IDictionary)), members);
    });

    /// <summary>The members that are mapped: the properties, then the fields.</summary>
    private static PropertyMetadata[] AddTypeProperties(Type type) => type_properties.GetOrAdd(type, static type =>
    [
        .. from property in type.GetProperties()
           where property.Name != IndexerName && property.GetIndexParameters() is [] && !IsIgnored(property)
           select new PropertyMetadata(property, property.PropertyType),
        .. from field in type.GetFields()
           where !IsIgnored(field)
           select new PropertyMetadata(field, field.FieldType),
    ]);

    private static IEnumerable<(Type Key, Type Element)> Indexers(Type type) =>
        from property in type.GetProperties()
        let parameters = property.GetIndexParameters()
        where property.Name == IndexerName && parameters.Length == 1
        select (parameters[0].ParameterType, property.PropertyType);

    private static bool IsIgnored(MemberInfo member) => Attribute.IsDefined(member, typeof(JsonIgnoreAttribute));
}
