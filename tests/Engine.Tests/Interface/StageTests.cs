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

        var before = GC.GetAllocatedBytesForCurrentThread();
        SetTheSame(text);
        _app.Host.Wait(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Stage.NeedsPaint);
        Assert.Equal(TimeSpan.MaxValue, Application.TimeToNextFrame);

        // The first comparison of a kind of value makes the runtime's comparer for it, once in the process.
        static void SetTheSame(Text text) => (text.Value, text.Color) = ("04:17", Color.White);
    }

    [Fact]
    public void PaintingOnlyWhatChangedLeavesNothingStale() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 7], Gen.Float[0, 1]).Array[1, 12].Sample(changes =>
        {
            var canvas = TestApp.NewCanvas();
            var cards = Enumerable.Range(0, 6).Select(index => Card(canvas, index)).ToArray();
            foreach (var (card, change, amount) in changes)
            {
                _app.Host.Step();
                _app.Host.Paint();
                Change(cards[card], change, amount);
            }

            _app.Host.Step();
            AssertSame(Stage.Screenshot(), _app.Host.Snapshot());
            canvas.Destroy();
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

        Assert.Equal(50 + 2 * 40 + 10 + 30 + 50, column.Transform.Height);
        Assert.Equal(300 - 80 - 20, flexible.Transform.Width);
    }

    /// <summary>Square, because a smoothed curve comes out a shade different when a clip cuts through it.</summary>
    private static Image Card(SceneObject canvas, int index)
    {
        var card = canvas.Child("card", Place.At(index * 120, index * 200, 500, 400));
        card.Add<CanvasGroup>();
        card.Add<Canvas>();
        card.Child("text", Place.Fill()).Add(new Text { Value = "Wg", FontSize = 200, Color = Color.Black });
        return card.Add(new Image { Color = new Color(index / 5f, 0.6f, 1) });
    }

    private static void Change(Image card, int change, float amount)
    {
        switch (change)
        {
            case 0: card.Active = !card.Active; break;
            case 1: card.Color = card.Color with { G = amount }; break;
            case 2: card.Transform.AnchoredPosition += new Vector2(amount * 300); break;
            case 3: card.Transform.LocalScale = new Vector3(amount * 2); break;
            case 4: card.Owner.Require<CanvasGroup>().Alpha = amount; break;
            case 5: card.Owner.SiblingIndex = (int)(amount * 6); break;
            case 6: (card.Owner.Require<Canvas>().OverrideSorting, card.Owner.Require<Canvas>().SortingOrder) = (true, (int)(amount * 3)); break;
            default: card.Owner.Children[0].Require<Text>().Value = $"{amount:F1}"; break;
        }
    }

    private static void AssertSame(Picture expected, Picture actual)
    {
        for (var y = 0; y < expected.Height; y++)
            for (var x = 0; x < expected.Width; x++)
                if (expected[x, y] != actual[x, y]) Assert.Fail($"Stale at {x}, {y}");
    }
}
