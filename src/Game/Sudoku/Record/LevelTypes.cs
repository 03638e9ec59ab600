namespace Sudoku.Game;

public static class LevelTypes
{
    /// <summary>The four difficulties, easiest first.</summary>
    public static IReadOnlyList<LevelType> Classic { get; } =
        [LevelType.Easy, LevelType.Medium, LevelType.Hard, LevelType.Expert];

    extension(LevelType type)
    {
        /// <summary>Whether this is one of the four difficulties.</summary>
        public bool IsClassic => type is >= LevelType.Easy and <= LevelType.Expert;

        /// <summary>The text key of a classic difficulty's name.</summary>
        public string NameKey => $"GAMEBOARD_ONUISHOW_{(int)type}";
    }
}
