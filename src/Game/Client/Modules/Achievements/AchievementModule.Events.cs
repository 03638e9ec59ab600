namespace Sudoku.Game;

public sealed partial class AchievementModule
{
    public static readonly ClientEvent EventOnCorrectOneNumber = new();

    /// <summary>A row has been completed.</summary>
    public static readonly ClientEvent EventOnCorrectOneLine = new();

    /// <summary>A column has been completed.</summary>
    public static readonly ClientEvent EventOnCorrectOneRow = new();

    public static readonly ClientEvent EventOnCorrectOneBox = new();

    /// <summary>A game of any kind has been won.</summary>
    public static readonly ClientEvent EventOnCorrectOneSudoku = new();

    public static readonly ClientEvent EventOnCorrectEasy = new();
    public static readonly ClientEvent EventOnCorrectMedium = new();
    public static readonly ClientEvent EventOnCorrectHard = new();
    public static readonly ClientEvent EventOnCorrectExpert = new();
    public static readonly ClientEvent EventOnCorrectDaily = new();

    /// <summary>Raised on the first day of play only.</summary>
    public static readonly ClientEvent EventOnTotalPlayDays = new();

    /// <summary>The day's first daily game has been started.</summary>
    public static readonly ClientEvent EventOnTotalDailyDays = new();

    /// <summary>A game's first note has been written.</summary>
    public static readonly ClientEvent EventOnUsePencil = new();

    public static readonly ClientEvent EventOnUseHint = new();
}
