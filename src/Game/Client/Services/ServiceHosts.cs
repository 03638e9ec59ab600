namespace Sudoku.Game;

/// <summary>The base addresses of the web services, without a closing slash. A service without one is never called.</summary>
public sealed record ServiceHosts
{
    static ServiceHosts() => Application.ShutDown += () => Current = new ServiceHosts();

    public static ServiceHosts Current { get; set; } = new();

    public string? AccountHost { get; init; }

    /// <summary>Serves the account service's user centre.</summary>
    public string? AccountWebHost { get; init; }

    /// <summary>Serves the house advertisements.</summary>
    public string? AdHost { get; init; }

    public string? PartnerHost { get; init; }
}
