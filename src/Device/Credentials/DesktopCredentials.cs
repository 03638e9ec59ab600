using System.Runtime.CompilerServices;
using Sudoku.Game;
using Tmds.DBus.Protocol;

namespace Sudoku.Device.Credentials;

public static class DesktopCredentials
{
    /// <summary>
    /// The store of secrets of this desktop: the user's data protection on Windows, with the protected password in
    /// <paramref name="dataFolder"/>; elsewhere the keeper of secrets on the session bus. Null without a session bus.
    /// </summary>
    public static ICredentialStore? Find(string dataFolder) =>
        OperatingSystem.IsWindows() ? new ProtectedFile(Path.Combine(dataFolder, ProtectedFile.Name)) : OnSessionBus();

    /// <summary>Apart, so that Windows, whose published folder leaves the bus client out, never compiles a call into it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SecretService? OnSessionBus() => DBusAddress.Session is { Length: > 0 } bus ? new SecretService(bus) : null;
}
