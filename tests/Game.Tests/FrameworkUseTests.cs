/*
 * Guards the game against depending on the framework's optional namespaces. It gathers the
 * namespaces of the components alive after a start and those of the types that the two game
 * assemblies refer to, then looks for forbidden prefixes.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Sudoku.Device;

namespace Sudoku.Game.Tests;

public sealed class FrameworkUseTests
{
    /// <summary>The namespaces that the framework offers to other applications, and that must cost this one nothing.</summary>
    private static readonly string[] Optional =
    [
        "Sudoku.Framework.Json.Mapping", "Sudoku.Framework.Fsm", "Sudoku.Framework.Modules", "Sudoku.Framework.Samples",
        "QUtil.Ostrel", "QUtil.ModCtrl", "FX",
    ];

    [Fact]
    public void TheGameNeitherRefersToTheOptionalLibrariesNorStartsThem()
    {
        using var game = new TestGame();
        var started = Scene.Roots
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Select(component => component.GetType().Namespace ?? "");

        Assembly[] ours = [typeof(Client).Assembly, typeof(Launcher).Assembly];
        string[] used = [.. started, .. ours.SelectMany(NamespacesUsedBy)];

        // Shows that the gathering works at all; with an empty list the next assert would pass
        // without proving anything.
        Assert.Contains("Sudoku.Framework.Json", used);
        Assert.DoesNotContain(used, name => Optional.Any(name.StartsWith));
    }

    private static List<string> NamespacesUsedBy(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        // The metadata lists types referred to from other assemblies, even where the code that
        // uses them has not run.
        return [.. metadata.TypeReferences.Select(handle => metadata.GetString(metadata.GetTypeReference(handle).Namespace))];
    }
}
