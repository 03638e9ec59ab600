namespace Sudoku.Game;

/// <summary>How one kind of value goes into the save and comes out again.</summary>
/// <param name="Write">Makes the value's node.</param>
/// <param name="Read">Raises an exception for a node that is no such value.</param>
internal sealed record SaveCodec<T>(Func<T, JToken> Write, Func<JToken, T> Read)
{
    /// <summary>The same, but refusing to read values that fail the test.</summary>
    public SaveCodec<T> Where(Func<T, bool> isSound) => this with
    {
        Read = node => Read(node) is var value && isSound(value) ? value : throw new JsonException("The value is out of range"),
    };
}

/// <summary>The scalars. Each is also read from its text, and a member that is missing reads as blank.</summary>
internal static class SaveCodec
{
    public static SaveCodec<bool> Flag { get; } = Scalar(flag => flag, node => node.GetBool());

    public static SaveCodec<int> Integer { get; } = Scalar<int>(number => number, node => node.IsNumber ? node.AsWholeInt() : null);

    public static SaveCodec<long> Stamp { get; } = Scalar<long>(stamp => stamp, node => node.IsNumber ? node.AsWholeLong() : null);

    public static SaveCodec<float> Seconds { get; } =
        Scalar(seconds => seconds, node => node.GetFloat()).Where(seconds => float.IsFinite(seconds) && seconds >= 0);

    public static SaveCodec<string> Text { get; } =
        new(text => text, node => node is JCollection ? node.AsString() : node.OptString());

    private static SaveCodec<T> Scalar<T>(Func<T, JToken> write, Func<JToken, T?> get) where T : struct, IParsable<T> =>
        new(write, node => node.IsNone ? default : get(node) ?? T.Parse(node.AsString(), provider: null));
}
