/*
 * Holds one combined delegate of listeners per message number, which the broadcasting methods look
 * up to call it at once or to queue a record. The AddListener and RemoveListener overloads only
 * fix the handler's type at compile time; the work is in Subscribe and Unsubscribe, which compare
 * exact delegate types. Subscribing also makes sure that a MessengerHelper exists, whose frames
 * drain the queue. The state is static and unlocked, and is emptied when the application shuts
 * down.
 */
namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>
/// A process-wide message bus, for the main thread. Listeners are called in the order they were added, and what they
/// throw is not caught here.
/// </summary>
public static partial class Messenger
{
    /// <summary>
    /// A key whose last listener was removed stays with a null value, which Unsubscribe tells apart
    /// from a key that is not there.
    /// </summary>
    private static readonly Dictionary<MessageKey, Delegate?> m_eventListenTable = [];
    /// <summary>
    /// Consulted by Cleanup alone: Remove drops a permanent message's listeners too, and leaves its
    /// mark.
    /// </summary>
    private static readonly HashSet<MessageKey> permanentMessages = [];
    private static MessengerHelper? messengerHelper;

    static Messenger() => Application.ShutDown += () =>
    {
        // Goes first, so that Cleanup finds nothing to spare.
        permanentMessages.Clear();
        Cleanup();
        // Remove does not touch the batch under delivery, so it is emptied here.
        m_eventForUpdate.Clear();
        messengerHelper = null;
    };

    public static void AddListener(MessageKey eventType, Callback handler) => Subscribe(eventType, handler);

    public static void AddListener<T>(MessageKey eventType, Callback<T> handler) => Subscribe(eventType, handler);

    public static void AddListener<T, U>(MessageKey eventType, Callback<T, U> handler) => Subscribe(eventType, handler);

    public static void AddListener<T, U, V>(MessageKey eventType, Callback<T, U, V> handler) => Subscribe(eventType, handler);

    public static void RemoveListener(MessageKey eventType, Callback handler) => Unsubscribe(eventType, handler);

    public static void RemoveListener<T>(MessageKey eventType, Callback<T> handler) => Unsubscribe(eventType, handler);

    public static void RemoveListener<T, U>(MessageKey eventType, Callback<T, U> handler) => Unsubscribe(eventType, handler);

    public static void RemoveListener<T, U, V>(MessageKey eventType, Callback<T, U, V> handler) =>
        Unsubscribe(eventType, handler);

    /// <summary>Lets a message's listeners survive <see cref="Cleanup"/>.</summary>
    public static void MarkAsPermanent(MessageKey eventType) => permanentMessages.Add(eventType);

    /// <summary>Removes every message that is not permanent.</summary>
    public static void Cleanup()
    {
        // ToList finishes reading the keys before Remove changes the table.
        foreach (var message in m_eventListenTable.Keys.Except(permanentMessages).ToList()) Remove(message);
    }

    /// <summary>Drops a message's listeners and its queued broadcasts.</summary>
    public static void Remove(MessageKey message)
    {
        m_eventListenTable.Remove(message);
        m_eventTypeAsyncList.RemoveAll(record => record.eventType == message);
        m_eventTypeList_Pool.Remove(message);
    }

    private static void Subscribe(MessageKey eventType, Delegate handler)
    {
        EnsureHelper();
        var listeners = m_eventListenTable.GetValueOrDefault(eventType);
        // While a Callback<int> listens, a Callback<string> is refused; once the last listener is
        // removed the value is null, and either kind may be added.
        if (listeners is not null && listeners.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}"
                + $". Current listeners have type {listeners.GetType()} and listener being added has type {handler.GetType()}");
        }

        m_eventListenTable[eventType] = Delegate.Combine(listeners, handler);
    }

    private static void Unsubscribe(MessageKey eventType, Delegate handler)
    {
        if (!m_eventListenTable.TryGetValue(eventType, out var listeners)) return;
        if (listeners is null)
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type \"{eventType}\" but current listener is null.");
        }

        if (listeners.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}"
                + $". Current listeners have type {listeners.GetType()} and listener being removed has type {handler.GetType()}");
        }

        // Takes out the last equal handler, so one added twice needs two removals; an unknown
        // handler of the right type changes nothing.
        m_eventListenTable[eventType] = Delegate.Remove(listeners, handler);
    }

    private static void EnsureHelper()
    {
        // A destroyed helper still leaves a non-null reference, so both states are tested.
        if (messengerHelper is null or { IsDestroyed: true })
            messengerHelper = Scene.Create("[MessengerHelper]", keepAcrossScenes: true).Add<MessengerHelper>();
    }
}
