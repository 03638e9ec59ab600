/*
 * OnWinOpen reads the chosen kind into lists, and WinFunc draws the kinds, the owned entries and
 * the definitions from them. Both sets of buttons change the bag through GMConsole.AddItem. The
 * owned entries are the bag's own objects, so a changed amount shows without a reload, but an
 * entry that was at zero appears only after OnWinOpen runs again.
 */
namespace Sudoku.Game;

/// <summary>Shows the bag, kind by kind, and changes its amounts.</summary>
public sealed class GMBag() : GMTool("背包")
{
    private const int PerRow = 4;
    private const int CharactersPerLine = 4;

    private static readonly int[] Changes = [10, 100, -10, -100];

    private int _itemClass;
    private string[] _classStr = [];
    private ItemType[] _classList = [];
    private Vector2 _scrollPos;
    private int _selected;
    private List<BagItemInfo> _items = [];
    private string[] _itemStr = [];
    private List<ItemData> _addItem = [];
    private string[] _addStr = [];
    private Vector2 _addScrollPos;

    private ItemType Kind => _classList[_itemClass];

    /// <summary>Breaks a name into lines that fit a button.</summary>
    public static string Wrap(string name) => string.Join('\n', name.Chunk(CharactersPerLine).Select(line => new string(line)));

    /// <summary>Reads the lists of the chosen kind, also to reload them.</summary>
    public void OnWinOpen()
    {
        // The two arrays are parallel: the index picked in the grid of names selects the ItemType
        // in Kind.
        if (_classStr is []) (_classStr, _classList) = (["快速笔记", "提示"], [ItemType.Note, ItemType.Tip]);
        _items = Client.Ins.Bag.GetItems(Kind).FindAll(entry => entry.Amount > 0);
        _itemStr = [.. _items.Select(entry => Wrap(entry.Data?.Name ?? ""))];
        _addItem = Client.Ins.Item.GetItems(Kind);
        _addStr = [.. _addItem.Select(item => Wrap(item.Name))];
    }

    public void OnWinClose() => (_classStr, _items, _itemStr, _addItem, _addStr) = ([], [], [], [], []);

    public override void WinFunc()
    {
        DrawKinds();
        using (Gui.Scroll(ref _scrollPos, width: 330, height: 180))
            _selected = Gui.SelectionGrid(_selected, _itemStr, PerRow, width: 300);
        using (Gui.Column(height: 60)) DrawSelected();
        using (Gui.Scroll(ref _addScrollPos, height: 280)) DrawDefinitions();
        CloseButton();
    }

    private void DrawKinds()
    {
        var chosen = Gui.SelectionGrid(_itemClass, _classStr, _classStr.Length);
        if (chosen == _itemClass) return;
        _itemClass = chosen;
        OnWinOpen();
        // A shorter list pulls the selection back: index 7 with three entries becomes 2.
        if (_items.Count > 0) _selected = Math.Min(_selected, _items.Count - 1);
    }

    private void DrawSelected()
    {
        // An index outside the list, as when nothing is owned, or an entry without a definition
        // draws nothing.
        if (_items.ElementAtOrDefault(_selected) is not { Data: { } item } entry) return;
        Gui.Label($"【{item.ID}】 {item.ID}");
        using var row = Gui.Row();
        Gui.Label("数量", width: 30);
        Gui.ValueBox($"{entry.Amount}");
        foreach (var change in Changes)
        {
            // Caps a withdrawal at what the entry holds: with 30 left, -100 becomes -30. At zero
            // the change is 0, which ChangeAmount refuses.
            if (Gui.Button($"{change:+0;-0}", width: 45)) GMConsole.AddItem(item.ItemType, Math.Max(change, -entry.Amount));
        }
    }

    private void DrawDefinitions()
    {
        // A click reloads in the middle of this loop. OnWinOpen assigns the fields anew, so the
        // loop carries on over the pairs it began with.
        foreach (var line in _addItem.Zip(_addStr).Chunk(PerRow))
        {
            using var row = Gui.Row();
            foreach (var (item, name) in line)
            {
                if (Gui.Button(name, width: 73, height: 60)) GMConsole.AddItem(item.ItemType, 1, OnWinOpen);
            }
        }
    }
}
