using System.CommandLine;
using System.Text.Json;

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
        if (JObject.OptParse(plain, def: null) is null)
        {
            errors.WriteLine($"{source} is not a JSON object.");
            return 1;
        }

        using var cipher = JsonDocument.Parse(File.ReadAllText(Path.Combine(assets, "resources", "DESKey.json")));
        var (key, iv) = (cipher.RootElement.GetProperty("key").GetString()!, cipher.RootElement.GetProperty("iv").GetString()!);
        File.WriteAllText(Path.Combine(assets, "resources", "ClientConfig.txt"), DESUtil.Encrypt(plain, key, iv) + "\n");
        return 0;
    }
}
