namespace Sudoku.Workbench.Gallery;

/// <summary>
/// The board in the windows of common desktop displays and in windows of the shapes between tall and wide, and what opens
/// over it in one of them.
/// </summary>
public sealed class DesktopScenes : ISceneGroup
{
    private static readonly (int Width, int Height)[] Displays =
    [
        (1280, 720), (1600, 900), (1920, 1080), (2560, 1440), (1366, 768),
        (700, 560), (960, 1040), (1000, 1000), (1001, 1000), (1200, 1000),
    ];

    private static readonly (int Width, int Height) Common = (1920, 1080);

    private static readonly string[] OverTheBoard =
        ["board-auto-complete", "board-themes", "board-tutorial", "hint-only-place-3", "pause", "goal", "lose", "win"];

    public IEnumerable<GalleryScene> Scenes
    {
        get
        {
            var scenes = new BoardScenes().Scenes.Concat(new AroundAGameScenes().Scenes).ToList();
            var board = scenes.Single(scene => scene.Name == "board");
            return
            [
                .. Displays.Select(size => Sized(board, size)),
                .. OverTheBoard.Select(name => Sized(scenes.Single(scene => scene.Name == name), Common)),
            ];
        }
    }

    private static GalleryScene Sized(GalleryScene scene, (int Width, int Height) size) =>
        scene with { Name = $"{scene.Name}-{size.Width}x{size.Height}", Size = size };
}
