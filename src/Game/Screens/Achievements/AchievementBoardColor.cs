/*
 * Holds one palette's colours for the achievement screen, its groups and rows.
 */
namespace Sudoku.Game;

public readonly record struct AchievementBoardColor(
    Color itemBGNotFinish, Color itemBGFinish, Color BG_Top, Color BG, Color BackBtn, Color Title_Text, Color Line,
    Color GroupLine, Color GroupTitle, Color ItemTitle);
