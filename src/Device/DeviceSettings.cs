using System.Text;
using Sudoku.Game;

namespace Sudoku.Device;

/// <summary>What the optional, hand-written settings.json says. The game never writes that file.</summary>
/// <param name="StoreUrl">The page on which the game can be rated.</param>
/// <param name="Config">The device side's layer of the configuration.</param>
public sealed record DeviceSettings(ServiceHosts Hosts, string? StoreUrl, JObject Config)
{
    public const string FileName = "settings.json";

    /// <summary>Far more than a hand writes; the file is read before the first frame.</summary>
    private const int MaxBytes = 1024 * 1024;

    /// <summary>A file that cannot be read is reported and counts as empty; so does a member that makes no sense.</summary>
    public static DeviceSettings Read(string path)
    {
        var json = ReadObject(path);
        if (json["Config"] is { IsValid: true, IsObject: false }) Report(path, "\"Config\" is not an object");
        var config = json["Config"].OptObject();
        foreach (var (key, value) in config.Members.ToList())
        {
            if (ClientConfig.Flaw(key, value) is not { } flaw) continue;
            Report(path, $"\"Config.{key}\" is ignored: {flaw}");
            config.Remove(key);
        }

        var hosts = new ServiceHosts
        {
            AccountHost = Host("AccountHost"),
            AccountWebHost = Host("AccountWebHost"),
            AdHost = Host("AdHost"),
            PartnerHost = Host("PartnerHost"),
        };
        return new DeviceSettings(hosts, Address("StoreUrl"), config);

        string? Host(string key) => Address(key)?.TrimEnd('/');

        string? Address(string key)
        {
            var text = json[key].GetString();
            if (WebAddress.TryParse(text, out _)) return text;
            if (json[key].IsValid && text != "") Report(path, $"\"{key}\" is not an http or https address");
            return null;
        }
    }

    private static JObject ReadObject(string path)
    {
        try
        {
            if (Application.Door.Read(path, MaxBytes) is not { } bytes) return [];
            using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
            // A number out of every range spoils its member alone, which is dropped below, and not the whole file.
            var reader = new JsonReader(text.ReadToEnd()) { TakesHugeIntegersAsDouble = true, TakesHugeRealsAsInfinity = true };
            return JToken.ReadFrom(reader) as JObject ?? throw new JsonException("it is not a JSON object");
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidCastException or IOException or UnauthorizedAccessException)
        {
            Report(path, failure.Message);
            return [];
        }
    }

    private static void Report(string path, string reason) => Log.Error($"Cannot read {path}: {reason}");
}
