using System.CommandLine;
using System.Text.Json;
using Sudoku.Framework.Storage;

namespace Sudoku.Workbench.Config;

/// <summary>Makes the packaged "ClientConfig" from its plain source, with the packaged "DESKey".</summary>
public static class ConfigCommand
{
    public static Command Create()
    {
        var assets = new AssetsOption();
        var command = new Command("config", "Encipher the packaged configuration from its plain source.") { assets };
        command.SetAction(line => Run(line.GetRequiredValue(assets).FullName, line.InvocationConfiguration.Error));
        return command;
    }

    static int Run(string assets, TextWriter errors)
    {
        var source = Path.Combine(assets, "sources", "ClientConfig.json");
        var plain = File.ReadAllText(source);

        // The game takes an unreadable configuration for an empty one without a word, so a slip has to be caught here.
        if (!IsJsonObject(plain))
        {
            errors.WriteLine($"{source} is not a JSON object.");
            return 1;
        }

        var (key, iv) = JsonSerializer.Deserialize<CipherKey>(
            File.ReadAllText(Path.Combine(assets, "resources", "DESKey.json")), JsonSerializerOptions.Web);
        File.WriteAllText(Path.Combine(assets, "resources", "ClientConfig.txt"), DESUtil.Encrypt(plain, key, iv) + "\n");
        return 0;
    }

    static bool IsJsonObject(string text)
    {
        try
        {
            return JsonElement.Parse(text).ValueKind is JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    readonly record struct CipherKey(string Key, string IV);
}
