namespace Sudoku.Game;

public sealed partial class Client
{
    static Client() => Application.ShutDown += () => Changed = null;

    /// <summary>
    /// Raised for a change that the player's input did not bring, such as a game that opens by itself. The host that saves
    /// after input saves after this too; nothing else listens.
    /// </summary>
    public static event Action? Changed;

    public static void NoteChange() => Changed?.Invoke();
}
