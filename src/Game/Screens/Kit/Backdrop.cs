namespace Sudoku.Game;

/// <summary>
/// The canvas that everything is shown on: a game area from 9:16 to <see cref="Widest"/>, with panels in the page colour
/// where the window is taller or wider still. Most screens are a 9:16 column down its middle; the game board uses the
/// width. It is built detached, so that the scene can put its modules on the layers before <see cref="Root"/> is added.
/// </summary>
/// <param name="Screens">The layer for the screen stack.</param>
/// <param name="Tips">The layer for the toast, over all screens.</param>
public sealed record Backdrop(SceneObject Root, SceneObject Screens, SceneObject Tips, SceneObject LoadingCover)
{
    private static readonly Vector2 Reference = new(Kit.Width, Kit.Height);

    /// <summary>The widest of desktop displays; beyond it the board would only stand further from its tools.</summary>
    private static readonly Vector2 Widest = new(21, 9);

    public static Backdrop Build()
    {
        var root = new SceneObject("Canvas");
        var canvas = root.Add(new Canvas { ReferenceResolution = Reference });
        root.Add<Image>().Toned(Tone.Page);
        var edges = root.Child("Edges", Place.Fill());
        var area = root.Child("GameArea", Place.Center(Kit.Width, Kit.Height));
        root.Add(new ScreenFit
        {
            Canvas = canvas,
            Tall = Reference,
            Wide = Widest,
            LeftEdge = Edge("LeftEdge", Alignment.BottomLeft, Alignment.TopLeft),
            RightEdge = Edge("RightEdge", Alignment.BottomRight, Alignment.TopRight),
            TopEdge = Edge("TopEdge", Alignment.TopLeft, Alignment.TopRight),
            BottomEdge = Edge("BottomEdge", Alignment.BottomLeft, Alignment.BottomRight),
            GameArea = area.Add<Clip>().Transform,
        });

        var screens = area.Child("Screens", Place.Fill());
        var cover = Layer(OverlayLayouts.LoadingCover());
        Layer(OverlayLayouts.WaitIndicator());
        Layer(OverlayLayouts.BlackFade());
        return new Backdrop(root, screens, area.Child("Tips", Place.Fill()), cover);

        SceneObject Layer(SceneObject layer)
        {
            layer.SetParent(area);
            return layer;
        }

        Transform Edge(string name, Alignment start, Alignment end)
        {
            var place = new Place(start.Fraction, end.Fraction, default, default) { Pivot = (start.Fraction + end.Fraction) / 2 };
            return edges.Box(name, place, Tone.Page).Hidden().Transform;
        }
    }
}
