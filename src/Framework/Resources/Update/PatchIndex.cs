namespace RPlugin.Update;

/// <summary>A set of patches: the one that is installed, or the one that the server offers.</summary>
public sealed class PatchIndex : IToJson
{
    /// <summary>The application version code that the patches belong to.</summary>
    public int Version { get; set; }

    public int PatchVersion { get; set; }

    /// <summary>A format in which {0} is a patch's file name and {1} its version.</summary>
    public string PatchBaseURL { get; init; } = "http://192.168.0.2/PatchDownload/{0}-{1}";

    /// <summary>The notice for the player.</summary>
    public string PatchInfo { get; init; } = "默认补丁包更新公告";

    public Dictionary<string, Patch> Patches { get; set; } = [];

    public float TotalPatchSize => Patches.Values.Where(patch => !patch.NeedDelete).Sum(patch => patch.Size);

    public static PatchIndex FromJson(JObject json, int versionCode) => new()
    {
        Version = json["Version"].OptInt(versionCode),
        PatchVersion = json["PatchVersion"].OptInt(),
        PatchInfo = json["Info"].OptString(),
        PatchBaseURL = json["URL"].OptString(),
        Patches = json["Patches"].OptObject().Members
            .ToDictionary(entry => entry.Key, entry => Patch.FromJson(entry.Value.OptObject())),
    };

    public JObject ToJson()
    {
        var patches = new JObject();
        foreach (var (name, patch) in Patches) patches[name] = patch.ToJson();
        return new()
        {
            ["Version"] = Version,
            ["PatchVersion"] = PatchVersion,
            ["PatchBaseURL"] = PatchBaseURL,
            ["Patches"] = patches,
        };
    }
}
