namespace Sudoku.Game;

public sealed partial class Client
{
    private readonly List<BaseModule> modList = [];
    private NativeModule? _native;
    private EventModule? _event;
    private AdsModule? _ads;
    private AnalytcsModule? _analytcs;
    private LoginModule? _login;
    private WordFilterModule? _wordFilter;

    /// <summary>In the order in which they start, are saved and end.</summary>
    public IReadOnlyList<BaseModule> Modules => modList;

    public NativeModule Native => Added(_native);

    public EventModule Event => Added(_event);

    public AdsModule Ads => Added(_ads);

    public AnalytcsModule Analytcs => Added(_analytcs);

    public LoginModule Login => Added(_login);

    public WordFilterModule WordFilter => Added(_wordFilter);

    private void AddModules()
    {
        // A second set would be blank, and the next save would put it in place of the player's state.
        if (modList.Count > 0) return;
        AddModule(ref _native);
        AddModule(ref _event);
        AddModule(ref _ads);
        AddModule(ref _analytcs);
        AddModule(ref _login);
        AddModule(ref _wordFilter);
    }

    private void AddModule<T>(ref T? mod) where T : class, BaseModule, new()
    {
        mod = new T();
        if (mod is Component component) Owner.Add(component);
        modList.Add(mod);
    }

    private static T Added<T>(T? module) where T : class, BaseModule =>
        module ?? throw new InvalidOperationException($"{typeof(T).Name} has not been added yet.");
}
