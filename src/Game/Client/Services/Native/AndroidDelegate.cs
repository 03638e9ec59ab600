namespace Sudoku.Game;

/// <summary>Hears the device side on whatever thread it speaks, and passes what it says to the client on the main thread.</summary>
public sealed class AndroidDelegate : INativeListener
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>The device side's interface that this stands in for.</summary>
    public string InterfaceName { get; } = NativeModule.GetCallbackInterfaceName();

    public void onCallback(int id, string? content) => OnMainThread(() => Client.Current?.Native.nativeDelegate.OnCallback(id, content));

    public void onEvent(string evt, string? content) => OnMainThread(() => Client.Current?.Native.nativeDelegate.OnEvent(evt, content));

    private void OnMainThread(Action action)
    {
        if (Environment.CurrentManagedThreadId == _mainThread) action();
        else Application.Post(action);
    }
}
