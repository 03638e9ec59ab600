/*
 * Keeps the listeners a message had when sent, with their arguments, and calls only those still
 * registered at delivery.
 */
namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>A broadcast to listeners of kind <typeparamref name="TCallback"/>, with its arguments as one value.</summary>
internal sealed class AsyncMsgInfo<TCallback, TArguments>(MessageKey message, Action<TCallback, TArguments> call)
    : AsyncMsgInfoBase(message) where TCallback : Delegate
{
    public (TCallback? cb, TArguments Arguments) Payload;

    public override void Deliver(Delegate? current)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Payload.cb))
        {
            // Identical delegates mean no listener changed, which spares the search; a null
            // current calls nobody.
            if (ReferenceEquals(current, Payload.cb) || current?.GetInvocationList().Contains(listener) is true)
                call(listener, Payload.Arguments);
        }
    }

    /// <summary>
    /// Delivering afterwards calls nobody, as a null delegate enumerates as empty.
    /// </summary>
    public override void Clear() => Payload = default;
}
