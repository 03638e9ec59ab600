namespace Sudoku.Game;

// A key presses a control that is on the screen, through the handler of a tap, and only where a tap could reach it now.
public sealed partial class GameBoard
{
    private static readonly (Key Key, string Tool)[] ToolKeys =
    [
        (Key.Delete, "BtnErase"), (Key.Backspace, "BtnErase"), (Key.Undo, "BtnRevoke"), (Key.N, "BtnNote"), (Key.H, "BtnTips"),
    ];

    private static readonly (Key Key, int Right, int Down)[] ArrowKeys =
        [(Key.Left, -1, 0), (Key.Right, 1, 0), (Key.Up, 0, -1), (Key.Down, 0, 1)];

    private const int CentreCell = BlockManager.Side * BlockManager.Side / 2;

    private void AnswerKeys()
    {
        for (var number = 1; number <= GoNumbers.Length; number++)
        {
            foreach (var key in (ReadOnlySpan<Key>)[Key.Digit1 + number - 1, Key.Pad1 + number - 1])
                if (Keyboard.WentDown(key) && !ThemeManager.IsThemeKey(key) && PressNumber(number)) Keyboard.TakePress(key);
        }

        foreach (var (key, right, down) in ArrowKeys)
            if (Keyboard.WentDownOrRepeated(key) && MoveSelection(right, down)) Keyboard.TakePress(key);

        // In number-first mode, where arrows only select, this is how the chosen number is entered.
        if (Keyboard.WentDown(Key.Enter) && Board.CurSelectBlock is { } selected && Pointer.ClickAsTap(selected.BtnBlock.Owner))
            Keyboard.TakePress(Key.Enter);

        foreach (var (key, tool) in ToolKeys)
            if (Keyboard.WentDown(key) && Pointer.ClickAsTap(Tool(tool))) Keyboard.TakePress(key);
    }

    /// <summary>Found by a loop rather than a lambda, whose closure would be made in every frame.</summary>
    private SceneObject Tool(string name)
    {
        foreach (var button in GoFunctionBtns)
            if (button.Name == name) return button;
        throw new InvalidOperationException($"The board has no tool \"{name}\".");
    }

    /// <summary>In number-first mode a digit chooses that number, where a tap on its key would close the mode.</summary>
    private bool PressNumber(int number)
    {
        var key = GoNumbers[number - 1];
        if (!(Input.IsNumberFirst && Player.IsSelectNumberFirst)) return Pointer.ClickAsTap(key);
        if (!Pointer.CanTap(key)) return false;
        GameModule.EventSelectNumberFirstOpen.Trigger(number);
        GameModule.EventRefreshNumberBtn.Trigger();
        return true;
    }

    /// <summary>Selects the next cell that way, as a tap on it would; the first move, with none selected, the centre.</summary>
    private bool MoveSelection(int right, int down)
    {
        var target = Board.CurSelectBlock is { } cell ? Neighbour(cell) : Board.Blocks.ElementAtOrDefault(CentreCell);
        if (target is null || !Pointer.CanTap(target.BtnBlock.Owner)) return false;
        target.OnBlockReached();
        return true;

        Block? Neighbour(Block cell)
        {
            var (row, column) = (cell.GetRowIndex() + down, cell.GetColIndex() + right);
            return row is >= 0 and < BlockManager.Side && column is >= 0 and < BlockManager.Side
                ? Board.Blocks[row * BlockManager.Side + column]
                : null;
        }
    }
}
