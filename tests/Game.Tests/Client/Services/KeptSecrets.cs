using System.Collections.Concurrent;

namespace Sudoku.Game.Tests;

/// <summary>A desktop's store of secrets in memory, which can also refuse or hang as a real one can.</summary>
public sealed class KeptSecrets : ICredentialStore
{
    private int _calls;

    public ConcurrentDictionary<string, string> Passwords { get; } = [];

    /// <summary><see cref="Outage.Refuses"/> and <see cref="Outage.Hangs"/> are the ways this store fails.</summary>
    public Outage? Outage { get; set; }

    public int Calls => _calls;

    public async Task<string?> ReadAsync(string user, CancellationToken cancel)
    {
        await Answer(cancel);
        return Passwords.GetValueOrDefault(user);
    }

    public async Task WriteAsync(string user, string password, CancellationToken cancel)
    {
        await Answer(cancel);
        Passwords[user] = password;
    }

    public async Task DeleteAsync(string user, CancellationToken cancel)
    {
        await Answer(cancel);
        Passwords.TryRemove(user, out _);
    }

    private async Task Answer(CancellationToken cancel)
    {
        Interlocked.Increment(ref _calls);
        if (Outage == Tests.Outage.Refuses) throw new InvalidOperationException("The keeper has gone.");
        if (Outage == Tests.Outage.Hangs) await new TaskCompletionSource().Task.WaitAsync(cancel);
        await Task.Yield();
    }
}
