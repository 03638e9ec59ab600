/*
 * Builds the grid and hands its parts to the BlockManager. AddGrid makes the masks, the box
 * groups, the lines and a layer of frames, then fills Blocks cell by cell through AddCell, which
 * gets its small digits from AddNote. Blocks, GoMasks, goFrames and each cell's HintArry are read
 * by position, so the order in which they are filled matters. The transforms it returns are the
 * ones the arrangement later moves.
 */
namespace Sudoku.Game;

internal static partial class GameBoardLayout
{
    private const int Side = BlockManager.Side;
    private const int BoxSide = 3;
    private const float Cell = 114;
    private const float GridSize = BoardArrangement.ColumnGrid;
    private const float GridTop = BoardArrangement.ColumnGridTop;
    private const float FrameLine = 11;
    private const float NotePitch = 35;

    /// <summary>The ring of the selected cell stays clear of the grid's lines.</summary>
    private const float CursorInset = 5;
    private const float CursorRadius = 12;

    private static readonly TextStyle Digit = new(72, FontWeight.Regular, Tone.Own);

    /// <summary>
    /// In drawing order: the masks over the column's controls, the cells in their box groups, the lines, the pulses and a
    /// hint's frames.
    /// </summary>
    private static (Transform Grid, Transform[] Masks) AddGrid(SceneObject root, SceneObject controls, BlockManager board)
    {
        // The top mask must come first: the arrangement addresses the masks by index and, beside
        // the grid, stretches the first over the whole column and gives the second no height.
        board.GoMasks =
        [
            controls.Box("MaskTop", ColumnMaskTop, Tone.Mask).Hidden().Owner,
            controls.Box("MaskBottom", ColumnMaskBottom(GridSize), Tone.Mask).Hidden().Owner,
        ];

        // The keyboard's focus takes the grid as one stop, over whose cells the arrows move.
        var grid = root.Child("Grid", ColumnGridPlace);
        grid.Add(new FocusScope { Rank = FocusRank.Main });
        // Each group fills the grid, so a cell's place is measured from the grid's corner and not
        // from its box's.
        var groups = Enumerable.Range(0, Side).Select(box => grid.Child($"{box}", Place.Fill())).ToArray();
        grid.GridLines(Side);
        var frames = grid.Child("Frames", Place.Fill());
        for (var id = 0; id < Side * Side; id++)
        {
            // Id 33 gives row 3 and column 6, so the cell stands at 684 across and 342 down, in
            // group 3 / 3 * 3 + 6 / 3 = 5. Ids rise with the loop, which keeps a cell's index in
            // Blocks equal to its id.
            var (row, column) = Math.DivRem(id, Side);
            var place = Place.At(column * Cell, row * Cell, Cell, Cell);
            board.Blocks.Add(AddCell(board, id, groups[row / BoxSide * BoxSide + column / BoxSide].Child($"Block{id}", place),
                frames.Child("ImgFrame", place)));
        }

        board.goFrames = [Frame("Row", Side, 1), Frame("Column", 1, Side), Frame("Box", BoxSide, BoxSide), Frame("Cell", 1, 1)];

        return (grid.Transform, [.. board.GoMasks.Select(mask => mask.Transform)]);

        SceneObject Frame(string name, int across, int down)
        {
            // The added line width carries the frame 5.5 past the cells on every side: the row's
            // frame is 1037 by 125.
            var place = Place.Center(across * Cell + FrameLine, down * Cell + FrameLine);
            var frame = frames.Box($"{name}Frame", place, Tone.Accent, radius: 10);
            frame.Stroke = FrameLine;
            return frame.Hidden().Owner;
        }
    }

    private static Block AddCell(BlockManager board, int id, SceneObject cell, SceneObject pulse)
    {
        // One image serves as both background and mask, so a colour set through either shows in
        // both.
        var background = cell.Add<Image>();
        var notes = cell.Child("GoHint", Place.Fill());
        var digit = cell.Label("$TxtNumber", Place.Fill(), Digit);
        var ring = cell.Box("Cursor", Place.Fill(CursorInset), Tone.Accent, CursorRadius);
        ring.Stroke = Kit.ThickLine;
        // The pulse belongs to the frames layer, at the cell's place but above the lines. It is
        // not hittable, so a tap goes through to the cell's button.
        return cell.Add(new Block(board)
        {
            Id = id,
            ImgBlockBG = background,
            ImgMask = background,
            BtnBlock = cell.Add<Button>(),
            TxtBlockCurNum = digit,
            ImgCursor = ring.Hidden(),
            GoHint = notes,
            HintArry = [.. Enumerable.Range(0, Side).Select(index => AddNote(notes, index))],
            ImgFrame = pulse.Add(new Image { Radius = 14, Stroke = Kit.ThickLine, Hittable = false }).Hidden(),
            _canvas = pulse.Add<Canvas>(),
        });
    }

    private static Text AddNote(SceneObject notes, int index)
    {
        // Index 5 is row 1, column 2: the digit 6, moved 35 to the right of the centre and not up
        // or down.
        var (row, column) = Math.DivRem(index, BoxSide);
        var place = Place.Center(NotePitch, NotePitch, (column - 1) * NotePitch, (row - 1) * NotePitch);
        var note = notes.Label("Note", place, Digit);
        note.Value = (index + 1).ToString();
        return note.Hidden();
    }
}
