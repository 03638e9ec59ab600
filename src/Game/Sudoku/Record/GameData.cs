namespace Sudoku.Game;

/// <summary>One game in progress. While it is on the board, the board works on its very cells and stacks.</summary>
public partial class GameData : IToJson
{
    public const int CellCount = 81;

    public LevelType LevelType;

    /// <summary>The difficulty that a daily puzzle names; none for every other game.</summary>
    public LevelType DailyLevelType;

    /// <summary>Seconds played.</summary>
    public float Time;

    public int Mistake;

    /// <summary>True until the game's first note is written.</summary>
    public bool IsNote;

    // A freshly drawn game has no stacks until the board hands it its own.
    public Stack<InputStep>? InputStack;
    public Stack<NoteStep>? NoteStack;
    public Stack<QuickNoteStep>? QuickStack;

    /// <summary>The cells, row by row.</summary>
    public List<BlockData> BlockDatas = [];

    /// <summary>A new game of this puzzle, at the game module's current level type.</summary>
    public static GameData GetGameDataFromSimpleLV(SimpleLv puzzle)
    {
        var label = puzzle.ques[(puzzle.ques.IndexOf('#') + 1)..];
        return new()
        {
            LevelType = Client.Ins.Game.LevelType,
            DailyLevelType = LevelTypes.Classic.LastOrDefault(type => label.Contains(type.ToString())),
            BlockDatas = CellsOf(puzzle),
        };
    }

    /// <summary>A new tutorial game.</summary>
    public static GameData GetGuideGameData() => new()
    {
        LevelType = LevelType.Easy,
        BlockDatas = CellsOf(LoadPuzzle(BankAddress.Guide.Path, 0)),
        InputStack = [],
        NoteStack = [],
        QuickStack = [],
    };

    /// <summary>
    /// Takes a game back to its givens, in place, so that a board that shares it sees the change. Like a new game, it has
    /// no note yet, so its first note counts.
    /// </summary>
    public static void RePlayGame(GameData game)
    {
        (game.Time, game.Mistake, game.IsNote) = (0, 0, true);
        game.BlockDatas.ForEach(cell => cell.Reset());
        game.InputStack?.Clear();
        game.NoteStack?.Clear();
        game.QuickStack?.Clear();
    }

    /// <exception cref="InvalidOperationException">There is no such bank.</exception>
    internal static SimpleLv LoadPuzzle(string bank, int index) =>
        UResources.Load<LvSet>(bank)?.set[index] ?? throw new InvalidOperationException($"There is no puzzle bank \"{bank}\".");

    private static List<BlockData> CellsOf(SimpleLv puzzle) =>
    [
        .. from id in Enumerable.Range(0, CellCount)
           let answer = puzzle.answer[id] - '0'
           let isGiven = puzzle.ques[id] != SimpleLv.Blank
           select new BlockData { Answer = answer, IsPreNumber = isGiven, PlayerAnswer = isGiven ? answer : 0 },
    ];
}
