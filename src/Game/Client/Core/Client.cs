using System.Runtime.CompilerServices;

namespace Sudoku.Game;

/// <summary>The root of the game: it owns the modules, starts them one after another and saves them into one file.</summary>
public sealed partial class Client : Component
{
    /// <summary>The table database's resource.</summary>
    public const string TablesResource = "Data";

    /// <summary>A save from which on the memory that its reading took is given back at once.</summary>
    private const int LongSave = 256 << 10;

    private Client() { }

    /// <summary>The client, for code that may also run without one.</summary>
    public static Client? Current { get; private set; }

    public static Client Ins => Current ?? throw new InvalidOperationException("No client exists.");

    public static bool IsInited => Current is { Inited: true };

    /// <summary>True from the end of start-up until <see cref="ClearData"/>.</summary>
    public bool Inited { get; private set; }

    public ClientConfig Config { get; } = ClientConfig.Load();

    public static Client Create()
    {
        var client = Current = Scene.Create(nameof(Client), keepAcrossScenes: true).Add(new Client());
        Preferences.Written += client.OnPreferencesWritten;
        return client;
    }

    /// <summary>Destroys everything, the client included, and builds the menu scene anew.</summary>
    public static void RestartGame()
    {
        foreach (var root in Scene.Roots) root.Destroy();
        Scene.Load(MenuScene.Name);
    }

    /// <param name="onDone">Called once every module is ready, with the failure of any save made on the way.</param>
    public void Init(Action<Exception?>? onDone)
    {
        Log.Message("客户端开始初始化");
        AddModules();
        if (!Inited) Run(StartInit(onDone));
    }

    public void Destroy() => Owner.Destroy();

    protected override void OnApplicationPause(bool paused)
    {
        if (!Inited) return;
        if (paused) Notification.Register();
        else Notification.Clean();
    }

    protected override void OnDestroy()
    {
        Preferences.Written -= OnPreferencesWritten;
        StopSaving();
        foreach (var module in modList) module.Destroy();
        Config.Detach();
        if (Current == this) Current = null;
    }

    private IEnumerable<Wait> StartInit(Action<Exception?>? onDone)
    {
        yield return Wait.NextFrame;
        exception = null;
        InitModules(onDone);
    }

    /// <remarks>
    /// A module may keep the action that moves start-up on, and with it whatever that action holds: the save's tree is
    /// held in a box that is emptied once every module has it, so that the tree goes once every module has read it. What
    /// the reading of a long save took and no longer needs is then given back to the system (<see cref="GiveBackMemory"/>).
    /// </remarks>
    private void InitModules(Action<Exception?>? onDone)
    {
        var db = LoadTables();
        var save = new StrongBox<JObject?>(LoadSave());
        AsyncExt.ForEachAsync(modList, (module, next) => module.Init(db, save.Value!, next), () =>
        {
            save.Value = null;
            FinishInit(onDone);
            _isFirstSaveOfALongOne = _saveFile.ReadLength >= LongSave;
            if (_isFirstSaveOfALongOne) GiveBackMemory();
        });
    }

    private void FinishInit(Action<Exception?>? onDone)
    {
        foreach (var module in modList) module.Ready();
        if (exception is null) Log.Message("[客户端]初始化完成");
        else Log.Exception(exception);
        Inited = true;
        onDone?.Invoke(exception);
    }

    /// <summary>
    /// Has the collector give back to the system, at once, the room that it no longer needs, rather than keeping it for the
    /// rest of the run. After the reading of a long save, and after its first writing, which makes the text of every game
    /// record anew, that room is many times the live state.
    /// </summary>
    private static void GiveBackMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static JsonLiteDB LoadTables()
    {
        var tables = UResources.Load<TextAsset>(TablesResource)
                     ?? throw new FileNotFoundException($"The resource \"{TablesResource}\" is missing.");
        var db = new JsonLiteDB();
        db.Load(tables.Text);
        return db;
    }
}
