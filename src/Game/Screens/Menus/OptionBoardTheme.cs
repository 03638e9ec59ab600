/*
 * Groups six colours into one immutable value, compared by its contents.
 */
namespace Sudoku.Game;

public readonly record struct OptionBoardTheme(
    Color ImgTitleColor, Color TxtTitleColor, Color ImgBgColor, Color TxtColor2, Color TxtColor3, Color BtnBgColor);
