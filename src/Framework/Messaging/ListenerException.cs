namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>A listener was added or removed that does not match those the message has.</summary>
public sealed class ListenerException(string message) : Exception(message);
