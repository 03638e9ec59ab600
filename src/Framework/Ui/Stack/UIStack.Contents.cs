namespace RUI;

public partial class UIStack
{
    /// <summary>Bottom first; the last is the one on screen.</summary>
    public IReadOnlyList<UIPage> Pages => _pages;

    public UIPage? TopPage => _pages is [.., var top] ? top : null;

    /// <summary>The group that <see cref="Back"/> would close.</summary>
    public UIGroup? TopGroup => _pages.FindLast(page => page.Top is not null)?.Top;

    /// <summary>The layout paths of all open screens, covered ones too, bottom first.</summary>
    public IReadOnlyList<string> OpenScreens => PathsOf(_pages.SelectMany(page => page.Items));

    /// <summary>The layout paths of the screens on the top page, bottom first.</summary>
    public IReadOnlyList<string> VisibleScreens => PathsOf(TopPage?.Items ?? []);

    /// <summary>Whether the object is, or lies within, a screen of the top group.</summary>
    public bool IsInTopGroup(SceneObject node) => TopGroup?.Items.Any(item => node.IsWithin(item.Instance)) ?? false;

    private static List<string> PathsOf(IEnumerable<UIItem> items) => [.. items.Select(item => item.Prefab.Path)];
}
