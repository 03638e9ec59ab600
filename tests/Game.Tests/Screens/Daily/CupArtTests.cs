/*
 * Draws the unwon cups of all twelve months in a grid on black, renders one frame and looks for
 * any pixel that is not grey.
 */
namespace Sudoku.Game.Tests.Screens;

public sealed class CupArtTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EveryUnwonCupIsCastInGreysOnly()
    {
        const int size = 240, across = 4;
        var canvas = TestApp.NewCanvas();
        canvas.Add(new Image { Color = Color.Black });
        for (var month = 1; month <= 12; month++)
        {
            var (column, row) = ((month - 1) % across, (month - 1) / across);
            canvas.Child($"Cup{month}", Place.At(column * size, row * size, size, size)).Add(new Image { Sprite = CupArt.Of(month, won: false) });
        }

        _app.Host.Step();
        var shot = _app.Host.Snapshot();

        // Turns each tinted pixel back into the month whose cup it belongs to, so that a failure
        // names the cups. The canvas point (500, 250) is in column 2 of row 1, which gives 1 + 2 +
        // 1 * 4 = 7. Differences of up to 2/255 between neighbouring channels still count as grey.
        var tinted = from x in Enumerable.Range(0, shot.Width)
                     from y in Enumerable.Range(0, shot.Height)
                     let pixel = shot[x, y]
                     where MathF.Max(MathF.Abs(pixel.R - pixel.G), MathF.Abs(pixel.G - pixel.B)) > 2 / 255f
                     let scale = Kit.Width / shot.Width
                     select 1 + (int)(x * scale / size) + (int)(y * scale / size) * across;
        Assert.Empty(tinted.Distinct());
    }
}
