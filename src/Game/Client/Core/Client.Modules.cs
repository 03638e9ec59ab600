/*
 * Builds the client's modules and hands each out by its type. Init calls AddModules first, which
 * puts every module both in a field of its own and in one shared list. Start-up, saving and
 * destruction walk the list, while other code goes through the properties, which throw until the
 * module has been added.
 */
namespace Sudoku.Game;

public sealed partial class Client
{
    /// <summary>
    /// LoadSave looks up the save's keys here, so the list must be full before the save is read:
    /// state whose module is missing is reported as damage.
    /// </summary>
    private readonly List<BaseModule> modList = [];
    private NativeModule? _native;
    private EventModule? _event;
    private AdsModule? _ads;
    private AnalytcsModule? _analytcs;
    private ItemModule? _item;
    private LoginModule? _login;
    private NotificationModule? _notification;
    private WordFilterModule? _wordFilter;
    private GameModule? _game;
    private BagModule? _bag;
    private PlayerModule? _player;
    private AchievementModule? _achievement;

    /// <summary>In the order in which they start, are saved and end.</summary>
    public IReadOnlyList<BaseModule> Modules => modList;

    public NativeModule Native => Added(_native);

    public EventModule Event => Added(_event);

    public AdsModule Ads => Added(_ads);

    public AnalytcsModule Analytcs => Added(_analytcs);

    public ItemModule Item => Added(_item);

    public LoginModule Login => Added(_login);

    public NotificationModule Notification => Added(_notification);

    public WordFilterModule WordFilter => Added(_wordFilter);

    public GameModule Game => Added(_game);

    public BagModule Bag => Added(_bag);

    public PlayerModule Player => Added(_player);

    public AchievementModule Achievement => Added(_achievement);

    private void AddModules()
    {
        // A second set would be blank, and the next save would put it in place of the player's state.
        if (modList.Count > 0) return;
        AddModule(ref _native);
        AddModule(ref _event);
        AddModule(ref _ads);
        AddModule(ref _analytcs);
        AddModule(ref _item);
        AddModule(ref _login);
        AddModule(ref _notification);
        AddModule(ref _wordFilter);
        AddModule(ref _game);
        AddModule(ref _bag);
        AddModule(ref _player);
        AddModule(ref _achievement);
    }

    /// <summary>
    /// Fills the field and the list with the same object, so that a property gives the very module
    /// that is started and saved.
    /// </summary>
    private void AddModule<T>(ref T? mod) where T : class, BaseModule, new()
    {
        mod = new T();
        // A module that is a component joins the client's own object before its Init runs.
        if (mod is Component component) Owner.Add(component);
        modList.Add(mod);
    }

    private static T Added<T>(T? module) where T : class, BaseModule =>
        module ?? throw new InvalidOperationException($"{typeof(T).Name} has not been added yet.");
}
