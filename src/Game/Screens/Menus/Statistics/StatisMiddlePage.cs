/*
 * Binds StatisPage to the Medium difficulty and adds nothing else.
 */
namespace Sudoku.Game;

public sealed class StatisMiddlePage(StatisFigures figures) : StatisPage(LevelType.Medium, figures);
