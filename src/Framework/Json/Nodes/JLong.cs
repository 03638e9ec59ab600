namespace Sudoku.Framework.Json;

/// <summary>A 64-bit integer.</summary>
public sealed class JLong(long number) : JNumber<long>(number)
{
    public override void Write(JsonWriter writer) => writer.Write(value);

    internal override JToken Copy(int depth) => new JLong(value);
}
