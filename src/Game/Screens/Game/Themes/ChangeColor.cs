namespace Sudoku.Game;

/// <summary>The board's colours in one theme.</summary>
public readonly record struct ChangeColor(
    Color BgColor, Color NumberBtnColor, Color InputNumberColor, Color NoteNumberColor,
    Color YellowColor, Color SelectColor, Color RelateColor, Color UnSelectColor, Color WrongColor,
    Color NoteHightLightColor, Color MaskColor, Color BlueColor, Color FrameColor, Color GreenColor,
    Color WrongTxtColor, Color RightTxtColor, Color PreNumTxtColor, Color XTxtColor);
