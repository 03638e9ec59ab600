namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>Which message is meant: callers pass a plain number or a <see cref="MessageId"/>, and both become this.</summary>
public readonly record struct MessageKey(uint Number)
{
    public static implicit operator MessageKey(uint number) => new(number);

    public static implicit operator MessageKey(MessageId id) => new((uint)id);

    public override string ToString() => Number.ToString();
}
