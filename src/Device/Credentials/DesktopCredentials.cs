using Sudoku.Game;
using Tmds.DBus.Protocol;

namespace Sudoku.Device.Credentials;

public static class DesktopCredentials
{
    /// <summary>
    /// The store of secrets of this desktop: the user's data protection on Windows, with the protected password in
    /// <paramref name="dataFolder"/>; elsewhere the keeper of secrets on the session bus. Null without a session bus.
    /// </summary>
    public static ICredentialStore? Find(string dataFolder)
    {
        if (OperatingSystem.IsWindows()) return new ProtectedFile(Path.Combine(dataFolder, ProtectedFile.Name));
        return DBusAddress.Session is { Length: > 0 } bus ? new SecretService(bus) : null;
    }
}
