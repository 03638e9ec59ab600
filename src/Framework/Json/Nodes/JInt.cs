namespace Sudoku.Framework.Json;

/// <summary>A 32-bit integer.</summary>
public sealed class JInt(int number) : JNumber<int>(number)
{
    public override void Write(JsonWriter writer) => writer.Write(value);

    internal override JToken Copy(int depth) => new JInt(value);
}
