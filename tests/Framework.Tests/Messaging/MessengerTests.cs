/*
 * Checks the static message hub, where listeners register under a number or a MessageId and
 * broadcasts run at once or wait in a queue for the next frame. Hear makes listeners that note a
 * word in _heard, and _app.Host.Step runs the frames that empty the queue. Registrations are
 * static, so each test owns a TestApp and disposes of it. The tests fix who hears a queued
 * message, what happens when signatures differ and which listeners survive cleaning.
 */
using QUtil.Ostrel.Scripts.Plugins.Messenger;

namespace Sudoku.Framework.Tests.Messaging;

public sealed class MessengerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ASyncBroadcastReachesListenersInOrderWhetherTheMessageIsNamedOrNumbered()
    {
        // The number 5 and TouchBlock are one message, so both listeners answer the broadcast
        // below, in the order they were added.
        Messenger.AddListener(5, Hear("first"));
        Messenger.AddListener(MessageId.TouchBlock, Hear("second"));
        ObjectMessenger.Instance.AddListener3(6, (a, b, c) => _heard.Add($"{a}{b}{c}"));

        Messenger.BroadcastSync(5);
        ObjectMessenger.Instance.BroadcastSync(6, 1, "-", 2);

        Assert.Equal(["first", "second", "1-2"], _heard);
    }

    [Fact]
    public void QueuedBroadcastsComeNextFrameAndThoseMadeMeanwhileAFrameLater()
    {
        Messenger.AddListener(1, (string word, bool echo) =>
        {
            _heard.Add(word);
            // This runs while the queue is being delivered, so the echo must wait for the
            // following frame; handled in the same one, a listener that answers itself could keep
            // the frame from ending.
            if (echo) Messenger.Broadcast(1, "echo", false);
        });

        Messenger.Broadcast(1, "a", true);
        Messenger.BroadcastAsync(1, "b", false);
        Assert.Empty(_heard);

        _app.Host.Step();
        Assert.Equal(["a", "b"], _heard);
        _app.Host.Step();
        Assert.Equal(["a", "b", "echo"], _heard);
    }

    /// <summary>
    /// Delivery takes only listeners that were present at the broadcast and are still present at
    /// the frame. Message 1 lost its sole listener, and message 2 keeps "stayed" but not "came",
    /// which was added after the broadcast.
    /// </summary>
    [Fact]
    public void AQueuedBroadcastSkipsListenersThatLeftOrCameSince()
    {
        var leaver = Hear("left");
        Messenger.AddListener(1, leaver);
        Messenger.AddListener(2, leaver);
        Messenger.AddListener(2, Hear("stayed"));
        Messenger.Broadcast(1);
        Messenger.Broadcast(2);

        Messenger.RemoveListener(1, leaver);
        Messenger.RemoveListener(2, leaver);
        Messenger.AddListener(2, Hear("came"));
        _app.Host.Step();

        Assert.Equal(["stayed"], _heard);
    }

    [Fact]
    public void AListenerThatThrowsCostsNoOtherBroadcast()
    {
        Messenger.AddListener(1, () => throw new TimeoutException());
        Messenger.AddListener(2, Hear("after"));
        Messenger.Broadcast(1);
        Messenger.Broadcast(2);

        // Three frames pass but a single exception is recorded, so the failed broadcast is dropped
        // and not tried again.
        _app.Host.Step(3);

        Assert.IsType<TimeoutException>(Assert.Single(_app.TakeExceptions()));
        Assert.Equal(["after"], _heard);
    }

    /// <summary>
    /// The first listener fixes the signature of a message, and adding, removing or broadcasting
    /// with other parameter types throws.
    /// </summary>
    [Fact]
    public void KindsOfListenerDoNotMix()
    {
        var listener = Hear("plain");
        Messenger.AddListener(1, listener);
        Messenger.AddListener<string>(2, _heard.Add);

        AssertRefused(
            $"Attempting to add listener with inconsistent signature for event type 1. Current listeners have type "
            + $"{typeof(Callback)} and listener being added has type {typeof(Callback<string>)}",
            () => Messenger.AddListener<string>(1, _heard.Add));
        AssertRefused(
            $"Attempting to remove listener with inconsistent signature for event type 2. Current listeners have type "
            + $"{typeof(Callback<string>)} and listener being removed has type {typeof(Callback)}",
            () => Messenger.RemoveListener(2, listener));
        Assert.Equal(
            """Broadcasting message "2" but listeners have a different signature than the broadcaster.""",
            Assert.Throws<BroadcastException>(() => Messenger.Broadcast(2, 7)).Message);
        // A synchronous broadcast with the wrong signature reaches nobody and does not throw,
        // unlike the queued one above.
        Messenger.BroadcastSync(2);
        Assert.Empty(_heard);

        // Removing the last listener clears the message, so a second removal meets a null list and
        // gets its own error text.
        Messenger.RemoveListener(1, listener);
        AssertRefused(
            """Attempting to remove listener with for event type "1" but current listener is null.""",
            () => Messenger.RemoveListener(1, listener));
    }

    [Fact]
    public void APermanentMessageSurvivesCleaningButNotTheApplication()
    {
        Messenger.AddListener(3, Hear("permanent"));
        Messenger.AddListener(4, Hear("passing"));
        Messenger.MarkAsPermanent(3);

        // Switching the helper object off triggers the cleaning, which drops message 4 and keeps
        // the permanent 3. Assert.Single returns the object it found, so the assignment acts on
        // it.
        Assert.Single(Scene.Roots, root => root.Name == "[MessengerHelper]").Active = false;
        Messenger.BroadcastSync(3);
        Messenger.BroadcastSync(4);
        _app.Relaunch();
        Messenger.BroadcastSync(3);

        Assert.Equal(["permanent"], _heard);
    }

    private static void AssertRefused(string message, Action misuse) =>
        Assert.Equal(message, Assert.Throws<ListenerException>(misuse).Message);

    /// <summary>
    /// Two calls give two unequal delegates, so a test that removes its listener must keep the one
    /// it added.
    /// </summary>
    private Callback Hear(string what) => () => _heard.Add(what);
}
