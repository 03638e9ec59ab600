namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>A broadcast's arguments do not match the listeners of its message.</summary>
public sealed class BroadcastException(string message) : Exception(message);
