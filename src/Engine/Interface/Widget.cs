namespace Sudoku.Engine.Interface;

/// <summary>A component whose settings bear on how its object is laid out, drawn or hit.</summary>
public abstract class Widget : Component
{
    /// <summary>Stores a value and, if it differs, has the stage look at the scene again.</summary>
    protected bool Set<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return false;
        slot = value;
        if (IsRunning) Scene.Touch();
        return true;
    }
}
