namespace Sudoku.Engine.Interface;

public class Toggle : Selectable, IPointerClick
{
    public event Action<bool>? Changed;

    /// <summary>Switching a toggle of a group on first switches the one that was on off.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Group?.Notice(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            value?.Notice(this);
        }
    }

    /// <summary>A click never switches a group's choice off.</summary>
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) IsOn = Group is not null || !IsOn;
    }
}
