using System.Globalization;

namespace Sudoku.Game;

/// <summary>Hands analytics events to the device side, starts the partner client and keeps a daily statistic.</summary>
public sealed partial class AnalytcsModule : BaseModule
{
    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        var native = Client.Ins.Native;
        native.RequestTracking(_ => { });
        RGameCenter.Init(new RGameConfig());
        SetAccount(native.GetDeviceID(), "none");
        InitJson(json);
        OnEnterGame();
        cb?.Invoke();
    }

    public void SetAccount(string uid, string name) => RGameCenter.SetAccount(uid, name);

    public void SetValid() => RGameCenter.SetValid();

    public void OnStart() { }

    public void OnEnd() { }

    /// <summary>Sends an event. Texts and numbers go as they are, any other value as its text.</summary>
    /// <param name="label">Not used.</param>
    public void Event(string id, string? label, Dictionary<string, object?>? param) =>
        Client.Ins.Native.ReportEvent(id, param?.ToDictionary(pair => pair.Key, pair => Normalise(pair.Key, pair.Value)));

    private static object? Normalise(string key, object? value)
    {
        if (value is string) return value;
        var isNumber = value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;
        var line = $"OnBtnBackClick {key} = {value}";
        if (isNumber) Log.Message(line);
        Log.Message(line);
        Log.Message($"isNum {isNumber}");
        return isNumber ? value : string.Create(CultureInfo.InvariantCulture, $"{value}");
    }
}
