namespace Sudoku.Framework.Json;

/// <summary>A 64-bit floating-point number.</summary>
public sealed class JDouble(double number) : JNumber<double>(number)
{
    public override void Write(JsonWriter writer) => writer.Write(value);

    internal override JToken Copy(int depth) => new JDouble(value);
}
