namespace Sudoku.Engine.Input;

/// <summary>Something that takes typed text.</summary>
public interface IKeyboardFocus
{
    /// <summary>A key went down or repeats.</summary>
    void OnKey(Key key);

    void OnText(string text);

    /// <summary>What an input method is composing; empty when it has finished or given up.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}
