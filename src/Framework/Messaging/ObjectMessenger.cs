/*
 * Forwards listeners and broadcasts to the static Messenger with each argument typed as object, so
 * an instance holds no state of its own and shares the one table and queue. A value passed here
 * counts as object whatever it really is: broadcasting 5 looks for Callback<object>, and throws a
 * BroadcastException if the listeners are Callback<int>.
 */
namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>The <see cref="Messenger"/> for callers that have only untyped values.</summary>
public sealed class ObjectMessenger
{
    public delegate void MsgCallback1(object? arg1);

    public delegate void MsgCallback2(object? arg1, object? arg2);

    public delegate void MsgCallback3(object? arg1, object? arg2, object? arg3);

    public static ObjectMessenger Instance
    {
        // Made on the first read, and again if it has been set to null.
        get => field ??= new ObjectMessenger();
        set;
    }

    public void AddListener(MessageKey eventType, Callback handler) => Messenger.AddListener(eventType, handler);

    /// <summary>
    /// The explicit parameter type lets the compiler infer Callback&lt;object&gt;. The table holds
    /// the new lambda and not the handler itself; with a null handler the lambda still counts as a
    /// listener, and does nothing.
    /// </summary>
    public void AddListener1(MessageKey eventType, MsgCallback1? handler) =>
        Messenger.AddListener(eventType, (object? arg1) => handler?.Invoke(arg1));

    public void AddListener2(MessageKey eventType, MsgCallback2? handler) =>
        Messenger.AddListener(eventType, (object? arg1, object? arg2) => handler?.Invoke(arg1, arg2));

    public void AddListener3(MessageKey eventType, MsgCallback3? handler) =>
        Messenger.AddListener(eventType, (object? arg1, object? arg2, object? arg3) => handler?.Invoke(arg1, arg2, arg3));

    public void Broadcast(MessageKey eventType) => Messenger.Broadcast(eventType);

    /// <summary>
    /// A single null is still one argument, so it needs Callback&lt;object&gt; listeners and not
    /// plain Callback ones.
    /// </summary>
    public void Broadcast(MessageKey eventType, object? arg1) => Messenger.Broadcast(eventType, arg1);

    public void Broadcast(MessageKey eventType, object? arg1, object? arg2) => Messenger.Broadcast(eventType, arg1, arg2);

    public void Broadcast(MessageKey eventType, object? arg1, object? arg2, object? arg3) =>
        Messenger.Broadcast(eventType, arg1, arg2, arg3);

    public void BroadcastAsync(MessageKey eventType) => Messenger.BroadcastAsync(eventType);

    /// <summary>
    /// Listeners of another kind make this throw at once, since the record is made before it is
    /// queued; the listeners themselves run at a later delivery.
    /// </summary>
    public void BroadcastAsync(MessageKey eventType, object? arg1) => Messenger.BroadcastAsync(eventType, arg1);

    public void BroadcastAsync(MessageKey eventType, object? arg1, object? arg2) =>
        Messenger.BroadcastAsync(eventType, arg1, arg2);

    public void BroadcastAsync(MessageKey eventType, object? arg1, object? arg2, object? arg3) =>
        Messenger.BroadcastAsync(eventType, arg1, arg2, arg3);

    /// <summary>
    /// Listeners run inside this call, so what they throw reaches the caller.
    /// </summary>
    public void BroadcastSync(MessageKey eventType) => Messenger.BroadcastSync(eventType);

    public void BroadcastSync(MessageKey eventType, object? arg1) => Messenger.BroadcastSync(eventType, arg1);

    public void BroadcastSync(MessageKey eventType, object? arg1, object? arg2) => Messenger.BroadcastSync(eventType, arg1, arg2);

    public void BroadcastSync(MessageKey eventType, object? arg1, object? arg2, object? arg3) =>
        Messenger.BroadcastSync(eventType, arg1, arg2, arg3);
}
