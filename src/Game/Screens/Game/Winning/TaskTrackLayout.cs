/*
 * Builds the bar of today's wins, with a disc at each count that earns a gift. Each stop gets the
 * pieces for both states, a gift to come and a gift earned, and TaskTrack.Refresh switches between
 * them by index. The arrays therefore have to keep the order of DailyTaskBoxDatas.
 */
namespace Sudoku.Game;

internal static class TaskTrackLayout
{
    /// <summary>The height of a track together with its heading.</summary>
    public const float Height = 230;

    private const float Disc = 100;

    public static Text Heading(SceneObject block, string name, string? key = null) =>
        block.Label(name, Place.Top(0, 64), (TextStyle.Heading with { Size = 38 }).Left, key);

    /// <summary>Lays the track across a block, under its heading.</summary>
    public static TaskTrack Build(SceneObject block)
    {
        // Leaves 230 - 76 - 100 = 54 below for the counts, so the rail is as high as a disc. The
        // right inset of half a disc makes room for the last one, centred on the rail's end.
        var rail = block.Child("SliderBoxProgress", Place.Fill(6, 76, Disc / 2, Height - 76 - Disc));
        var fill = rail.ProgressBar("Fill", Place.Top(Disc / 2 - 9, 18));
        var stops = Client.Ins.Game.DailyTaskBoxDatas.ConvertAll(box =>
        {
            // Places the gift at its share of the goal: with a goal of 5, one at 2 wins sits at
            // 0.4. The cast prevents integer division, which would give 0.
            var anchor = new Vector2((float)box.PassTimes / TaskTrack.Goal, 0.5f);
            return rail.Child($"Box{box.ID}", new Place(anchor, anchor, new(-Disc / 2), new(Disc / 2)));
        });

        return new TaskTrack
        {
            SliderBoxProgress = rail.Add(new Slider { Fill = fill, Interactable = false }),
            Bar = fill,
            ObjNotGot = AtEachStop(stop => stop.Box("ObjNotGot", Place.Fill(), Tone.Line, Image.Round).Owner),
            ObjGot = AtEachStop(stop => stop.Box("ObjGot", Place.Fill(), Tone.Gold, Image.Round).Owner),
            ObjBoxLock = AtEachStop(stop => stop.Icon("ObjBoxLock", Place.Fill(22), Icons.Gift, Tone.Muted).Owner),
            ObjBoxOpen = AtEachStop(stop => stop.Icon("ObjBoxOpen", Place.Fill(24), Icons.Check, Tone.OnLight).Owner),
            TxtBoxUnlock = AtEachStop(stop => stop.Label("TxtBoxUnlock", Place.Bottom(-56, 48), TextStyle.Caption)),
        };

        // The spread builds the pieces at once, so each stop gets its discs before the icons that
        // lie on them.
        T[] AtEachStop<T>(Func<SceneObject, T> build) => [.. stops.Select(build)];
    }
}
