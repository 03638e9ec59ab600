namespace RPlugin.Update;

/// <summary>One file of a patch set. Without a digest it stands for the deletion of that file.</summary>
public readonly record struct Patch(int Version, float Size, string MD5) : IToJson
{
    public bool NeedDelete => string.IsNullOrEmpty(MD5);

    public static Patch FromJson(JObject json) => new(json["Version"].OptInt(), json["Size"].OptFloat(), json["MD5"].OptString());

    public JObject ToJson() => new() { ["Version"] = Version, ["Size"] = Size, ["MD5"] = MD5 };
}
