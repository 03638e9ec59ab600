namespace Sudoku.Framework.Fsm;

/// <summary>A value of any type, as a state machine keeps it under a name.</summary>
public abstract class Variable
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    /// <exception cref="InvalidCastException">The value is not of the variable's <see cref="Type"/>.</exception>
    public abstract void SetValue(object? value);

    public abstract void Reset();
}
