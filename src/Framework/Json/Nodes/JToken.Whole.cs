using System.Globalization;

namespace Sudoku.Framework.Json;

// Where a record of state holds a count or an id, a number that does not fit is damage: the accessors above would cut it
// to something that looks sound.
public abstract partial class JToken
{
    /// <summary>The number when it is whole and fits 64 bits; null for any other node.</summary>
    public virtual long? GetWholeLong() => null;

    /// <summary>The number when it is whole and fits 32 bits; null for any other node.</summary>
    public int? GetWholeInt() => GetWholeLong() is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null;

    /// <exception cref="JsonException">The node is no whole number that fits 32 bits.</exception>
    public int AsWholeInt() => GetWholeInt() ?? throw NotWhole(nameof(AsWholeInt), 32);

    /// <exception cref="JsonException">The node is no whole number that fits 64 bits.</exception>
    public long AsWholeLong() => GetWholeLong() ?? throw NotWhole(nameof(AsWholeLong), 64);

    /// <summary>As <see cref="OptInt"/>, except that a number that does not fit 32 bits whole is not cut to fit.</summary>
    /// <exception cref="JsonException">The node is a number, but no whole one that fits.</exception>
    public int OptWholeInt(int def = 0) => IsNumber ? AsWholeInt() : OptInt(def);

    private JsonException NotWhole(string operation, int bits) => IsNumber
        ? new JsonException(string.Create(CultureInfo.InvariantCulture, $"{GetValue()} is not a whole number of {bits} bits"))
        : Refuse(operation);
}
