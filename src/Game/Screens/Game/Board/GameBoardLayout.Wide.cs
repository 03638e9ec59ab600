namespace Sudoku.Game;

/// <summary>The places that change with the shape of the game area; the corner icons and the captions keep theirs.</summary>
internal static partial class GameBoardLayout
{
    private const float PadMargin = 23;
    private const float KeyMargin = 4;

    /// <summary>Beside the grid: the tools under the captions, then the pad's three rows, then the auto-complete button.</summary>
    private const float WideToolsTop = 330;
    private const float WidePadTop = 590;
    private const float WideFooterBottom = 60;

    /// <summary>Square keys across the column.</summary>
    private const float WideKeyHeight = (Kit.Width - 2 * PadMargin) / BoxSide;

    private static readonly Place ColumnTools = Place.Top(1372, 210);
    private static readonly Place ColumnPad = Place.Top(1612, 168, margin: PadMargin);
    private static readonly Place ColumnFooter = Place.Bottom(FooterMargin, Kit.CompactButtonHeight);
    private static readonly Place ColumnMaskTop = Place.Top(0, GridTop);
    private static readonly Place ColumnMaskBottom = Place.Fill(0, GridTop + GridSize, 0, 0);
    private static readonly Place ColumnGridPlace = Place.TopCenter(GridTop, GridSize, GridSize);

    private static readonly Place WideTools = Place.Top(WideToolsTop, 210);
    private static readonly Place WidePad = Place.Top(WidePadTop, BoxSide * WideKeyHeight, margin: PadMargin);
    private static readonly Place WideFooter = Place.Bottom(WideFooterBottom, Kit.CompactButtonHeight);

    private static Place ColumnKey(int number) => Place.Column(number - 1, Side, KeyMargin);

    /// <summary>Three rows of three, as on a keyboard's number block turned the other way up: 1 2 3 at the top.</summary>
    private static Place WideKey(int number)
    {
        var (row, column) = Math.DivRem(number - 1, BoxSide);
        var (min, max) = (new Vector2(column, BoxSide - row - 1) / BoxSide, new Vector2(column + 1, BoxSide - row) / BoxSide);
        return new Place(min, max, new Vector2(KeyMargin), new Vector2(-KeyMargin));
    }

    /// <summary>
    /// Lays the board out again whenever the game area changes shape, as when a window is resized. While the board is
    /// shown, toasts appear over its column of controls, as they do over the top of a tall board, and not over the grid.
    /// </summary>
    private sealed class Arrangement(
        Transform background, Transform column, Transform grid, Transform[] masks, Transform tools, MyButton[] keys,
        Transform footer) : Component
    {
        private bool? _isWide;
        private BoardArrangement _shares;

        private static Transform? Toasts => ModTip.Ins?.Transform;

        protected override void OnEnable()
        {
            _shares = default;
            Arrange();
        }

        protected override void OnResize() => Arrange();

        protected override void OnDisable()
        {
            Toasts?.MoveTo(Place.Fill());
            Toasts?.LocalScale = Vector3.One;
        }

        private void Arrange()
        {
            var area = Transform.Size;
            if (area.X <= 0 || area.Y <= 0) return;
            var shares = BoardArrangement.For(area);
            if (shares.IsWide != _isWide) Swap(shares.IsWide);
            if (shares == _shares) return;
            _shares = shares;

            var centre = shares.Grid.Center - area / 2;
            grid.MoveTo(shares.IsWide ? Place.Center(GridSize, GridSize, centre.X, centre.Y) : ColumnGridPlace);
            grid.LocalScale = new Vector3(shares.GridScale, shares.GridScale, 1);
            column.MoveTo(shares.IsWide ? shares.SidePlace(Alignment.Center) : Kit.Column);
            column.LocalScale = new Vector3(shares.SideScale, shares.SideScale, 1);
            Toasts?.MoveTo(shares.IsWide ? shares.SidePlace(Alignment.Center) : Place.Fill());
            Toasts?.LocalScale = column.LocalScale;
        }

        private void Swap(bool isWide)
        {
            _isWide = isWide;
            background.MoveTo(isWide ? Place.Fill() : Kit.Column);
            tools.MoveTo(isWide ? WideTools : ColumnTools);
            footer.MoveTo(isWide ? WideFooter : ColumnFooter);
            keys[0].Transform.Parent!.Parent!.MoveTo(isWide ? WidePad : ColumnPad);
            foreach (var key in keys) key.Transform.Parent!.MoveTo(isWide ? WideKey(key.ClickNumber) : ColumnKey(key.ClickNumber));

            // Beside the grid everything but the grid is in the column, so one mask covers it all.
            masks[0].MoveTo(isWide ? Place.Fill() : ColumnMaskTop);
            masks[1].MoveTo(isWide ? Place.Top(0, 0) : ColumnMaskBottom);
        }
    }
}
