/*
 * Supplies a single scene that takes no steps of its own.
 */
namespace Sudoku.Workbench.Gallery;

public sealed class StartScenes : ISceneGroup
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("start", _ => { }),
    ];
}
