/*
 * Builds the how-to-play screen: three leaves stacked in one body, each with its picture, words,
 * dots and button row. Build makes the leaves first, since the screen component requires parts of
 * them, and then binds the buttons to its page turns. Sorting the tree into theme classes comes
 * last, when the leaves and their buttons are in it, and gives the screen the themes that it needs
 * before it is shown.
 */
namespace Sudoku.Game;

internal static class PlayingMethodGuideBoardLayout
{
    private const int PageCount = 3;

    public static SceneObject Build()
    {
        var page = new Page("PlayingMethodGuideBoard", "HOWTO_TITLE", backName: "btnOneExit");

        // The way on stays in one place on every page; the first has no way back beside it.
        var (left, right) = (Place.Column(0, 2, margin: 14), Place.Column(1, 2, margin: 14));
        var (one, two, three) = (Leaf(page, 1), Leaf(page, 2), Leaf(page, 3));
        var screen = page.Root.Add(new PlayingMethodGuideBoard
        {
            btnOneExit = page.Back,
            btnNextTwo = one.Buttons.PrimaryButton("btnNextTwo", "HOWTO_NEXT", right),
            One = one.Root,
            Two = two.Root,
            Three = three.Root,
            ImgCenter = [one.Picture, two.Picture, three.Picture],
            sprites = TutorialArt.HowToPlay,
        });
        screen.btnOneExit.Clicked += screen.OnExitClick;
        screen.btnNextTwo.Clicked += screen.OnOneJumpClick;
        two.Buttons.SecondaryButton("btnBackOne", "HOWTO_BACK", left).Clicked += screen.OnBackOneClick;
        two.Buttons.PrimaryButton("btnNextThree", "HOWTO_NEXT", right).Clicked += screen.OnTwoJumpClick;
        three.Buttons.SecondaryButton("btnBackTwo", "HOWTO_BACK", left).Clicked += screen.OnBackTwoClick;
        three.Buttons.PrimaryButton("btnDone", "HOWTO_DONE", right).Clicked += screen.OnThreeStartClick;
        (screen.ChangeTheme, screen.BaseTheme) = Theming.SortIntoClasses(page.Root);
        return page.Root;
    }

    private static (SceneObject Root, Image Picture, SceneObject Buttons) Leaf(Page page, int number)
    {
        var leaf = page.Body.Child($"Page{number}", Place.Fill());
        // Page one alone starts visible, which is the state that the screen's first turn expects.
        leaf.Active = number == 1;
        // No sprite yet: the screen sets it in OnUIShow, when the theme is known.
        var picture = leaf.Icon("ImgCenter", Place.TopCenter(30, 920, 920), null, Tone.Own);
        leaf.Label("Heading", Place.Top(1000, 100, margin: 60), TextStyle.DialogTitle, $"HOWTO_{number}_TITLE");
        leaf.Label("Words", Place.Top(1120, 250, margin: 90), TextStyle.Body with { Alignment = Alignment.Top }, $"HOWTO_{number}_BODY");
        // Subtracting 2 centres three dots, at -44, 0 and 44; another page count needs another
        // middle.
        for (var dot = 1; dot <= PageCount; dot++)
            leaf.Box("Dot", Place.Center(20, 20, (dot - 2) * 44, down: 560), dot == number ? Tone.Accent : Tone.Line, Image.Round);
        return (leaf, picture, leaf.Child("Buttons", Place.Bottom(90, Kit.ButtonHeight, margin: 66)));
    }
}
