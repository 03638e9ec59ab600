/*
 * Names a game's phases by fixed numbers; playing is the zero default.
 */
namespace Sudoku.Game;

public enum GameState
{
    IsPlaying = 0,
    Win = 1,
    Lose = 2,
    RePlay = 3,
    Pause = 4,
}
