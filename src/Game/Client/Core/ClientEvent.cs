namespace Sudoku.Game;

/// <summary>
/// The key of an event, held in a static field of the class that raises it. The listeners live with the running client;
/// while there is none, a key does nothing.
/// </summary>
public sealed class ClientEvent
{
    private static int EvtID;

    public int ID { get; } = ++EvtID;

    public void Register(Action<ClientEvent, object[]> listener) => Client.Current?.Event.Register(this, listener);

    public void Remove(Action<ClientEvent, object[]> listener) => Client.Current?.Event.Remove(this, listener);

    public void RemoveAll() => Client.Current?.Event.RemoveAll(this);

    /// <inheritdoc cref="EventModule.Trigger"/>
    public void Trigger(params object[] args) => Client.Current?.Event.Trigger(this, args);
}
