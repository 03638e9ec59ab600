using System.Globalization;
using Sudoku.Game;

namespace Sudoku.Device.Bridge;

/// <summary>The few classes that the game's bridge looks for on its way to <paramref name="device"/>.</summary>
public sealed class DesktopPlatform(INativeObject device) : INativePlatform
{
    private const string Package = "sudoku.desktop";
    private const string ActivityName = Package + ".AppActivity";
    private const string NativeName = Package + ".Native";
    private const string ListenerName = Package + ".Listener";

    // What "getV" can be asked for
    private const int NativeClassQuery = 2;
    private const int ListenerQuery = 3;

    private readonly Dictionary<string, NativeClass> _classes = new()
    {
        [ActivityName] = new() { Statics = (method, args) => Static(ActivityName, method, args, device) },
        [NativeName] = new() { Statics = (method, args) => Static(NativeName, method, args, device) },
        ["java.util.HashMap"] = new() { Constructor = args => args is [int capacity] ? new BoxedMap(capacity) : null },
        ["java.lang.String"] = Box<string>(),
        ["java.lang.Integer"] = Box<int>(),
        ["java.lang.Float"] = Box<float>(),
        ["java.lang.Double"] = Box<double>(),
    };

    public string ApplicationId => Package;

    public string DeviceIdentifier => field ??= NewDeviceId();

    public INativeClass FindClass(string name) =>
        _classes.GetValueOrDefault(name) ?? throw new TypeLoadException($"No class {name}.");

    public object CreateProxy(string interfaceName, INativeListener target) =>
        interfaceName == ListenerName ? target : throw new TypeLoadException($"No interface {interfaceName}.");

    /// <summary>Random, so that it says nothing about the machine. The game stores the first one it is given.</summary>
    internal static string NewDeviceId() => Guid.NewGuid().ToString();

    private static object? Static(string type, string method, object[] args, INativeObject device) => (type, method, args) switch
    {
        (ActivityName, "loadAll", []) => null,
        (ActivityName, "getV", [NativeClassQuery]) => NativeName,
        (NativeName, "getV", [ListenerQuery]) => ListenerName,
        (NativeName, "getFunc", [int number]) => Enum.GetName((Function)number),
        (NativeName, nameof(Function.ins), []) => device,
        _ => throw new MissingMethodException(type, method),
    };

    /// <summary>A value made from its text. Text that is no such value stays text: no event is worth a crash.</summary>
    private static NativeClass Box<T>() where T : IParsable<T> => new()
    {
        Constructor = args => args switch
        {
            [string text] when T.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
            [string text] => text,
            _ => null,
        },
    };
}
