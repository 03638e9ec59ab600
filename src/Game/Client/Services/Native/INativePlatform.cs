namespace Sudoku.Game;

/// <summary>The way to the device side: a world of classes and objects that are reached by name.</summary>
public interface INativePlatform
{
    /// <summary>The application's identifier, which the name of its activity class begins with.</summary>
    string ApplicationId { get; }

    /// <summary>The last resort, for a device side that gives no usable id of its own.</summary>
    string DeviceIdentifier { get; }

    /// <exception cref="TypeLoadException">There is no such class.</exception>
    INativeClass FindClass(string name);

    /// <summary>An object that implements an interface of the device side by calling <paramref name="target"/>.</summary>
    object CreateProxy(string interfaceName, INativeListener target);
}
