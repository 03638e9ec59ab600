using System.Numerics;

namespace Sudoku.Framework.Json;

/// <summary>What the four number classes share: each converts to every width, and equals only its own class.</summary>
public abstract class JNumber<T>(T value) : JValue(JType.Number) where T : struct, INumber<T>
{
    public readonly T value = value;

    public sealed override object Value => value;

    public sealed override int? GetInt() => int.CreateTruncating(value);

    public sealed override long? GetLong() => long.CreateTruncating(value);

    public sealed override long? GetWholeLong()
    {
        if (!T.IsInteger(value)) return null;
        try
        {
            return long.CreateChecked(value);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    public sealed override float? GetFloat() => float.CreateTruncating(value);

    public sealed override double? GetDouble() => double.CreateTruncating(value);

    public sealed override bool Equals(object? obj) => obj is JNumber<T> other && value == other.value;

    public sealed override int GetHashCode() => value.GetHashCode();
}
