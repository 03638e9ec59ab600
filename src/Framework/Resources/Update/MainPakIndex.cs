namespace RPlugin.Update;

/// <summary>The server's offer of a whole new package.</summary>
public sealed class MainPakIndex
{
    public int Version { get; init; }

    public string URL { get; init; } = "http://192.168.0.2/MainDownload/110.apk";

    /// <summary>The notice for the player.</summary>
    public string Info { get; init; } = "默认整包更新公告";

    public static MainPakIndex FromJson(JObject json, int versionCode) =>
        new() { Version = json["Version"].OptInt(versionCode), URL = json["URL"].OptString(), Info = json["Info"].OptString() };
}
