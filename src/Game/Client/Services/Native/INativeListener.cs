namespace Sudoku.Game;

/// <summary>How the device side speaks to the game, from any thread. Contents are JSON objects as text.</summary>
public interface INativeListener
{
    /// <summary>Answers the call that was given the callback id <paramref name="id"/>.</summary>
    void onCallback(int id, string? content);

    void onEvent(string evt, string? content);
}
