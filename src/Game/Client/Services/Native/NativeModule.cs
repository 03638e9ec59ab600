namespace Sudoku.Game;

/// <summary>The bridge to the device side: advertisements, analytics, the store, notifications and the like.</summary>
public sealed partial class NativeModule : BaseModule
{
    public NativeDelegate nativeDelegate { get; private set; } = new();

    /// <summary>Start-up waits here for the device side's answer, which brings its layer of the configuration.</summary>
    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        var client = Client.Ins;
        nativeDelegate = new NativeDelegate();
        RegisterEvent(Defines.ConfigUpdateEvent, client.Config.UpdateThirdConfig);

        var listener = new AndroidDelegate();
        Call("setCallback", Platform.CreateProxy(listener.InterfaceName, listener));
        Call("init", Wrap(answer =>
        {
            client.Config.UpdateNativeConfig(answer["Config"].OptObject());
            client.Login.LoginData = answer["LoginData"].GetObject();
            cb?.Invoke();
        }));
    }

    public void RegisterEvent(string evt, Action<JObject> listener) => nativeDelegate.RegisterEvent(evt, listener);

    public void RemoveEvent(string evt, Action<JObject> listener) => nativeDelegate.RemoveEvent(evt, listener);

    public void OnEvent(string evt, string? content) => nativeDelegate.OnEvent(evt, content);

    private int Wrap(Action<JObject>? callback) => nativeDelegate.WrapCallback(callback);
}
