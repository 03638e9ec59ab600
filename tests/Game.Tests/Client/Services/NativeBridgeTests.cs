/*
 * Checks the bridge between the game and the device: callbacks matched by id, events, and the
 * device id that is kept between runs. The scripted device holds back its answers, so each test
 * decides when they arrive, in which order and from which thread. Answers are queued and reach
 * their handlers when the host steps a frame.
 */
namespace Sudoku.Game.Tests;

public sealed class NativeBridgeTests
{
    private static NativeModule Native => Client.Ins.Native;

    [Fact]
    public void AnswersComeAFrameLaterInTheirOwnOrderAndOnlyOnce()
    {
        using var game = new TestGame(device: new ScriptedDevice().Hold("cameraScan"));
        List<string> heard = [];
        Native.CameraScan(answer => heard.Add($"first {answer}"));
        Native.CameraScan(answer => heard.Add($"second {answer}"));
        Native.CameraScan(null);
        var ids = game.Device.CallsOf("cameraScan").Select(args => (int)args[0]).ToList();

        game.Device.Listener.onCallback(ids[1], """{"a":1}""");
        // Answers every id again, the second one for the second time. The repeat and the -1, given
        // to a call without a callback, are ignored, and text that is not JSON arrives as {}.
        foreach (var id in ids) game.Device.Listener.onCallback(id, "not JSON");
        Assert.Empty(heard);
        game.Host.Step();

        Assert.Equal(-1, ids[2]);
        Assert.Equal(["""second {"a":1}""", "first {}"], heard);
    }

    [Fact]
    public void WhatComesFromAnotherThreadIsHandledOnTheMainOne()
    {
        using var game = new TestGame(device: new ScriptedDevice().Hold("cameraScan"));
        List<int> threads = [];
        Native.RegisterEvent("Ping", _ => threads.Add(Environment.CurrentManagedThreadId));
        Native.CameraScan(_ => threads.Add(Environment.CurrentManagedThreadId));
        var other = new Thread(() =>
        {
            game.Device.Listener.onEvent("Ping", "{}");
            game.Device.Answer("cameraScan", "{}");
        });

        other.Start();
        // With the other thread finished, both messages are waiting before the first frame runs on
        // this one.
        other.Join();
        game.Host.Step(2);

        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void AFunctionOutsideTheTableIsRefused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => NativeModule.getFunc("fly"));

        Assert.Equal("NativeFunc fly not found in dict", error.Message);
    }

    /// <summary>
    /// Blanks are taken out of a usable answer. Otherwise a random UUID takes its place, recognised
    /// by the version digit 4 after its first 14 characters.
    /// </summary>
    [Theory]
    [InlineData(" a b ", "^ab$")]
    [InlineData("", "^[0-9a-f-]{14}4")]
    [InlineData("00000000-0000-0000-0000-000000000000", "^[0-9a-f-]{14}4")]
    public void TheDeviceIdIsAskedForOnceAndNeverBlank(string answer, string pattern)
    {
        using var game = new TestGame(device: new ScriptedDevice().On("getDeviceID", _ => answer));
        var id = Native.GetDeviceID();

        game.Restart();

        Assert.Matches(pattern, id);
        Assert.Equal(id, Native.GetDeviceID());
        // One call across both runs shows that the second took the id from what was saved.
        Assert.Single(game.Device.CallsOf("getDeviceID"));
    }
}
