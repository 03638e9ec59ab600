using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

/// <summary>A screen or dialog in a telling state.</summary>
/// <param name="Name">Names its pictures: lower case, with hyphens.</param>
/// <param name="Arrange">Leads a fresh game there from the main menu.</param>
public sealed record GalleryScene(string Name, Action<Session> Arrange)
{
    /// <summary>The scenes of every <see cref="ISceneGroup"/>.</summary>
    public static IReadOnlyList<GalleryScene> All => field ??=
    [
        .. typeof(ISceneGroup).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISceneGroup)))
            .Select(Activator.CreateInstance)
            .Cast<ISceneGroup>()
            .SelectMany(group => group.Scenes)
            .OrderBy(scene => scene.Name, StringComparer.Ordinal),
    ];

    /// <summary>Whether the game is started with the developer console.</summary>
    public bool Console { get; init; }

    /// <summary>Whether the picture waits for animations to end; off for a scene that chooses its own moment.</summary>
    public bool Settles { get; init; } = true;

    /// <summary>Brings a session that has just started, with <see cref="Console"/> as this scene asks, to the scene.</summary>
    public void Show(Session session, Theme theme)
    {
        Client.Ins.Game.colorIndex = (int)theme;
        session.AnswerFirstStartQuestion();
        Arrange(session);
        if (Settles) session.Settle();
    }
}
