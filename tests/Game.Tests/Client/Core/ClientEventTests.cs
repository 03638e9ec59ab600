/*
 * Checks how a ClientEvent calls its listeners: A and B append their letter and the first argument
 * to _heard, so the list shows who was called, in what order and for which Trigger.
 */
namespace Sudoku.Game.Tests;

public sealed class ClientEventTests
{
    private readonly ClientEvent _key = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void ListenersAreCalledInOrderAndRemovedFromTheEnd()
    {
        using var game = new TestGame();
        var other = new ClientEvent();
        other.Register(B);
        foreach (var listener in new[] { A, B, A }) _key.Register(listener);

        _key.Trigger(1);
        // The listeners stand as A, B, A. Taking away the last A leaves A, B and so A2, B2; taking
        // away the first would give B2, A2.
        _key.Remove(A);
        _key.Trigger(2);
        _key.RemoveAll();
        _key.Trigger(3);
        other.Trigger(4);

        Assert.Equal(["A1", "B1", "A1", "A2", "B2", "B4"], _heard);
    }

    [Fact]
    public void AListenerThatThrowsEndsOnlyThatRound()
    {
        using var game = new TestGame();
        _key.Register((_, args) => ArgumentOutOfRangeException.ThrowIfZero((int)args[0]));
        _key.Register(A);

        _key.Trigger(0);
        _key.Trigger(1);

        Assert.Single(game.TakeExceptions());
        Assert.Equal(["A1"], _heard);
    }

    [Fact]
    public void AKeyDoesNothingWithoutAClient()
    {
        using var game = new TestGame(prepare: () =>
        {
            // What is registered before there is a client is not kept, so the Trigger after the
            // start goes unheard too.
            _key.Register(A);
            _key.Trigger(1);
        });

        _key.Trigger(2);

        Assert.Empty(_heard);
    }

    private void A(ClientEvent key, object[] args) => _heard.Add($"A{args[0]}");

    private void B(ClientEvent key, object[] args) => _heard.Add($"B{args[0]}");
}
