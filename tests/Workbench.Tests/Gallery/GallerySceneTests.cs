/*
 * Shows each gallery scene in the night theme, paints it and fails if the session logged an
 * exception.
 */
using Sudoku.Workbench.Gallery;

namespace Sudoku.Workbench.Tests.Gallery;

public sealed class GallerySceneTests
{
    /// <summary>
    /// Distinct gives a name used twice a single case, which then fails at Assert.Single in the
    /// test.
    /// </summary>
    public static TheoryData<string> Names => [.. GalleryScene.All.Select(scene => scene.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySceneHasANameOfItsOwnAndIsDrawnWithoutAnException(string name)
    {
        var scene = Assert.Single(GalleryScene.All, scene => scene.Name == name);
        using var session = new Session(scene.For(new SessionSettings()));

        scene.Show(session, Theme.Night);
        session.Host.Paint();

        Assert.Empty(session.Errors.Select(entry => entry.Exception).OfType<Exception>());
    }
}
