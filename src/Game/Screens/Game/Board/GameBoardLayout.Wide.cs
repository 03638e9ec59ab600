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

    /// <summary>Under the grid in the column: the tools, then the pad in one row.</summary>
    private const float ToolsUnderGrid = 46;
    private const float PadUnderGrid = 286;
    private const float ToolsHeight = 210;
    private const float ColumnKeyHeight = 168;

    /// <summary>Square keys across the column.</summary>
    private const float WideKeyHeight = (Kit.Width - 2 * PadMargin) / BoxSide;

    private static readonly Place ColumnTools = ColumnToolsUnder(GridSize);
    private static readonly Place ColumnPad = ColumnPadUnder(GridSize);
    private static readonly Place ColumnFooter = Place.Bottom(FooterMargin, Kit.CompactButtonHeight);
    private static readonly Place ColumnMaskTop = Place.Top(0, GridTop);
    private static readonly Place ColumnGridPlace = Place.TopCenter(GridTop, GridSize, GridSize);

    private static readonly Place WideTools = Place.Top(WideToolsTop, ToolsHeight);
    private static readonly Place WideFooter = Place.Bottom(WideFooterBottom, Kit.CompactButtonHeight);

    /// <summary>The places under a grid of <paramref name="gridSide"/> in the column's units.</summary>
    private static Place ColumnToolsUnder(float gridSide) => Place.Top(GridTop + gridSide + ToolsUnderGrid, ToolsHeight);

    private static Place ColumnPadUnder(float gridSide) =>
        Place.Top(GridTop + gridSide + PadUnderGrid, ColumnKeyHeight, margin: PadMargin);

    private static Place ColumnMaskBottom(float gridSide) => Place.Fill(0, GridTop + gridSide, 0, 0);

    private static Place ColumnKey(int number) => Place.Column(number - 1, Side, KeyMargin);

    /// <summary>Three rows of square keys, across the column or, beside a small grid, narrower and centred.</summary>
    private static Place WidePad(float largestKey)
    {
        var side = BoxSide * MathF.Min(WideKeyHeight, largestKey + 2 * KeyMargin);
        return Place.TopCenter(WidePadTop, side, side);
    }

    /// <summary>Three rows of three, as on a keyboard's number block turned the other way up: 1 2 3 at the top.</summary>
    private static Place WideKey(int number)
    {
        var (row, column) = Math.DivRem(number - 1, BoxSide);
        var (min, max) = (new Vector2(column, BoxSide - row - 1) / BoxSide, new Vector2(column + 1, BoxSide - row) / BoxSide);
        return new Place(min, max, new Vector2(KeyMargin), new Vector2(-KeyMargin));
    }

    /// <summary>
    /// Lays the board out again whenever the game area changes shape, as when a window is resized. While the board is
    /// shown, toasts appear over its column of controls, at the column's scale, and so over its captions and not over
    /// the grid.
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
            if (shares == _shares) return;
            _shares = shares;

            var centre = shares.Grid.Center - area / 2;
            grid.MoveTo(Place.Center(GridSize, GridSize, centre.X, centre.Y));
            grid.LocalScale = new Vector3(shares.GridScale, shares.GridScale, 1);
            var side = shares.SidePlace(Alignment.Center);
            var scale = new Vector3(shares.SideScale, shares.SideScale, 1);
            column.MoveTo(side);
            column.LocalScale = scale;
            background.MoveTo(shares.IsWide ? Place.Fill() : side);
            background.LocalScale = shares.IsWide ? Vector3.One : scale;
            Toasts?.MoveTo(side);
            Toasts?.LocalScale = scale;

            // The grid's side in the column's own units: what is under it moves down as it grows.
            var gridSide = shares.Grid.Width / shares.SideScale;
            tools.MoveTo(shares.IsWide ? WideTools : ColumnToolsUnder(gridSide));
            footer.MoveTo(shares.IsWide ? WideFooter : ColumnFooter);
            keys[0].Transform.Parent!.Parent!.MoveTo(shares.IsWide ? WidePad(shares.LargestKey) : ColumnPadUnder(gridSide));
            if (shares.IsWide != _isWide)
            {
                _isWide = shares.IsWide;
                foreach (var key in keys) key.Transform.Parent!.MoveTo(shares.IsWide ? WideKey(key.ClickNumber) : ColumnKey(key.ClickNumber));
            }

            // Beside the grid everything but the grid is in the column, so one mask covers it all.
            masks[0].MoveTo(shares.IsWide ? Place.Fill() : ColumnMaskTop);
            masks[1].MoveTo(shares.IsWide ? Place.Top(0, 0) : ColumnMaskBottom(gridSide));
        }
    }
}
