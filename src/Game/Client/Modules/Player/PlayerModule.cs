namespace Sudoku.Game;

/// <summary>The player's switches. A change reaches the disk with the next save.</summary>
public sealed class PlayerModule : BaseModule
{
    /// <summary>Shows the game clock.</summary>
    public bool IsCalculateTime = true;

    /// <summary>The third mistake loses the game.</summary>
    public bool IsMistakeLimit = true;

    /// <summary>Holding a number chooses it for every cell tapped next.</summary>
    public bool IsSelectNumberFirst;

    /// <summary>Highlights the selected cell's row, column and box.</summary>
    public bool IsSelecAreatHighLight = true;

    /// <summary>Highlights the cells that hold the selected number.</summary>
    public bool IsSameNumberHighLight = true;

    /// <summary>A hint explains itself step by step.</summary>
    public bool IsAutoTips = true;

    /// <summary>Offers to fill in the last cells.</summary>
    public bool IsAutoComplete = true;

    /// <summary>The goal dialog shows its topic message.</summary>
    public bool IsTopicMessage = true;

    /// <summary>What the vibration switch shows; <see cref="Vibration"/> follows the preference written with it.</summary>
    public bool IsShake = true;

    private static Graphic? Backdrop => Scene.Tagged("Plane").FirstOrDefault()?.Get<Graphic>();

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        InitJsonLiteDB(db, json);
        SaveForm.Read(json[ToJsonKey()].OptObject(), Describe);
        GameModule.EventOnTomorrow.Register(OnRefreshInfo);
        Client.Ins.Save();
        cb?.Invoke();
    }

    /// <summary>No switch comes from the tables.</summary>
    public void InitJsonLiteDB(JsonLiteDB db, JObject json) { }

    public string ToJsonKey() => "ModPlayer";

    public JObject ToJsonValue() => SaveForm.Write(Describe);

    /// <summary>Vibrates the device, unless the player has switched that off.</summary>
    public void Vibration(int duration, int amplitude)
    {
        if (PlayerPrefsAES.GetBool(Defines.SettingVibration, true)) Client.Ins.Native.Vibrator(duration, amplitude);
    }

    /// <summary>The short vibration that answers a mistake or a long press.</summary>
    public void Buzz() => Vibration(duration: 50, amplitude: 50);

    /// <summary>Colours the scene's backdrop plane, where it has one.</summary>
    public void ChangeGameBackGroundColor(Color color) => PaintBackdrop("Materials/PlaneColor", color);

    public void ChangeGameBackGroundToNormal() => PaintBackdrop("Materials/Plane", Color.White);

    private static void PaintBackdrop(string material, Color tint)
    {
        if (Backdrop is { } plane) (plane.Material, plane.Color) = (UResources.Load<Material>(material), tint);
    }

    /// <summary>No switch depends on the day.</summary>
    private static void OnRefreshInfo(ClientEvent key, object[] args) { }

    private void Describe(SaveForm form)
    {
        form.Field("IsSelecAreatHighLight", ref IsSelecAreatHighLight, fallback: true);
        form.Field("IsAutoTips", ref IsAutoTips, fallback: true);
        form.Field("IsTopicMessage", ref IsTopicMessage, fallback: true);
        form.Field("IsAutoComplete", ref IsAutoComplete, fallback: true);
        form.Field("IsMistakeLimit", ref IsMistakeLimit, fallback: true);
        form.Field("IsSameNumberHighLight", ref IsSameNumberHighLight, fallback: true);
        form.Field("IsSelectNumberFirst", ref IsSelectNumberFirst);
        form.Field("IsCalculateTime", ref IsCalculateTime, fallback: true);
        form.Field("IsShake", ref IsShake, fallback: true);
    }
}
