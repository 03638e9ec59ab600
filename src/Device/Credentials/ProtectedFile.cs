using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using Sudoku.Game;

namespace Sudoku.Device.Credentials;

/// <summary>
/// The password enciphered under the key of the Windows user, in a file of the data folder. Only that user on that machine
/// can read it back, and the user name of the account is part of the key, so the file answers for its own account only.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed class ProtectedFile(string path) : ICredentialStore
{
    public const string Name = "password.protected";

    /// <summary>Far more than any protected password takes.</summary>
    private const int MaxBytes = 64 * 1024;

    public Task<string?> ReadAsync(string user, CancellationToken cancel)
    {
        try
        {
            if (Application.Door.Read(path, MaxBytes) is not { } bytes) return Task.FromResult<string?>(null);
            var password = ProtectedData.Unprotect(bytes, Entropy(user), DataProtectionScope.CurrentUser);
            return Task.FromResult<string?>(Encoding.UTF8.GetString(password));
        }
        catch (Exception failure) when (failure is CryptographicException or IOException)
        {
            // Written for another account, or by another user: there is nothing for this one.
            return Task.FromResult<string?>(null);
        }
    }

    public Task WriteAsync(string user, string password, CancellationToken cancel)
    {
        var bytes = ProtectedData.Protect(Encoding.UTF8.GetBytes(password), Entropy(user), DataProtectionScope.CurrentUser);
        Application.Door.Write(path, bytes, sync: true);
        return Task.CompletedTask;
    }

    /// <summary>The file answers for one account at a time: it goes when it is that account's.</summary>
    public async Task DeleteAsync(string user, CancellationToken cancel)
    {
        if (await ReadAsync(user, cancel) is not null) Application.Door.Delete(path);
    }

    private static byte[] Entropy(string user) => Encoding.UTF8.GetBytes("sudoku account\n" + user);
}
