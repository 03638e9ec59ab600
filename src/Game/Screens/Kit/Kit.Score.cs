namespace Sudoku.Game;

public static partial class Kit
{
    /// <summary>The tutorial's score. It turns black at times, so it lies on a pill that is light in every theme.</summary>
    public static Text ScorePill(this SceneObject parent, string name, Place place)
    {
        var pill = parent.Box(name + "Pill", place, Tone.OnFill, Image.Round).Hidden();
        var text = parent.Label(name, place, TextStyle.Heading.Counting with { Weight = FontWeight.Bold, Tone = Tone.Own });
        text.Color = Color.Black;
        text.Owner.Add(new Backing(pill));
        return text;
    }

    /// <summary>Shows something behind its object for as long as the object itself is shown.</summary>
    private sealed class Backing(Component behind) : Component
    {
        protected override void OnEnable() => behind.Active = true;

        protected override void OnDisable() => behind.Active = false;
    }
}
