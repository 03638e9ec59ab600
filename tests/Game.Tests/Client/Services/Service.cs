using System.Net;

namespace Sudoku.Game.Tests;

/// <summary>What the tests of the web services' clients have in common.</summary>
internal static class Service
{
    public static string? Toast => CommonTip.Ins?.Content.Value;

    public static bool IsWaiting => WaitTip.Ins.Active;

    /// <summary>A message that is far too long, has many lines and holds a tag.</summary>
    public static string Rant => string.Concat(Enumerable.Repeat("<b>No\n", 5_000));

    /// <summary>What is left of <see cref="Rant"/> for the player and the log.</summary>
    public static string RantExcerpt => Rant[..200].Replace('\n', ' ') + "…";

    private static string Padding { get; } = new('x', ServicePost.LongestAnswer);

    /// <summary>Starts the game with one of the host settings pointing at the server.</summary>
    public static TestGame Start(this LoopbackServer server, string setting, ICredentialStore? credentials = null) => new(
        settings: $$$"""{"{{{setting}}}": "{{{server.Url}}}", "Config": {"TarvoAppID": "app7"}}""",
        credentials: credentials);

    public static LoopbackServer Suffering(Outage outage)
    {
        var server = new LoopbackServer(_ => outage switch
        {
            Outage.Fails => new Reply(HttpStatusCode.BadGateway, []),
            Outage.Garbage => Reply.Ok("<html>Proxy error</html>"),
            Outage.Endless => Reply.Endless,
            Outage.Bloated => Reply.Ok(new JObject { ["code"] = 0, ["P"] = new JObject(), ["pad"] = Padding }.ToString()),
            _ => null,
        });
        if (outage == Outage.Refuses) server.Dispose();
        return server;
    }

    /// <summary>Lets the request behind the wait indicator come to its end, be that its time-out.</summary>
    public static void WaitOut(this TestGame game, Outage? outage = null)
    {
        if (outage == Outage.Hangs) game.Host.Wait(HttpManager.DEFAUT_TIMEOUT + 1);
        game.Host.WaitFor(() => !IsWaiting);
        game.Host.Step(2);
    }
}
