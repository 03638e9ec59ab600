/*
 * Binds StatisPage to the Expert difficulty and adds nothing else.
 */
namespace Sudoku.Game;

public sealed class StatisExpertPage(StatisFigures figures) : StatisPage(LevelType.Expert, figures);
