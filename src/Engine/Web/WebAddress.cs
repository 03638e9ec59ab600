using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Engine.Web;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
