/*
 * Assembles the scene in one pass: two helper objects, an audio object, and a backdrop that joins
 * the scene only once its tips and menu stack are attached.
 */
namespace Sudoku.Game;

/// <summary>The game's only scene. Building it starts the game.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build()
    {
        Scene.Create(nameof(Utility)).Add<Utility>();
        Scene.Create(nameof(NativeBackPress)).Add<NativeBackPress>();
        Scene.Add(BuildAudio());

        var backdrop = Backdrop.Build();
        backdrop.Tips.Add<ModTip>();
        // The menu needs the cover because its OnClientReady switches that object off.
        backdrop.Screens.Add(new ModMenu { goLoading = backdrop.LoadingCover });
        Scene.Add(backdrop.Root);
    }

    private static SceneObject BuildAudio()
    {
        var root = new SceneObject(nameof(AudioManager));
        root.Add(new AudioManager { MusicPlayer = Player("Music"), SfxPlayer = Player("Sfx"), VoicePlayer = Player("Voice") });
        return root;

        // Each call makes a separate child, so the three players share no SoundSource.
        AudioPlayer Player(string name)
        {
            var node = root.Child(name);
            node.Add<SoundSource>();
            return node.Add<AudioPlayer>();
        }
    }
}
