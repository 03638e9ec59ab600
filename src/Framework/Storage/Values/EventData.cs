namespace Sudoku.Framework.Storage;

/// <summary>A value that tells of every assignment, also one that changes nothing.</summary>
public class EventData<T>
{
    private protected T? _value;

    /// <summary>Raised with the old value and the new one.</summary>
    public event Action<T?, T?>? Assigned;

    public T? Value
    {
        get => _value;
        set
        {
            var old = _value;
            _value = value;
            Assigned?.Invoke(old, value);
            OnAssigned();
        }
    }

    private protected virtual void OnAssigned() { }
}
