namespace Sudoku.Game;

/// <summary>The colours of the theme dialog in one theme.</summary>
public readonly record struct ColorChangeDialogUIColor(
    Color DialogBG,
    Color Toggle0BG, Color Toggle0Icon, Color Toggle1BG, Color Toggle1Icon, Color Toggle2BG, Color Toggle2Icon,
    Color TxtBG, Color TxtChoose, Color TxtNotChoose);
