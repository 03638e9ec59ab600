namespace Sudoku.Workbench.Gallery;

/// <summary>Some scenes of the gallery. Every class that implements this is found by itself.</summary>
public interface ISceneGroup
{
    IEnumerable<GalleryScene> Scenes { get; }
}
