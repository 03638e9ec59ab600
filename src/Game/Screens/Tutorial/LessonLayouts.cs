/*
 * Builds the scene trees of the four tutorial lessons and wires taps and keys to the lesson
 * component of each. Every builder draws cells on a LessonPage, hands them to a new lesson and
 * returns the page's root. Cells go by id, 0 to 80 row by row, and show the digit of
 * LessonPage.Solution at that id, so a blank cell and its answer must be changed together. Lessons
 * two and three differ only in line, blank and answer, and share DrawLine and Bind.
 */
using static Sudoku.Game.GuideLesson;

namespace Sudoku.Game;

internal static class LessonLayouts
{
    private const int Side = 9;
    private const int Centre = 40;
    /// <summary>
    /// As large as the page's puzzle square, which gives cells of 972 / 9 = 108.
    /// </summary>
    private const float BoardSize = 972;
    private const float FaintPad = 0.3f;

    public static SceneObject BuildOne()
    {
        var page = new LessonPage("GuideBoardOne", 1);
        var cells = page.DrawCells(side: 3, size: 780, id => id == Centre ? Tone.Clear : Tone.Ink);
        // Nine cells are drawn, rows and columns 3 to 5 of the solution, so index 9 / 2 = 4 is id
        // 40, the one left clear. The solution holds 5 there, which is the answer given to AddKeys
        // below.
        var blank = cells[cells.Length / 2].Owner;
        // A cell is 780 / 3 = 260 wide, so the frame reaches 7 beyond it on each side.
        var frame = page.Puzzle.Box("GoFrame", Place.Center(274, 274), Tone.Accent, radius: 14);
        frame.Stroke = 14;
        frame.Owner.Icon("Hand", Place.Center(190, 190, right: 50, down: 60), TutorialArt.Hand, Tone.Own);

        var lesson = page.Root.Add(new GuideOne
        {
            GoBlock = cells,
            CurBlockText = DigitOf(cells[cells.Length / 2]),
            TxtIQ = page.Score,
            puzzle = page.Instruction("puzzle", "GUIDE1_PICK"),
            puzzleFive = page.Pad,
            GoFrame = frame.Owner,
        });
        blank.Add<Button>().Clicked += lesson.OnBlankClick;
        page.AddKeys(lesson, 5, lesson.OnShowFiveNumberClick);
        // Comes after AddKeys, because it fades the images that the pad holds by then.
        FadePad(page);
        return page.Root;
    }

    public static SceneObject BuildTwo()
    {
        var page = new LessonPage("GuideBoardTwo", 2);
        // The row of cell 40 is 36 to 44, so ^2 leaves 43 blank, where the solution has 9.
        var (cells, text, tip) = DrawLine(page, [.. Row(Centre)], blank: ^2, "GUIDE2_ELSEWHERE");
        var lesson = new GuideTwo { GoBlocks = cells, CurBlockText = text, TxtIQ = page.Score, GoInputWrongTips = tip };
        return Bind(page, lesson, 9, lesson.OnBtnNineClick);
    }

    public static SceneObject BuildThree()
    {
        var page = new LessonPage("GuideBoardThree", 3);
        // The column of cell 40 runs from 4 to 76 in steps of 9, so ^3 leaves 58 blank, where the
        // solution has 8.
        var (cells, text, tip) = DrawLine(page, [.. Column(Centre)], blank: ^3, "GUIDE3_ELSEWHERE");
        var lesson = new GuideThree { GoBlocks = cells, CurBlockText = text, TxtIQ = page.Score, GoInputWrongTips = tip };
        return Bind(page, lesson, 8, lesson.OnBtnEightClick);
    }

    public static SceneObject BuildFour()
    {
        var page = new LessonPage("GuideBoardFour", 4);
        var cells = page.DrawCells(Side, BoardSize, id => id is 18 or 65 ? Tone.Clear : Tone.Ink);
        foreach (var cell in cells) cell.Owner.Box("ImgBlank", Place.Fill(), Tone.Card);

        // The pad answers this lesson; its two-key choice is bound too, but not shown.
        var choices = page.Root.Child("Choices", Place.Bottom(10, 120, Kit.Margin));
        choices.Active = false;
        // The lesson needs two of the keys and the keys need the lesson. The handler therefore
        // captures this variable, which is filled after the keys are made, and a press before then
        // does nothing.
        GuideFour? lesson = null;
        var keys = page.AddKeys(number => lesson?.OnBtnNumberClick(number));
        lesson = page.Root.Add(new GuideFour
        {
            AllBlocks = cells,
            Pos18 = cells[18].Owner.Add<Button>(),
            Pos65 = cells[65].Owner.Add<Button>(),
            Pos61 = cells[61],
            TxtBlock18 = DigitOf(cells[18]),
            TxtBlock65 = DigitOf(cells[65]),
            CurBlockText = DigitOf(cells[65]),
            TxtIQ = page.Score,
            GoRelateBlocks1 = Related(18),
            GoRelateBlocks2 = Related(65),
            col1List = Related(18),
            col3List = Related(65),
            originalList = cells,
            GoBtn1 = keys[0].Owner,
            GoBtn7 = keys[6].Owner,
            btn1 = Choice(1, slot: 0),
            btn7 = Choice(7, slot: 1),
            puzzleWrong = Tip(page, "puzzleWrong", "GUIDE4_OTHER_CELL"),
        });
        lesson.Pos18.Clicked += lesson.OnPos18Click;
        lesson.Pos65.Clicked += lesson.OnPos65Click;
        lesson.btn1.Clicked += lesson.OnBtnOneClick;
        lesson.btn7.Clicked += lesson.OnBtnSevenClick;
        return page.Root;

        // The union drops cells met twice: 9 + 9 + 9 leaves 21, the cell itself among them. Each
        // call makes a new array, so the lesson's lists are separate though their contents match
        // in pairs.
        Image[] Related(int id) => [.. Row(id).Union(Column(id)).Union(Box(id)).Select(other => cells[other])];

        Button Choice(int number, int slot)
        {
            var button = choices.SecondaryButton($"btn{number}", null, Place.Column(slot, 2, margin: 12));
            button.Caption.Value = $"{number}";
            return button;
        }
    }

    /// <summary>The pad waits, faint, for the blank to be tapped; its digits can still be read on the faint keys.</summary>
    private static void FadePad(LessonPage page)
    {
        var palette = Palette.Current;
        // What a faint key looks like against the page. The digits are faded for contrast with
        // this colour, not with the full card.
        var faintKey = Color.Lerp(palette.Page, palette.Card, FaintPad);
        foreach (var image in page.Pad.GetAllInChildren<Image>())
            image.Color = image.Owner.Name == LessonPage.KeyDigit
                ? image.Color.FadedOn(faintKey, Palette.FaintContrast, FaintPad)
                : image.Color.Faded(FaintPad);
    }

    private static (Image[] Cells, Text Blank, SceneObject Tip) DrawLine(LessonPage page, int[] line, Index blank, string tipKey)
    {
        // On a full board nothing is skipped, so an index into the drawn cells is also the id.
        var board = page.DrawCells(Side, BoardSize, id => id == line[blank] ? Tone.Clear : line.Contains(id) ? Tone.Ink : Tone.Faint);
        var cells = Array.ConvertAll(line, id => board[id]);

        // The cell to fill is already picked: a tap on it is no mistake, so it keeps the tap from the rest of the puzzle,
        // and shows no hand, since it does nothing.
        cells[blank].Owner.Add(new Button { Interactable = false });
        return (cells, DigitOf(cells[blank]), Tip(page, "GoInputWrongTips", tipKey));
    }

    private static SceneObject Bind(LessonPage page, LineLesson lesson, int answer, Action solve)
    {
        // The button covers the puzzle as a whole, so a tap on a cell other than the blank counts
        // as a wrong place and flashes the tip.
        page.Puzzle.Add<Button>().Clicked += lesson.OnWrongPuzzleClick;
        page.AddKeys(lesson, answer, solve);
        return page.Root.Add(lesson).Owner;
    }

    private static SceneObject Tip(LessonPage page, string name, string key)
    {
        // It takes the same place as the lesson's instruction and lies over it, so it must start
        // hidden.
        var tip = page.Instruction(name, key, Tone.Selected);
        tip.Active = false;
        return tip;
    }

    private static IEnumerable<int> Row(int id) => Enumerable.Range(id - id % Side, Side);

    private static IEnumerable<int> Column(int id) => Enumerable.Range(0, Side).Select(row => row * Side + id % Side);

    /// <summary>
    /// Two cells share a box when they share a band of 27 ids and a group of three columns. For 65
    /// that is band 2 and columns 0 to 2.
    /// </summary>
    private static IEnumerable<int> Box(int id) =>
        Enumerable.Range(0, Side * Side).Where(other => other / 27 == id / 27 && other % Side / 3 == id % Side / 3);
}
