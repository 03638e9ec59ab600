namespace Sudoku.Game;

/// <summary>What every lesson looks like: its title and score, a drawn puzzle, an instruction and a number pad.</summary>
internal sealed class LessonPage
{
    /// <summary>The solved board that all lessons and the how-to-play pictures are cut from.</summary>
    public const string Solution = "473598261256314879189762453894673512362451798715829634521986347947235186638147925";

    /// <summary>The name of the image of a key's digit.</summary>
    public const string KeyDigit = "Digit";

    private const int Side = 9;
    private const int LessonCount = 3;
    private const float PuzzleSize = 972;
    private const float PuzzleTop = 320;

    private static readonly Place InstructionPlace = Place.Top(1336, 230, Kit.Margin + 14);
    private static readonly TextStyle InstructionStyle = TextStyle.Body.In(Tone.Ink);

    /// <param name="lesson">From 1; its texts are GUIDEn_TITLE and GUIDEn_BODY.</param>
    public LessonPage(string name, int lesson)
    {
        Root = Kit.Screen(name, Tone.Page);
        for (var dot = 1; dot <= LessonCount; dot++)
            Root.Box("Step", Place.At(54 + (dot - 1) * 76, 92, 64, 14), dot <= lesson ? Tone.AccentFill : Tone.Line, Image.Round);
        Score = Root.ScorePill("TxtIQ", Place.TopRight(54, 54, 230, 90));
        Root.Label("Title", Place.Top(170, 110, margin: 54), TextStyle.DialogTitle, $"GUIDE{lesson}_TITLE");
        Puzzle = Root.Child("Puzzle", Place.TopCenter(PuzzleTop, PuzzleSize, PuzzleSize));
        Instruction("Instruction", $"GUIDE{lesson}_BODY");
        Pad = Root.Child("Pad", Place.Top(1610, 170, margin: 24));
    }

    public SceneObject Root { get; }

    public Text Score { get; }

    public SceneObject Puzzle { get; }

    public SceneObject Pad { get; }

    /// <summary>Adds a card of words over those added before it.</summary>
    public SceneObject Instruction(string name, string key, Tone card = Tone.Card)
    {
        var node = Root.Card(name, InstructionPlace, card).Owner;
        node.Label("Words", Place.Fill(44, 16, 44, 16), InstructionStyle, key);
        return node;
    }

    /// <summary>Draws a square of <paramref name="side"/> × <paramref name="side"/> cells from the middle of the solution.</summary>
    /// <param name="ink">The tone of the digit in the cell with that id; clear leaves the cell empty.</param>
    public Image[] DrawCells(int side, float size, Func<int, Tone> ink)
    {
        var (grid, pitch, skipped) = (Puzzle.Child("Grid", Place.Center(size, size)), size / side, (Side - side) / 2);
        Image[] cells = [.. Enumerable.Range(0, side * side).Select(Cell)];
        grid.GridLines(side);
        return cells;

        Image Cell(int index)
        {
            var (row, column) = Math.DivRem(index, side);
            var id = (row + skipped) * Side + column + skipped;
            var cell = grid.Box($"Cell{id}", Place.At(column * pitch, row * pitch, pitch, pitch), Tone.Card);
            var digit = cell.Owner.Label("Digit", Place.Fill(), new TextStyle(pitch * 0.62f, FontWeight.Regular, ink(id)));
            digit.Value = ink(id) == Tone.Clear ? "" : Solution[id..(id + 1)];
            cell.Owner.Add<GuideBlock>();
            cell.Hittable = true;
            return cell;
        }
    }

    /// <summary>
    /// Adds the nine keys, which the keyboard's digits press too. Their digits are images, so that a lesson can fade the
    /// pad in.
    /// </summary>
    public Button[] AddKeys(Action<int> press)
    {
        Button[] keys = [.. Enumerable.Range(1, Side).Select(number =>
        {
            var key = Pad.Control($"Number{number}", Place.Column(number - 1, Side, margin: 5), new Button(), Tone.Card, radius: 24, silent: true);
            key.Owner.Icon(KeyDigit, Place.Fill(), new Sprite(104, 170, sketch => sketch.Letters($"{number}", 52, 85, 84, Color.White)));
            key.Clicked += () => press(number);
            return key;
        })];
        Pad.Add(new LessonKeys(keys));
        return keys;
    }

    /// <summary>Adds the pad of a lesson with one right digit.</summary>
    public void AddKeys(OneCellLesson lesson, int answer, Action solve) => AddKeys(number =>
    {
        if (number == answer) solve();
        else lesson.OnBtnNumberClick(number);
    });
}
