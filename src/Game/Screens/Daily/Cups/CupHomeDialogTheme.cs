/*
 * Holds the cup home's colours for one palette; the layout passes them by position, so their order
 * matters.
 */
namespace Sudoku.Game;

public readonly record struct CupHomeDialogTheme(
    Color BgColor1, Color BgColor2, Color DateTagColor, Color CupBottomColor,
    Color TxtCupHomeColor, Color TxtMonthColor, Color TxtDailyChallangeColor);
