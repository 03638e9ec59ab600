namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

// Broadcast and BroadcastAsync wait for the next delivery; BroadcastSync calls the listeners before it returns.
public static partial class Messenger
{
    private static readonly List<AsyncMsgInfoBase> m_eventTypeAsyncList = [];
    private static readonly Queue<AsyncMsgInfoBase> m_eventForUpdate = [];
    private static readonly Dictionary<MessageKey, AsyncMsgInfoBase> m_eventTypeList_Pool = [];

    public static void Broadcast(MessageKey eventType) => BroadcastAsync(eventType);

    public static void Broadcast<T>(MessageKey eventType, T arg1) => BroadcastAsync(eventType, arg1);

    public static void Broadcast<T, U>(MessageKey eventType, T arg1, U arg2) => BroadcastAsync(eventType, arg1, arg2);

    public static void Broadcast<T, U, V>(MessageKey eventType, T arg1, U arg2, V arg3) =>
        BroadcastAsync(eventType, arg1, arg2, arg3);

    public static void BroadcastAsync(MessageKey eventType) => Enqueue(Record(eventType));

    public static void BroadcastAsync<T>(MessageKey eventType, T arg1) => Enqueue(Record(eventType, arg1));

    public static void BroadcastAsync<T, U>(MessageKey eventType, T arg1, U arg2) => Enqueue(Record(eventType, arg1, arg2));

    public static void BroadcastAsync<T, U, V>(MessageKey eventType, T arg1, U arg2, V arg3) =>
        Enqueue(Record(eventType, arg1, arg2, arg3));

    public static void BroadcastSync(MessageKey eventType) => Deliver(Record(eventType));

    public static void BroadcastSync<T>(MessageKey eventType, T arg1) => Deliver(Record(eventType, arg1));

    public static void BroadcastSync<T, U>(MessageKey eventType, T arg1, U arg2) => Deliver(Record(eventType, arg1, arg2));

    public static void BroadcastSync<T, U, V>(MessageKey eventType, T arg1, U arg2, V arg3) =>
        Deliver(Record(eventType, arg1, arg2, arg3));

    /// <summary>Delivers the queued broadcasts. Those that are made meanwhile wait for the next call.</summary>
    public static void DeliverQueued()
    {
        m_eventTypeAsyncList.ForEach(m_eventForUpdate.Enqueue);
        m_eventTypeAsyncList.Clear();

        // Taken off one by one, so that after a listener has thrown none is lost and none is delivered twice.
        while (m_eventForUpdate.TryDequeue(out var record)) Deliver(record);
    }

    // Unlike the kinds with arguments, this one passes over listeners of another kind in silence.
    private static AsyncMsgInfoBase? Record(MessageKey eventType) => m_eventListenTable.GetValueOrDefault(eventType) is Callback
        ? Fill(eventType, default(ValueTuple), static (Callback cb, ValueTuple _) => cb())
        : null;

    private static AsyncMsgInfoBase? Record<T>(MessageKey eventType, T param1) =>
        Fill(eventType, param1, static (Callback<T> cb, T argument) => cb(argument));

    private static AsyncMsgInfoBase? Record<T, U>(MessageKey eventType, T param1, U param2) =>
        Fill(eventType, (param1, param2), static (Callback<T, U> cb, (T A, U B) args) => cb(args.A, args.B));

    private static AsyncMsgInfoBase? Record<T, U, V>(MessageKey eventType, T param1, U param2, V param3) => Fill(
        eventType, (param1, param2, param3), static (Callback<T, U, V> cb, (T A, U B, V C) args) => cb(args.A, args.B, args.C));

    /// <summary>A record of the broadcast, the message's spare one if that fits; null when nobody listens.</summary>
    private static AsyncMsgInfoBase? Fill<TCallback, TArguments>(
        MessageKey eventType, TArguments arguments, Action<TCallback, TArguments> call) where TCallback : Delegate
    {
        if (m_eventListenTable.GetValueOrDefault(eventType) is not { } listeners) return null;
        if (listeners is not TCallback cb)
        {
            throw new BroadcastException(
                $"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");
        }

        m_eventTypeList_Pool.Remove(eventType, out var spare);
        var record = spare as AsyncMsgInfo<TCallback, TArguments> ?? new(eventType, call);
        record.Payload = (cb, arguments);
        return record;
    }

    private static void Enqueue(AsyncMsgInfoBase? record)
    {
        if (record is null) return;
        EnsureHelper();
        m_eventTypeAsyncList.Add(record);

        // Delivered in the next frame, which nothing else may bring.
        Application.KeepAwake();
    }

    private static void Deliver(AsyncMsgInfoBase? record)
    {
        if (record is null) return;
        record.Deliver(m_eventListenTable.GetValueOrDefault(record.eventType));
        record.Clear();
        m_eventTypeList_Pool.TryAdd(record.eventType, record);
    }
}
