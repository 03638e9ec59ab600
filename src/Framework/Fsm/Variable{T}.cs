namespace Sudoku.Framework.Fsm;

/// <summary>A <see cref="Variable"/> of type <typeparamref name="T"/>.</summary>
public class Variable<T>(T? value = default) : Variable
{
    private T? m_Value = value;

    public T? Value
    {
        get => m_Value;
        set => m_Value = value;
    }

    public override Type Type => typeof(T);

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = value switch
    {
        T typed => typed,
        null when default(T) is null => default,
        _ => throw new InvalidCastException($"A variable of type {typeof(T)} cannot hold '{value}'."),
    };

    public override void Reset() => Value = default;

    public override string ToString() => Value?.ToString() ?? "<Null>";
}
