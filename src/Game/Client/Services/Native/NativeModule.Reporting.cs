/*
 * Sends an analytics event by copying its parameters into a Java HashMap, since the device side
 * takes Java objects.
 */
using System.Globalization;

namespace Sudoku.Game;

public sealed partial class NativeModule
{
    private const string PutSignature = "(Ljava/lang/Object;Ljava/lang/Object;)Ljava/lang/Object;";

    /// <summary>Sends an analytics event, with its parameters boxed into a map of the device side.</summary>
    public void ReportEvent(string actionId, IReadOnlyCollection<KeyValuePair<string, object?>>? parameters)
    {
        var map = (INativeObject)Platform.FindClass("java.util.HashMap").New(parameters?.Count ?? 0);
        // The boxed arguments are Strings or numbers while put is declared with Object, hence the
        // explicit signature.
        foreach (var (key, value) in parameters ?? []) map.CallExact("put", PutSignature, Box(key), Box(value));
        Call("reportEvent", actionId, map);
    }

    private static object Box(object? value)
    {
        // Other numbers, such as a long 5, become a Double; null becomes an empty String.
        var className = value switch
        {
            string or null => "java.lang.String",
            int => "java.lang.Integer",
            float => "java.lang.Float",
            _ => "java.lang.Double",
        };
        // The invariant culture writes 1.5 with a point, which Java's number constructors need.
        return Platform.FindClass(className).New(string.Format(CultureInfo.InvariantCulture, "{0}", value));
    }
}
