/*
 * Builds the pause dialog and sorts its parts by hand into the numbered groups that PauseDialog
 * paints, instead of leaving that to Theming. The same initialiser makes one set of colours per
 * palette, in the order of those groups.
 */
namespace Sudoku.Game;

internal static class PauseDialogLayout
{
    public static SceneObject Build()
    {
        var dialog = new Dialog("PauseGameDialog");
        var title = dialog.Title("PAUSE_TITLE");
        var facts = dialog.Band("Facts", 160);
        // Each fact takes one of two equal columns, and its caption is kept beside its value
        // because the two are coloured differently.
        var (time, difficulty) = (Fact(0, "textTime", "PAUSE_TIME"), Fact(1, "textDifficulty", "PAUSE_DIFFICULTY"));
        var advice = dialog.Inset("Advice", 210);
        var style = TextStyle.Caption.Left with { Size = 35 };
        // All tips share one rectangle, so they would overlap if the screen did not leave a single
        // one active. The left margin of 146 clears the bulb, which ends at 42 + 72 = 114.
        var tips = Enumerable.Range(1, PauseDialog.TipCount)
            .Select(number => advice.Label($"Tip{number}", Place.Fill(146, 16, 30, 16), style, $"PAUSE_TIP_{number}"))
            .ToArray();
        dialog.Gap();
        var resume = dialog.Content.PrimaryButton("recoverGameBtn", "PAUSE_RESUME").AnsweringEscape();
        var restart = dialog.Content.QuietButton("restartGameBtn", "PAUSE_RESTART");

        // Group numbers and palette positions must agree: the fourth text colour, Muted, reaches
        // the tips through TxtType4. ImgLine is the restart icon, and so shares the Accent colour
        // of the restart caption. Moving a part to another group changes its colour in every
        // theme.
        var screen = dialog.Root.Add(new PauseDialog
        {
            recoverGameBtn = resume,
            restartGameBtn = restart,
            textTime = time.Value,
            textDifficulty = difficulty.Value,
            AllTipsList = [.. tips.Select(tip => tip.Owner)],
            ImgBg1 = dialog.Card,
            ImgBg2 = advice.Require<Image>(),
            ImgBg3 = resume.Image,
            ImgBg4 = [advice.Icon("Bulb", Place.Left(42, 72, 72), Icons.Hint)],
            ImgLine = restart.WithIcon(Icons.Restart, Tone.Accent).Icon,
            TxtType1 = title,
            TxtType2 = [time.Caption, difficulty.Caption],
            TxtType3 = [time.Value, difficulty.Value],
            TxtType4 = tips,
            TxtType5 = [resume.Caption],
            TxtType6 = restart.Caption,
            PauseDialogTheme = Palette.Each(palette => new PauseDialogTheme(
                palette.Card, palette.Page, palette.AccentFill, palette.Accent,
                palette.Ink, palette.Muted, palette.Ink, palette.Muted, palette.OnFill, palette.Accent)),
        });
        resume.Clicked += screen.OnRecoverGameClick;
        restart.Clicked += screen.OnReStartGameClick;
        return dialog.Root;

        (Text Caption, Text Value) Fact(int column, string name, string captionKey)
        {
            var fact = facts.Child(name + "Fact", Place.Column(column, 2));
            // The caption spans 14 to 64 and the value 64 to 140, so they meet without overlapping
            // inside the 160 band.
            return (fact.Label("Caption", Place.Top(14, 50), TextStyle.Caption, captionKey),
                fact.Label(name, Place.Top(64, 76), TextStyle.Title));
        }
    }
}
