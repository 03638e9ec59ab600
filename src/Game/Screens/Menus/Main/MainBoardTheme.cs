/*
 * Carries one theme's colours for the main menu as an immutable value, which MainBoardLayout fills
 * from a palette and MainBoard reads whenever it repaints.
 */
namespace Sudoku.Game;

public readonly record struct MainBoardTheme(
    Color MidBgColor, Color BottomBgColor, Color ImgDateTitleColor, Color ImgDateBgColor,
    Color ImgRoundColor, Color ImgClassicColor, Color ImgToRightColor,
    Color BtnContinueColor, Color BtnNewGameColor, Color BtnHaveContinueGameColor, Color BtnDailyGamePlayColor,
    Color BtnBottomBtnOnColor, Color BtnBottomBtnOffColor,
    Color TxtContinueGameColor, Color TxtHaveContinuePlayColor, Color TxtOriginPlayColor);
