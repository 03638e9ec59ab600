/*
 * Records lifecycle hooks as the owner's name and the hook, such as "child wake", in a list that
 * several probes can share, so a test can compare their order across objects.
 */
namespace Sudoku.Engine.Tests;

/// <summary>Writes its hooks into a shared journal.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    /// <summary>
    /// Runs in the frame hook, which writes no entry itself.
    /// </summary>
    public Action? EachFrame { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string hook) => journal.Add($"{Owner.Name} {hook}");
}
