namespace QUtil.ModCtrl;

/// <summary>Loads the modules below it when asked, and saves them whenever the application is paused or quits.</summary>
public sealed class ModController : Component
{
    private List<IMod> _mods = [];

    public void LoadAllMod()
    {
        _mods.ForEach(mod => mod.Load());
        Log.Message("ModLoad_Finish");
    }

    public void SaveAllMod() => _mods.ForEach(mod => mod.Save());

    protected override void OnWake() => _mods = Owner.GetAllInChildren<IMod>();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveAllMod();
    }

    protected override void OnApplicationQuit() => SaveAllMod();
}
