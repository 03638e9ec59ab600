namespace Sudoku.Framework.Json;

/// <summary>A 32-bit floating-point number.</summary>
public sealed class JFloat(float number) : JNumber<float>(number)
{
    public override void Write(JsonWriter writer) => writer.Write(value);

    internal override JToken Copy(int depth) => new JFloat(value);
}
