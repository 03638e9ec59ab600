namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>Delivers the <see cref="Messenger"/>'s queue every frame, and cleans the bus when it is disabled.</summary>
public sealed class MessengerHelper : Component
{
    public void CleanMessenger() => Messenger.Cleanup();

    protected override void OnFrame() => Messenger.DeliverQueued();

    protected override void OnDisable() => CleanMessenger();
}
