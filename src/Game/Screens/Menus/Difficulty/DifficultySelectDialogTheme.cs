/*
 * Holds the sheet's colours for one theme, passed by position, so order matters.
 */
namespace Sudoku.Game;

public readonly record struct DifficultySelectDialogTheme(
    Color ImgBGColor, Color ImgProgressBGColor1, Color ImgProgressColor1, Color ImgProgressBGColor2, Color ImgProgressColor2,
    Color BtnBGColor, Color TxtColor1, Color TxtColor2, Color TxtColor3);
