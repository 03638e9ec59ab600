using Sudoku.Game;

namespace Sudoku.Device;

/// <summary>
/// A phone warns a program before it ends it; a desktop may not. So the game is saved within a second of every change: a
/// release of the pointer, a key, or a change that the game makes by itself. It is saved at most once a second.
/// </summary>
internal sealed class Autosave : Component
{
    private const double IntervalSeconds = 1;

    /// <summary>Keeps the save out of the frames that answer the move.</summary>
    private const double SettleSeconds = 0.5;

    private Routine? _pending;
    private double _lastSave = double.NegativeInfinity;

    protected override void OnEnable()
    {
        Pointer.Released += Schedule;
        Keyboard.Struck += Schedule;
        Client.Changed += Schedule;
    }

    protected override void OnDisable()
    {
        Pointer.Released -= Schedule;
        Keyboard.Struck -= Schedule;
        Client.Changed -= Schedule;
    }

    private void Schedule()
    {
        if (_pending is { IsRunning: true }) return;
        _pending = After(Wait.RealSeconds(Math.Max(SettleSeconds, _lastSave + IntervalSeconds - Frame.RealTime)), () =>
        {
            _lastSave = Frame.RealTime;
            Client.SaveProgress();
        });
    }
}
