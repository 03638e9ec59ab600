namespace Sudoku.Game;

/// <summary>Hears the device side on any thread, and passes what it says to the client on the main one.</summary>
public sealed class AndroidDelegate : INativeListener
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>The device side's interface that this stands in for.</summary>
    public string InterfaceName { get; } = NativeModule.GetCallbackInterfaceName();

    private static NativeDelegate? Registry => Client.Current?.Native.nativeDelegate;

    public void onCallback(int id, string? content) => OnMainThread(() => Registry?.OnCallback(id, content));

    public void onEvent(string evt, string? content) => OnMainThread(() => Registry?.OnEvent(evt, content));

    private void OnMainThread(Action action)
    {
        if (Environment.CurrentManagedThreadId == _mainThread) action();
        else Application.Post(action);
    }
}
