/*
 * Copies the colours and sizes of the chosen theme into the board, its input and its screen, then
 * has them redraw. The choice itself is kept in the game module as two indexes, colorIndex and
 * textSize. SetColor and SetTextSize store an index and call the matching refresh, which can also
 * be called alone to apply what is stored.
 */
namespace Sudoku.Game;

/// <summary>Pushes the player's theme and text size into the board, the input state and the board's screen.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    private static readonly Key[] ThemeKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public required ChangeColor[] changeColorGroup;
    public required FontSize[] FontSizes;

    /// <summary>The colours of the chosen theme.</summary>
    public ChangeColor Colors => changeColorGroup[Game.colorIndex];

    private static GameModule Game => Client.Ins.Game;

    private BlockManager Board => field ??= Owner.Require<BlockManager>();

    private GameBoard Screen => field ??= Owner.Require<GameBoard>();

    public void SetColor(int index)
    {
        // An index outside the group is logged and dropped, and the old theme stays: with three
        // themes, 2 is the last that passes.
        if (index < 0 || index >= changeColorGroup.Length)
        {
            Log.Error($"错误！颜色{index}超出最大可选颜色数组{changeColorGroup.Length}");
            return;
        }

        // Stored first, because RefreshColor reads its colours through this index.
        Game.colorIndex = index;
        RefreshColor();
    }

    public void RefreshColor()
    {
        var (board, colors) = (Board, Colors);
        board.BgColor = colors.BgColor;
        board.NumberBtnColor = colors.NumberBtnColor;
        board.YellowColor = colors.YellowColor;
        board.SelectColor = colors.SelectColor;
        board.RelateColor = colors.RelateColor;
        board.UnSelectColor = colors.UnSelectColor;
        board.WrongColor = colors.WrongColor;
        board.MaskColor = colors.MaskColor;
        board.BlueColor = colors.BlueColor;
        board.WrongTxtColor = colors.WrongTxtColor;
        board.RightTxtColor = colors.RightTxtColor;
        board.PreNumTxtColor = colors.PreNumTxtColor;
        board.XTxtColor = colors.XTxtColor;
        board.NoteHightLightColor = colors.NoteHightLightColor;
        board.Input.InputColor = colors.InputNumberColor;
        board.Input.NoteColor = colors.NoteNumberColor;

        // The redraws follow the assignments, so that they find the new colours in place.
        board.UpdateAllBlocksUI();
        GameModule.EventRefreshBgAndBtnColor.Trigger();
        Screen.UpdateFunctionBtnColor();
    }

    /// <summary>
    /// The index must lie within FontSizes, since RefreshFont looks the sizes up by it.
    /// </summary>
    public void SetTextSize(int index)
    {
        Game.textSize = index;
        RefreshFont();
    }

    /// <summary>
    /// The record unpacks in the order of its parameters: cells, notes, pad. Reordering them would
    /// swap sizes without a compiler error, as all three are integers.
    /// </summary>
    public void RefreshFont()
    {
        (Board.FontSize, Board.NoteSize, Board.Input.NumberFontSize) = FontSizes[Game.textSize];
        Board.UpdateAllBlocksFont();
        Screen.UpdateAllNumberBtnFont();
    }

    /// <summary>With the console, the digits of the main keys that choose a theme, and do nothing else.</summary>
    public static bool IsThemeKey(Key key) => GMMenu.IsOffered && ThemeKeys.Contains(key);

    /// <summary>Debug keys, only with the console: players type digits.</summary>
    protected override void OnFrame()
    {
        if (!Board.TakesInput || !GMMenu.IsOffered) return;
        for (var index = 0; index < ThemeKeys.Length; index++)
        {
            // Acts when the key is released. Its position in ThemeKeys is the theme's index, so
            // Digit1 chooses theme 0.
            if (!Keyboard.WentUp(ThemeKeys[index])) continue;
            Log.Message($"切换到皮肤{index}");
            SetColor(index);
        }

        if (Keyboard.WentUp(Key.C)) ColorChangeDialog.Show();
    }
}
