namespace Sudoku.Game;

/// <summary>
/// A store of secrets that the desktop keeps for its user, out of reach of anyone who has only a copy of the game's files.
/// Its calls are made off the frame loop and may be slow; they fail by throwing, and give up when cancelled.
/// </summary>
public interface ICredentialStore
{
    /// <returns>The password stored for the account, or null when there is none.</returns>
    Task<string?> ReadAsync(string user, CancellationToken cancel);

    /// <summary>Stores the account's password in place of any stored before.</summary>
    Task WriteAsync(string user, string password, CancellationToken cancel);

    /// <summary>Takes out whatever is stored for the account; nothing happens when there is nothing.</summary>
    Task DeleteAsync(string user, CancellationToken cancel);
}
