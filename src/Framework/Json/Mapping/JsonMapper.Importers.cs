using System.Collections.Concurrent;
using System.Reflection;
using Importer = System.Func<object, object?>;
using Route = (System.Type Json, System.Type Target);

namespace Sudoku.Framework.Json.Mapping;

// How a scalar of the reader becomes a value of another type.
public static partial class JsonMapper
{
    private static readonly ConcurrentDictionary<Route, Importer> custom_importers_table = [];
    private static readonly ConcurrentDictionary<Route, MethodInfo?> conversion_operators = [];

    private static readonly Dictionary<Route, Importer> base_importers_table = new(
    [
        Import<int, byte>(Convert.ToByte),
        Import<int, sbyte>(Convert.ToSByte),
        Import<int, short>(Convert.ToInt16),
        Import<int, ushort>(Convert.ToUInt16),
        Import<int, uint>(Convert.ToUInt32),
        Import<int, long>(Convert.ToInt64),
        Import<int, ulong>(Convert.ToUInt64),
        Import<int, float>(Convert.ToSingle),
        Import<int, double>(Convert.ToDouble),
        Import<double, decimal>(Convert.ToDecimal),
        Import<long, uint>(Convert.ToUInt32),
        Import<string, char>(char.Parse),
        Import<string, DateTime>(text => DateTime.Parse(text, datetime_format)),
    ]);

    /// <summary>
    /// Takes over the reading of a <typeparamref name="TValue"/> from a scalar that the reader gives as a
    /// <typeparamref name="TJson"/>. A number with a fraction is given as a float whenever it fits one.
    /// </summary>
    public static void RegisterImporter<TJson, TValue>(Func<TJson, TValue> importer)
    {
        var (route, boxed) = Import(importer);
        custom_importers_table[route] = boxed;
    }

    public static void UnregisterImporters() => custom_importers_table.Clear();

    private static KeyValuePair<Route, Importer> Import<TJson, TValue>(Func<TJson, TValue> importer) =>
        new((typeof(TJson), typeof(TValue)), value => importer((TJson)value));

    private static object? ConvertScalar(object value, Type value_type, Type inst_type)
    {
        if (value_type.IsInstanceOfType(value)) return value;

        Route route = (value.GetType(), value_type);
        if (custom_importers_table.TryGetValue(route, out var importer) || base_importers_table.TryGetValue(route, out importer))
            return importer(value);
        if (value_type.IsEnum && value is int or long or ulong) return Enum.ToObject(value_type, value);
        if (conversion_operators.GetOrAdd(route, FindConversionOperator) is { } conversion)
            return conversion.Invoke(obj: null, BindingFlags.DoNotWrapExceptions, binder: null, [value], culture: null);

        throw new JsonException($"Can't assign value '{value}' (type {route.Json}) to type {inst_type}");
    }

    private static MethodInfo? FindConversionOperator(Route route) =>
        route.Target.GetMethods(BindingFlags.Public | BindingFlags.Static).FirstOrDefault(method =>
            method.Name == "op_Implicit"
            && method.ReturnType == route.Target
            && method.GetParameters()[0].ParameterType == route.Json);
}
