namespace RUI;

/// <summary>The groups that are on screen together.</summary>
public sealed class UIPage
{
    private readonly List<UIGroup> _groups = [];

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<UIGroup> Groups => _groups;

    /// <summary>The screens of all the groups, bottom first, as a list that no hook can disturb.</summary>
    public IReadOnlyList<UIItem> Items => [.. _groups.SelectMany(group => group.Items)];

    internal bool IsCovered { get; private set; }

    internal UIGroup? Top => _groups.LastOrDefault();

    private IEnumerable<IUIStackBehaviour> Listeners => Items.SelectMany(item => item.Listeners);

    internal void Add(UIGroup group) => _groups.Add(group);

    internal void Remove(UIGroup group) => _groups.Remove(group);

    internal void Cover()
    {
        IsCovered = true;
        foreach (var behaviour in Listeners) behaviour.OnUIPause(cover: true);
        MatchVisibility();
    }

    /// <summary>Stops short when a hook covers the page again.</summary>
    internal void Uncover()
    {
        IsCovered = false;
        var listeners = Listeners;
        MatchVisibility();
        foreach (var behaviour in listeners.TakeWhile(_ => !IsCovered)) behaviour.OnUIResume(fromCover: true);
    }

    private void MatchVisibility()
    {
        foreach (var item in Items.Where(item => item.IsLive)) item.Instance.Active = !IsCovered;
    }
}
