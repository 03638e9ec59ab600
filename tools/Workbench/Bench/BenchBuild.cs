using System.Reflection;
using System.Runtime;

namespace Sudoku.Workbench.Bench;

/// <summary>
/// How the program that runs bench was built: compiled ahead of time or as it runs, and with which runtime settings.
/// The settings are the game's own, from the file that both programs take them from; bench names them as the runtime
/// reads them.
/// </summary>
public static class BenchBuild
{
    /// <summary>The metadata under which the build names each runtime setting that it gave, as "name=value".</summary>
    public const string SettingKey = "RuntimeSetting";

    /// <summary>Whether no method has been compiled as the program runs: so it is in the build compiled ahead of time.</summary>
    public static bool AheadOfTime => JitInfo.GetCompiledMethodCount() == 0;

    /// <summary>Each runtime setting that the build gave, with the value that the runtime has for it.</summary>
    public static IReadOnlyList<(string Name, string Built, string? Running)> Settings =>
    [
        .. typeof(BenchBuild).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Where(attribute => attribute.Key == SettingKey && attribute.Value is not null)
            .Select(attribute => attribute.Value!.Split('=', 2))
            .Select(pair => (pair[0], pair[1], AppContext.GetData(pair[0])?.ToString()))
            .OrderBy(setting => setting.Item1, StringComparer.Ordinal),
    ];

    /// <summary>The lines that open bench's output.</summary>
    public static IEnumerable<string> Header()
    {
        yield return AheadOfTime
            ? "Compiled ahead of time, as the published game is."
            : $"Compiled as it runs ({JitInfo.GetCompiledMethodCount()} methods so far): not the build that players get.";
        var settings = Settings;
        var differing = settings.Where(setting => !string.Equals(setting.Built, setting.Running, StringComparison.OrdinalIgnoreCase)).ToList();
        yield return $"With the game's {settings.Count} runtime settings"
            + (differing is [] ? ": " : $", {differing.Count} of them not as built ({string.Join(", ", differing.Select(Named))}): ")
            + string.Join(", ", settings.Select(setting => $"{setting.Name}={setting.Built}")) + ".";
        yield return $"The collector: {(GCSettings.IsServerGC ? "server" : "workstation")}, {GCSettings.LatencyMode}.";

        static string Named((string Name, string Built, string? Running) setting) => $"{setting.Name} is {setting.Running ?? "unset"}";
    }
}
