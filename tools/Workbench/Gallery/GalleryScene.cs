using System.Diagnostics.CodeAnalysis;
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

/// <summary>A screen or dialog in a telling state.</summary>
/// <param name="Name">Names its pictures: lower case, with hyphens.</param>
/// <param name="Arrange">Leads a fresh game there from the main menu.</param>
public sealed record GalleryScene(string Name, Action<Session> Arrange)
{
    /// <summary>The scenes of every <see cref="ISceneGroup"/>.</summary>
    public static IReadOnlyList<GalleryScene> All
    {
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The workbench's own assembly is kept whole.")]
        [UnconditionalSuppressMessage("Trimming", "IL2111", Justification = "The workbench's own assembly is kept whole.")]
        get => field ??=
        [
            .. typeof(ISceneGroup).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISceneGroup)))
                .Select(Activator.CreateInstance)
                .Cast<ISceneGroup>()
                .SelectMany(group => group.Scenes)
                .OrderBy(scene => scene.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>Whether the game is started with the developer console.</summary>
    public bool Console { get; init; }

    /// <summary>The window's size, when the scene is about one; otherwise the session's.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Whether the picture waits for animations to end; off for a scene that chooses its own moment.</summary>
    public bool Settles { get; init; } = true;

    /// <summary>The settings of a session for this scene: <paramref name="settings"/>, with what the scene asks for.</summary>
    public SessionSettings For(SessionSettings settings) => settings with { Console = Console, Size = Size ?? settings.Size };

    /// <summary>Brings a session that has just started <see cref="For"/> this scene to the scene.</summary>
    public void Show(Session session, Theme theme)
    {
        Client.Ins.Game.colorIndex = (int)theme;
        session.AnswerFirstStartQuestion();
        Arrange(session);
        if (Settles) session.Settle();
    }
}
