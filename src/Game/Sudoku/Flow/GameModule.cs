using System.Text;

namespace Sudoku.Game;

/// <summary>The state that all screens share: the running game, the saved games, the records and the day's flags.</summary>
public sealed partial class GameModule : BaseModule
{
    public const int ThemeCount = 3;
    public const int TextSizeCount = 3;

    private const int StartingIQ = 80;
    private const string NewPlayerPreference = "IsNewPlayer";
    private const string ThemePreference = "SavedTheme";

    // The chosen theme and text size, counted from 0.
    public int colorIndex;
    public int textSize;

    private static int? _savedTheme;

    static GameModule() => Application.ShutDown += () => _savedTheme = null;

    /// <summary>
    /// The theme of the last save, which the preferences keep beside it: the screen is painted before the save is read. A
    /// save from before the preferences kept it is looked into, once.
    /// </summary>
    public static int SavedTheme => _savedTheme ??= Math.Clamp(
        PlayerPrefsAES.hasKey(ThemePreference) ? PlayerPrefsAES.GetInt(ThemePreference) : ThemeInSave(), 0, ThemeCount - 1);

    /// <summary>The theme that the save on disk holds, read without a word to the log: the save's own reading reports it.</summary>
    private static int ThemeInSave()
    {
        try
        {
            // What is no file is for the save's own reading to move aside and report.
            var path = System.IO.Path.Combine(Application.PersistentFolder, SaveFile.Name);
            if (!SaveFile.IsThere(path) || Application.Door.Oddity(path) is not null || SaveFile.ReadWhole(path) is not { } bytes) return 0;
            var save = JObject.OptParse(Encoding.UTF8.GetString(bytes));
            return save["ModGame"].OptObject()["colorIndex"].GetWholeInt() ?? 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return 0;
        }
    }

    /// <summary>Whether the first-start question has been answered.</summary>
    public bool isFirstEnterGame;

    /// <summary>The date of the first start, as "yyyy-MM-dd".</summary>
    public string? FirstOpenGameTime;

    public bool IsFirstPraise;

    /// <summary>Whether the player has rated the game well, and so is not asked again.</summary>
    public bool IsAlreadyPraise;

    public bool IsNoADS;

    // The tutorial's score, and the steps by which it moves.
    public int IQ = StartingIQ;
    public int AddIQFirst = 20;
    public int AddIQ = 10;
    public int SubIQ = 1;

    /// <summary>Whether the classic game in progress is the tutorial's.</summary>
    public bool IsInGuiding;

    /// <summary>Set when the tutorial's score has finished counting; the lessons wait for it.</summary>
    public AutoResetEvent AREGuide { get; } = new(initialState: false);

    /// <summary>True until the player has won a few games. Once false it stays so, even if the save is lost.</summary>
    public bool IsNewPlayer
    {
        get
        {
            if (!PlayerPrefsAES.GetBool(NewPlayerPreference, true)) return false;
            if (Client.Current is not { } client || GameCompleteTimes < client.Config.is_safe_level) return true;
            PlayerPrefsAES.SetBool(NewPlayerPreference, false);
            return false;
        }
    }

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        InitJsonLiteDB(db);
        InitForGame(json);
        Utility.Ins.AddTimer(SUtility.Stamp_NowDateTime + TickSeconds, Tick);
        cb?.Invoke();
    }

    public void Destroy() => GameReset.RemoveAll();
}
