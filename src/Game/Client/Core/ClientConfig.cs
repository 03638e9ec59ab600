using System.Security.Cryptography;

namespace Sudoku.Game;

/// <summary>
/// The game's switches and tuning values. A few are fixed in a packaged resource; the others come from three layers, the
/// remote one over the server's over the device's.
/// </summary>
public sealed partial class ClientConfig
{
    /// <summary>Raised after every update of a layer.</summary>
    public event Action? OnChange;

    public string Version { get; private set; } = "";
    public int VersionCode { get; private set; }
    public bool TVMode { get; private set; }
    public bool Log { get; private set; }
    public bool ShowFPS { get; private set; }
    public string RGameAppID { get; private set; } = "";

    public JObject NativeConfig { get; } = [];
    public JObject ServerConfig { get; } = [];

    /// <summary>The remote layer.</summary>
    public JObject ThirdConfig { get; } = [];

    /// <summary>The member of the highest layer in which it is neither missing nor null.</summary>
    public JToken this[string key] =>
        ThirdConfig[key] is { IsValid: true } remote ? remote
        : ServerConfig[key] is { IsValid: true } server ? server
        : NativeConfig[key];

    /// <summary>Reads the packaged values. When they cannot be read, each keeps its default.</summary>
    public static ClientConfig Load()
    {
        var config = new ClientConfig();
        config.Set(JObject.OptParse(ReadPackaged()));
        return config;
    }

    /// <summary>Takes the packaged values, and starts listening for the server layer.</summary>
    public void Set(JObject data)
    {
        Version = data["Version"].OptString("");
        VersionCode = data["VersionCode"].OptInt();
        TVMode = data["TVMode"].OptBool();
        Log = data["Log"].OptBool();
        ShowFPS = data["ShowFPS"].OptBool();
        RGameAppID = data["RGameAppID"].OptString("");
        Detach();
        RGameCenter.OnConfigInited += UpdateServerConfig;
    }

    public void UpdateNativeConfig(JObject? config) => Update(NativeConfig, config);

    public void UpdateServerConfig(JObject? config) => Update(ServerConfig, config);

    public void UpdateThirdConfig(JObject? config) =>
        Update(ThirdConfig, config, config is null ? StatEvent.Firebase_Remote_GetFail : StatEvent.Firebase_Remote_GetSuccess);

    public JObject ToJson() => new() { ["TVMode"] = TVMode, ["Log"] = Log, ["ShowFPS"] = ShowFPS, ["RGameAppID"] = RGameAppID };

    /// <summary>Stops listening for the server layer.</summary>
    internal void Detach() => RGameCenter.OnConfigInited -= UpdateServerConfig;

    private void Update(JObject layer, JObject? config, StatEvent? report = null)
    {
        if (config is not null)
        {
            layer.Merge(config);
            Refresh();
        }

        report?.Trigger();
        OnChange?.Invoke();
    }

    private static string? ReadPackaged()
    {
        try
        {
            return UResources.Load<TextAsset>(nameof(ClientConfig)) is { } cipher ? DESUtil.DefaultDecrypt(cipher.Text) : null;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
