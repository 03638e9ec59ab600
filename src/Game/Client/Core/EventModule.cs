namespace Sudoku.Game;

/// <summary>The listeners of every <see cref="ClientEvent"/>.</summary>
public sealed class EventModule : BaseModule
{
    private readonly Dictionary<int, Action<ClientEvent, object[]>?> evtMap = [];

    public void Init(JsonLiteDB db, JObject json, Action? cb) => cb?.Invoke();

    public void Register(ClientEvent evt, Action<ClientEvent, object[]> listener) =>
        evtMap[evt.ID] = evtMap.GetValueOrDefault(evt.ID) + listener;

    /// <summary>Takes out the listener's last registration.</summary>
    public void Remove(ClientEvent evt, Action<ClientEvent, object[]> listener)
    {
        if (evtMap.TryGetValue(evt.ID, out var listeners)) evtMap[evt.ID] = listeners - listener;
    }

    public void RemoveAll(ClientEvent evt) => evtMap.Remove(evt.ID);

    public void RemoveAll() => evtMap.Clear();

    /// <summary>Calls the listeners now, in the order of their registration. An exception is logged and ends the round.</summary>
    public void Trigger(ClientEvent evt, params object[] args)
    {
        try
        {
            evtMap.GetValueOrDefault(evt.ID)?.Invoke(evt, args);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
