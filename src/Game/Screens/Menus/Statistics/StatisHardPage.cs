/*
 * Binds StatisPage to the Hard difficulty and adds nothing else.
 */
namespace Sudoku.Game;

public sealed class StatisHardPage(StatisFigures figures) : StatisPage(LevelType.Hard, figures);
