namespace Sudoku.Game;

/// <summary>
/// Where the account's password lies: in the desktop's own store of secrets, which is written and read off the frame
/// loop. Without a store, or once it has failed, the password is kept only until the game ends, and the log says so
/// once. The preferences never hold it, since the key of their cipher ships with the game.
/// </summary>
public static class AccountPassword
{
    /// <summary>Seconds that the store may take to answer before it counts as absent until the game ends.</summary>
    public const double TimeOut = 5;

    /// <summary>
    /// Seconds that the quit waits for the store to take a password just given. A store that answers at all does so in
    /// far less, and one that hangs must not keep the window from closing.
    /// </summary>
    public const double PatienceAtQuit = 1;

    private static (string User, string Password)? _known;
    private static bool _storeFailed;
    private static bool _toldOfNoStore;
    private static Task _queue = Task.CompletedTask;
    private static int _run;

    static AccountPassword() => Application.ShutDown += () =>
    {
        // A password that has just been typed should not be lost because the game was closed at once.
        _queue.Wait(TimeSpan.FromSeconds(PatienceAtQuit));
        (Store, _known, _storeFailed, _toldOfNoStore, _queue) = (null, null, false, false, Task.CompletedTask);
        _run++;
    };

    /// <summary>The desktop's store; null where there is none.</summary>
    public static ICredentialStore? Store { get; set; }

    /// <summary>The password of <paramref name="user"/> as far as this run knows it: empty until it is read or given.</summary>
    public static string Of(string user) => _known is { } known && known.User == user ? known.Password : "";

    /// <summary>
    /// Whether a name can be an account's: not blank, and without control characters or halves of a character, which
    /// no store of secrets takes.
    /// </summary>
    public static bool IsValidName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return false;
        for (var i = 0; i < name.Length; i++)
        {
            if (char.IsControl(name[i])) return false;
            if (char.IsHighSurrogate(name[i]) && i + 1 < name.Length && char.IsLowSurrogate(name[i + 1])) i++;
            else if (char.IsSurrogate(name[i])) return false;
        }

        return true;
    }

    /// <summary>Calls back on the main thread with the password of <paramref name="user"/>, empty when there is none.</summary>
    public static void Read(string user, Action<string> done)
    {
        if (_known is { } known && known.User == user || !IsValidName(user))
        {
            done(Of(user));
            return;
        }

        Run(
            (store, cancel) => store.ReadAsync(user, cancel),
            password =>
            {
                if (_known?.User != user) _known = (user, password ?? "");
                done(Of(user));
            },
            () => done(""));
    }

    /// <summary>Takes the password for this run and hands it to the store.</summary>
    /// <param name="settled">Called on the main thread once the store has it or has failed.</param>
    public static void Keep(string user, string password, Action? settled = null)
    {
        var unchanged = _known == (user, password);
        _known = (user, password);
        if (unchanged || !IsValidName(user))
        {
            settled?.Invoke();
            return;
        }

        Run(
            async (store, cancel) =>
            {
                await store.WriteAsync(user, password, cancel);
                return true;
            },
            _ => settled?.Invoke(),
            () => settled?.Invoke());
    }

    /// <summary>Takes the account's password out of the store, and out of this run, for another account has signed in.</summary>
    public static void Forget(string user)
    {
        if (_known?.User == user) _known = null;
        if (!IsValidName(user)) return;
        Run(
            async (store, cancel) =>
            {
                await store.DeleteAsync(user, cancel);
                return true;
            },
            _ => { },
            () => { });
    }

    /// <summary>
    /// Moves a password that the preferences hold into the store. The preferences, and the copies kept of them when they
    /// were damaged, lose it once the store has it, and also when there is no store: then it serves this run only.
    /// </summary>
    public static void MoveOutOfPreferences(string user, string key)
    {
        // Preferences damaged as a whole start empty, and their copy may hold the password still.
        if (!PlayerPrefsAES.hasKey(key))
        {
            PlayerPrefsAES.EraseKey(key);
            return;
        }

        var password = PlayerPrefsAES.GetString(key, "");
        if (user.Length == 0 || password.Length == 0)
        {
            PlayerPrefsAES.EraseKey(key);
            return;
        }

        Keep(user, password, settled: () => PlayerPrefsAES.EraseKey(key));
    }

    /// <summary>Runs one call of the store after the calls before it, and answers on the main thread.</summary>
    private static void Run<T>(Func<ICredentialStore, CancellationToken, Task<T>> call, Action<T> answered, Action failed)
    {
        if (Store is not { } store || _storeFailed)
        {
            Unavailable("there is none", failed);
            return;
        }

        var run = _run;
        var settled = false;
        var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(TimeOut));
        var after = TaskContinuationOptions.LazyCancellation;
        _queue = _queue.ContinueWith(_ => call(store, cancel.Token), cancel.Token, after, TaskScheduler.Default).Unwrap()
            .ContinueWith(done => Application.Post(() => Settle(done.IsCompletedSuccessfully
                ? () => answered(done.Result)
                : () => Unavailable(Reason(done), failed))), TaskScheduler.Default);
        Client.Current?.After(Wait.RealSeconds(TimeOut), () => Settle(() => Unavailable(Silence, failed)));

        void Settle(Action outcome)
        {
            if (settled || run != _run) return;
            settled = true;
            cancel.Cancel();
            outcome();
        }
    }

    private static string Silence => $"no answer within {TimeOut} s";

    private static string Reason(Task call) => call.Exception?.InnerException?.Message ?? Silence;

    private static void Unavailable(string reason, Action failed)
    {
        _storeFailed |= Store is not null;
        if (!_toldOfNoStore)
            Log.Warning($"No store of secrets answered ({reason}): the account's password is kept until the game ends.");
        _toldOfNoStore = true;
        failed();
    }
}
