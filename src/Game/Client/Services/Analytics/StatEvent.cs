using System.Runtime.CompilerServices;

namespace Sudoku.Game;

/// <summary>An analytics event, named after the field that holds it.</summary>
public sealed partial class StatEvent([CallerMemberName] string id = "")
{
    public string id { get; } = id;

    /// <summary>Turns key, value, key, value… into a map. A last key without a value is logged and dropped.</summary>
    public static Dictionary<string, object?> Param(params object?[] pairs)
    {
        if (int.IsOddInteger(pairs.Length)) Log.Error("Param should be pair!");
        Dictionary<string, object?> param = [];
        for (var i = 0; i + 1 < pairs.Length; i += 2) param[$"{pairs[i]}"] = pairs[i + 1];
        return param;
    }

    /// <param name="pairs">Key, value, key, value…</param>
    public void Trigger(params object?[] pairs) => Trigger(Param(pairs));

    public void Trigger(Dictionary<string, object?>? param) => Client.Current?.Analytcs.Event(id, null, param);
}
