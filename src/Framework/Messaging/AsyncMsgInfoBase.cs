namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>A broadcast on its way: its message, and the listeners that the message had when it was sent.</summary>
internal abstract class AsyncMsgInfoBase(MessageKey message)
{
    public readonly MessageKey eventType = message;

    /// <summary>Calls those of its listeners that are still among <paramref name="current"/>.</summary>
    public abstract void Deliver(Delegate? current);

    /// <summary>Lets go of the listeners and the arguments, so that a spare record keeps nothing alive.</summary>
    public abstract void Clear();
}
