/*
 * Groups the ten colours that SetBoard's Apply paints onto the settings screen.
 */
namespace Sudoku.Game;

public readonly record struct SetBoardTheme(
    Color ImgBgColor1, Color ImgBgColor2, Color ImgOnColor1, Color ImgOnColor2, Color ImgOffColor1, Color ImgOffColor2,
    Color ImgIconColor, Color TxtTitleColor, Color TxtColor1, Color TxtColor2);
