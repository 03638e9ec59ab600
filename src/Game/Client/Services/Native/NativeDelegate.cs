namespace Sudoku.Game;

/// <summary>Who waits for which answer of the device side, and who listens to which of its events.</summary>
public sealed class NativeDelegate
{
    /// <summary>The id that stands for no callback.</summary>
    public const int NoCallback = -1;

    private readonly Dictionary<string, Action<JObject>?> evtList = [];
    private readonly Dictionary<int, Action<JObject>> cbList = [];
    private int cbID;

    /// <summary>The id under which the device side can answer <paramref name="callback"/>, once.</summary>
    public int WrapCallback(Action<JObject>? callback)
    {
        if (callback is null) return NoCallback;
        cbList[++cbID] = callback;
        return cbID;
    }

    /// <summary>Calls the callback in the next frame. An id that is not waiting is ignored.</summary>
    public void OnCallback(int id, string? content)
    {
        if (cbList.Remove(id, out var callback)) Client.Ins.After(Wait.NextFrame, () => callback(JObject.OptParse(content)));
    }

    public void RegisterEvent(string evt, Action<JObject> listener) => evtList[evt] = evtList.GetValueOrDefault(evt) + listener;

    public void RemoveEvent(string evt, Action<JObject> listener)
    {
        if (evtList.TryGetValue(evt, out var listeners)) evtList[evt] = listeners - listener;
    }

    /// <summary>Calls the event's listeners at once.</summary>
    public void OnEvent(string evt, string? content) => evtList.GetValueOrDefault(evt)?.Invoke(JObject.OptParse(content));
}
