/*
 * Holds one theme's colours, which PauseDialog.Apply paints onto the image and text groups of the
 * same number.
 */
namespace Sudoku.Game;

public readonly record struct PauseDialogTheme(
    Color ImgBgColor1, Color ImgBgColor2, Color ImgBgColor3, Color ImgBgColor4,
    Color TxtColor1, Color TxtColor2, Color TxtColor3, Color TxtColor4, Color TxtColor5, Color TxtColor6);
