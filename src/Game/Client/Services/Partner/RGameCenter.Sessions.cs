/*
 * Keeps one play session going across short absences and logs its start, its end and the logins.
 * The session file holds the id, the start and the last sign of life, which MarkAlive refreshes,
 * so that ResumeSession can tell how long the player was away. CloseSession logs whatever id is
 * current, so it has to run before OpenSession replaces that id.
 */
namespace Sudoku.Game;

public sealed partial class RGameCenter
{
    /// <summary>The longest absence, in seconds, that a session outlives.</summary>
    public const int SESSION_INTERVAL = 30;

    private const string OpenEvent = "open";

    private static string? sessionID;
    private static long sessionStart;

    /// <summary>Records the login. A change from one account to another also starts a new session.</summary>
    public static void SetAccount(string uid, string name)
    {
        if (uid == CurUid) return;
        if (CurUid is not null)
        {
            CloseSession(Now);
            OpenSession();
        }

        CurUid = uid;
        AddLog(new JObject { ["type"] = "login", ["time"] = Now, ["sid"] = sessionID, ["uid"] = uid, ["name"] = name });
    }

    private static void ResumeSession()
    {
        var stored = ReadObject(PATH_SESSION);
        (sessionID, sessionStart) = (stored["se"].GetString(), stored["start"].OptLong());
        var last = stored["last"].OptLong();
        if (sessionID is { Length: > 0 })
        {
            var away = Now - last;
            // With a last sign of life at 1000, a return at 1030 carries the session on. One at
            // 1031 logs a close at 1000 and opens a new session.
            if (last >= sessionStart && away is >= 0 and <= SESSION_INTERVAL) return;
            if (away > SESSION_INTERVAL) CloseSession(last);
        }

        OpenSession();
    }

    private static void OpenSession()
    {
        (sessionID, sessionStart) = (Guid.NewGuid().ToString("N"), Now);
        MarkAlive();
        var open = new JObject { ["type"] = OpenEvent, ["sid"] = sessionID, ["time"] = sessionStart };
        if (CurUid is not null) open["uid"] = CurUid;
        AddLog(open);
    }

    private static void CloseSession(long time) =>
        AddLog(new JObject { ["type"] = "close", ["sid"] = sessionID, ["time"] = time });

    private static void MarkAlive() => WriteSession(sessionID, sessionStart, Now);

    private static bool WriteSession(string? id, long start, long last) =>
        Write(PATH_SESSION, new JObject { ["se"] = id, ["start"] = start, ["last"] = last });
}
