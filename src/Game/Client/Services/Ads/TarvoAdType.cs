namespace Sudoku.Game;

/// <summary>What a house advertisement asks the player to do with its link.</summary>
public enum TarvoAdType { Install = 1, View = 2 }
