/*
 * Checks that painting in steps leaves the same pixels as painting afresh, that an idle scene
 * costs neither paint nor memory, and that layouts size nested boxes. The two random tests let
 * CsCheck draw a list of changes, apply them to a live scene with painted frames in between, and
 * hand two pictures to AssertSame. Cards and Change serve the first of them; Notes, Show and the
 * Look record serve the second, where Look holds the state that both the live and the fresh scene
 * are set from.
 */
using CsCheck;

namespace Sudoku.Engine.Tests.Interface;

public sealed class StageTests : IDisposable
{
    private readonly TestApp _app = new(host => host with { ScreenSize = (135, 240) });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AnIdleSceneIsNotPaintedAndAllocatesNothing()
    {
        var text = TestApp.NewCanvas().Child("text", Place.Center(400, 100)).Add(new Text { Value = "04:17" });
        _app.Host.Wait(1);
        _app.Host.Paint();
        SetTheSame(text);

        // The counter covers the current thread alone, so this proves something only about work
        // the host does on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        SetTheSame(text);
        _app.Host.Wait(1);

        // The second reading is taken before Assert.Equal is entered, so the assertion's own
        // allocations stay out of the comparison.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Stage.NeedsPaint);
        Assert.Equal(TimeSpan.MaxValue, Application.TimeToNextFrame);

        // The first comparison of a kind of value makes the runtime's comparer for it, once in the process.
        static void SetTheSame(Text text) => (text.Value, text.Color) = ("04:17", Color.White);
    }

    /// <summary>
    /// A change is a card from 0 to 5, a kind from 0 to 7 and an amount from 0 to 1, with 1 to 12
    /// of them in a sample. Samples run on one thread because they share one host and one stage.
    /// </summary>
    [Fact]
    public void PaintingOnlyWhatChangedLeavesNothingStale() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 7], Gen.Float[0, 1]).Array[1, 12].Sample(changes =>
        {
            var canvas = TestApp.NewCanvas();
            var cards = Enumerable.Range(0, 6).Select(index => Card(canvas, index)).ToArray();
            foreach (var (card, change, amount) in changes)
            {
                // Stepping and painting before the change puts the previous state on the screen,
                // so that a region missed by the next paint would show up as stale pixels.
                _app.Host.Step();
                _app.Host.Paint();
                Change(cards[card], change, amount);
            }

            _app.Host.Step();
            AssertSame(Stage.Screenshot(), _app.Host.Snapshot());
            // The next sample starts on the same stage, and leftover cards would be painted into
            // its pictures.
            canvas.Destroy();
        }, iter: 40, threads: 1);

    /// <summary>
    /// Texts in a row are drawn as one, and a still sprite from the pixels kept of it: after any change the screen is as
    /// a scene built afresh in that state paints it, with each text drawn alone and the sprite shape by shape.
    /// </summary>
    [Fact]
    public void TextsDrawnTogetherAndKeptSpritesShowEveryChange() =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 8], Gen.Float[0, 1]).Array[1, 8].Sample(changes =>
        {
            var look = new Look(["1", "2", "3", "4"], [Color.White, Color.White, Color.White, Color.White], default, Color.White, 1);
            var live = Notes(look, apart: false);
            foreach (var (change, index, amount) in changes)
            {
                // Three painted frames without a change let the sprite stand still first, so the
                // change that follows meets pixels already kept.
                for (var frame = 0; frame < 3; frame++)
                {
                    _app.Host.Step();
                    _app.Host.Paint();
                }

                // The index runs from 0 to 8 and wraps onto the four notes, so 6 means note 2.
                // Only the changes of value and colour use it.
                look = look.Changed(change, index % 4, amount);
                Show(live, look);
            }

            _app.Host.Step();
            var shown = _app.Host.Snapshot();
            // The live scene's picture is already taken, and the scene must go before the fresh
            // one is built, or both would be painted on top of each other.
            live.Destroy();
            var fresh = Notes(look, apart: true);
            _app.Host.Step();
            AssertSame(_app.Host.Snapshot(), shown);
            fresh.Destroy();
        }, iter: 40, threads: 1);

    [Fact]
    public void AColumnIsAsHighAsItsWrappedTextsAndARowSharesWhatIsLeft()
    {
        var column = TestApp.NewCanvas().Child("column", Place.Center(400, 0));
        column.Add(new VerticalLayout { Padding = new Padding(50), Spacing = 10, StretchChildren = true });
        column.Add(new FitContent { Height = true });
        column.Child("text").Add(new Text { Value = "one two three four five", LineSpacing = 1 }).Owner.Add(new FitContent { Height = true });
        var row = column.Child("row", Place.Center(0, 30)).Add(new HorizontalLayout { Spacing = 20 }).Owner;
        row.Child("fixed", Place.Center(80, 30));
        var flexible = row.Child("flexible").Add(new LayoutElement { Flexible = 1 });

        _app.Host.Step();

        // The padding leaves 400 - 2 * 50 = 300 for the text, which wraps into two lines of 40.
        // With the spacing of 10, the row of 30 and the padding above and below, the column is 220
        // high.
        Assert.Equal(50 + 2 * 40 + 10 + 30 + 50, column.Transform.Height);
        // The row is 300 wide like the text; the fixed box takes 80 and the gap 20, so the
        // flexible one gets 200.
        Assert.Equal(300 - 80 - 20, flexible.Transform.Width);
    }

    /// <summary>Square, because a smoothed curve comes out a shade different when a clip cuts through it.</summary>
    private static Image Card(SceneObject canvas, int index)
    {
        // A card is 500 by 400 but the next lies only 120 and 200 further on, so neighbours
        // overlap by 380 by 200. A change to one therefore has to repaint parts of others in the
        // right order.
        var card = canvas.Child("card", Place.At(index * 120, index * 200, 500, 400));
        card.Add<CanvasGroup>();
        card.Add<Canvas>();
        card.Child("text", Place.Fill()).Add(new Text { Value = "Wg", FontSize = 200, Color = Color.Black });
        return card.Add(new Image { Color = new Color(index / 5f, 0.6f, 1) });
    }

    private static void Change(Image card, int change, float amount)
    {
        // The amount is scaled to suit the kind: 0.5 gives a shift of 150 both ways, a scale of 1,
        // sibling index 3 or sorting order 1. Shifts add up over a sample, and a second change of
        // kind 0 shows the card again.
        switch (change)
        {
            case 0: card.Active = !card.Active; break;
            case 1: card.Color = card.Color with { G = amount }; break;
            case 2: card.Transform.AnchoredPosition += new Vector2(amount * 300); break;
            case 3: card.Transform.LocalScale = new Vector3(amount * 2); break;
            case 4: card.Owner.Require<CanvasGroup>().Alpha = amount; break;
            case 5: card.Owner.SiblingIndex = (int)(amount * 6); break;
            case 6: (card.Owner.Require<Canvas>().OverrideSorting, card.Owner.Require<Canvas>().SortingOrder) = (true, (int)(amount * 3)); break;
            // Relies on the text being the card's first child, as Card builds it.
            default: card.Owner.Children[0].Require<Text>().Value = $"{amount:F1}"; break;
        }
    }

    /// <param name="apart">Puts a clear box between the texts, which keeps each of them to itself.</param>
    private static SceneObject Notes(Look look, bool apart)
    {
        var canvas = TestApp.NewCanvas();
        var notes = canvas.Child("notes", Place.At(100, 100, 600, 150));
        for (var i = 0; i < look.Values.Length; i++)
        {
            notes.Child("note", Place.At(i * 150, 0, 150, 150)).Add(new Text { FontSize = 120 });
            if (apart) notes.Child("apart", Place.At(i * 150, 0, 1, 1)).Add(new Image { Color = Color.Clear });
        }

        canvas.Child("icon", Place.At(300, 700, 400, 400)).Add(new Image
        {
            Sprite = new Sprite(40, 40, sketch => sketch.Circle(20, 20, 15, Color.White).Line(5, 35, 35, 5, new Color(0.2f, 0.4f, 0.9f), 4)),
        });
        // Values and colours are left out above, because Show sets them for a new scene just as it
        // does after a change.
        Show(canvas, look);
        return canvas;
    }

    private static void Show(SceneObject canvas, Look look)
    {
        var notes = canvas.Children.Single(child => child.Name == "notes");
        // Places count downwards from the top while anchored positions count upwards, hence 100
        // from the top is -100 here.
        notes.Transform.AnchoredPosition = new Vector2(100, -100) + look.Offset;
        // Picking by name skips the boxes put between the texts, so that text i still matches
        // value i of the look.
        var texts = notes.Children.Where(child => child.Name == "note").Select(child => child.Require<Text>()).ToArray();
        for (var i = 0; i < texts.Length; i++) (texts[i].Value, texts[i].Color) = (look.Values[i], look.Colors[i]);
        var icon = canvas.Children.Single(child => child.Name == "icon");
        icon.Require<Image>().Color = look.Tint;
        icon.Transform.LocalScale = new Vector3(look.Scale);
        icon.Transform.AnchoredPosition = new Vector2(300, -700) + look.Offset;
    }

    private static void AssertSame(Picture expected, Picture actual)
    {
        // Goes row by row and fails at the first pixel that differs, building a message only then.
        for (var y = 0; y < expected.Height; y++)
            for (var x = 0; x < expected.Width; x++)
                if (expected[x, y] != actual[x, y]) Assert.Fail($"Stale at {x}, {y}");
    }

    /// <summary>
    /// Never altered in place: Changed returns a copy with new arrays, so the last look alone is
    /// enough to rebuild the final scene. For example, change 0 with index 1 and amount 0.57 makes
    /// the second text "5", and the last arm gives scales from 0.5 to 1.5.
    /// </summary>
    private sealed record Look(string[] Values, Color[] Colors, Vector2 Offset, Color Tint, float Scale)
    {
        public Look Changed(int change, int index, float amount) => change switch
        {
            0 => this with { Values = Values.Select((value, i) => i == index ? $"{(int)(amount * 10)}" : value).ToArray() },
            1 => this with { Colors = Colors.Select((color, i) => i == index ? new Color(1, amount, 0) : color).ToArray() },
            2 => this with { Offset = new Vector2(amount * 37, amount * 11) },
            3 => this with { Tint = new Color(1, amount, 1 - amount) },
            _ => this with { Scale = 0.5f + amount },
        };
    }
}
