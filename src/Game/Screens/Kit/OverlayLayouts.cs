/*
 * Builds the object trees that cover the screens and returns each root detached, for the caller to
 * attach. Backdrop.Build parents the loading cover, the wait indicator and the black fade to the
 * game area in that order, after the screens' layer and before the one for tips. Roots that fade
 * get a CanvasGroup, which is handed to the component that drives it.
 */
namespace Sudoku.Game;

/// <summary>The layouts that lie over any screen: the veil behind dialogs, the toast and the wait indicator.</summary>
internal static class OverlayLayouts
{
    private const float SpinSeconds = 0.9f;
    private const float ToastGap = 12;

    public static SceneObject Scrim(string name)
    {
        var root = Kit.Screen(name, Tone.Scrim);
        // The inner Add runs first, so the group is already on the root when Entrance arrives.
        // Without a card Entrance only fades.
        root.Add(new Entrance(root.Add<CanvasGroup>()));
        return root;
    }

    /// <summary>A pill in the colours of the page turned inside out, hanging just under the header's icons and title.</summary>
    public static SceneObject Toast()
    {
        var root = new SceneObject("CommonTip", Place.Fill());
        // The pill's top sits at 46 + 128 + 12 = 186. Its size starts at zero and comes from its
        // content, so the pivot on the top edge makes it grow downwards.
        var hanging = Place.TopCenter(Page.HeaderContentBottom + ToastGap, 0, 0) with { Pivot = new(0.5f, 1) };
        var pill = root.Box("Pill", hanging, Tone.Ink, radius: 52).Owner;
        pill.Add(new VerticalLayout { Padding = new Padding(sides: 52, ends: 24) });
        pill.Add(new FitContent { Width = true, Height = true });
        var text = pill.Label("Content", Kit.Band(0), TextStyle.Item with { Size = 38, Tone = Tone.Page });
        // At its widest the pill is 860 + 2 × 52 = 964, which stays inside the canvas's 1080.
        text.Owner.Add(new FitContent { Width = true, Height = true, MaxWidth = 860 });

        // Some toasts quote a web service.
        text.ReadsMarkup = false;
        root.Add(new CommonTip { CanvasGroup = root.Add<CanvasGroup>(), Content = text });
        return root;
    }

    public static SceneObject WaitIndicator()
    {
        var root = Kit.Screen("WaitTip", Tone.Scrim);
        var card = root.Card("Card", Place.Center(220, 220)).Owner;
        card.Box("Track", Place.Center(110, 110), Tone.Line, Image.Round).Stroke = 12;
        var arc = card.Box("Arc", Place.Center(110, 110), Tone.Accent);
        (arc.FillMode, arc.FillAmount, arc.Stroke) = (FillMode.Radial, 0.3f, 12);
        // This gives -400, a full turn of 360 in each 0.9 seconds.
        arc.Owner.Add(new Spinning(-360 / SpinSeconds));
        // Alpha 0 keeps the indicator unseen although it is part of the canvas from the start.
        root.Add(new WaitTip { CanvasGroup = root.Add(new CanvasGroup { Alpha = 0 }) });
        return root;
    }

    public static SceneObject BlackFade()
    {
        var root = new SceneObject("Black", Place.Fill());
        root.Add(new Image { Color = Color.Black });
        root.Add(new Black { CanvasGroup = root.Add<CanvasGroup>() });
        return root;
    }

    public static SceneObject LoadingCover()
    {
        var root = Kit.Screen("Loading", Tone.Page);
        // The sprite is null here because Showing supplies the logos, and Tone.Own leaves their
        // painted colours alone.
        root.Icon("Logo", Place.TopCenter(250, 336, 336), null, Tone.Own).Showing(Art.Logos);
        return root;
    }
}
