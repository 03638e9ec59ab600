using Sudoku.Device.Bridge;

namespace Sudoku.Game.Tests;

/// <summary>Records what the game asks of the device side, and lets the desktop answer whatever has not been scripted.</summary>
public sealed class ScriptedDevice : INativeObject
{
    private readonly Dictionary<string, Func<object[], object?>> _scripts = [];
    private INativeObject? _desktop;

    public List<(string Function, object[] Args)> Calls { get; } = [];

    /// <summary>The game's ear, for late answers and for events.</summary>
    public INativeListener Listener => (INativeListener)CallsOf("setCallback").Last()[0];

    /// <summary>The analytics events so far.</summary>
    public IEnumerable<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events =>
        CallsOf("reportEvent").Select(args => ((string)args[0], ((BoxedMap)args[1]).Entries));

    public IEnumerable<object[]> CallsOf(string function) =>
        Calls.Where(call => call.Function == function).Select(call => call.Args);

    /// <summary>Answers a function with what <paramref name="answer"/> makes of its arguments.</summary>
    public ScriptedDevice On(string function, Func<object[], object?> answer)
    {
        _scripts[function] = answer;
        return this;
    }

    /// <summary>Leaves a function's callbacks unanswered, for <see cref="Answer"/>.</summary>
    public ScriptedDevice Hold(string function) => On(function, _ => null);

    /// <summary>Answers the last callback of the function's last call: for an advertisement, its finish.</summary>
    public void Answer(string function, string content) =>
        Listener.onCallback(CallsOf(function).Last().OfType<int>().Last(), content);

    public INativeObject InFrontOf(INativeObject desktop)
    {
        _desktop = desktop;
        return this;
    }

    public object? Call(string method, params object[] args)
    {
        Calls.Add((method, args));
        return _scripts.TryGetValue(method, out var script) ? script(args) : _desktop?.Call(method, args);
    }
}
