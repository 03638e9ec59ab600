namespace RUI;

/// <summary>
/// The open screens, as pages of groups. Only the top page shows. Hooks run inside the calls that cause them, and may
/// themselves open and close screens.
/// </summary>
public partial class UIStack : UIPool
{
    /// <summary>Gives each group a container object.</summary>
    public bool CreateGroupObject;

    /// <summary>Gives each screen a canvas of its own, sorted by its place on the page.</summary>
    public bool CreateCanvasPerObject;

    public int CanvasSortOffset = 20;

    private readonly List<UIPage> _pages = [];

    public Canvas? ThisCanvas { get; private set; }

    /// <summary>Hides the current page and opens the screens on a new one.</summary>
    /// <param name="destroyBefore">Has no effect: covered screens are always kept.</param>
    public UIGroup Cover(IEnumerable<Template> templates, bool destroyBefore = false, params object[] args)
    {
        // A pause hook may have opened a page of its own, which has to be covered in turn.
        while (TopPage is { IsCovered: false } page) page.Cover();
        _pages.Add(new UIPage());
        return Open(templates, args);
    }

    /// <summary>Opens the screens over those of the current page, which stay visible.</summary>
    public UIGroup Overlay(IEnumerable<Template> templates, params object[] args)
    {
        TopPage?.Top?.Pause();
        return Open(templates, args);
    }

    /// <summary>Closes the top group.</summary>
    /// <param name="destroy">False keeps the instances for the next opening of their layouts.</param>
    public virtual void Back(bool destroy)
    {
        if (TopGroup is not { } top)
        {
            Log.Error("没有任何界面可以回退");
            return;
        }

        Close(top, destroy);
        ResumeTop();
    }

    /// <summary>Closes groups until the given one is on top; all of them, if it is not on the stack.</summary>
    public void BackTo(UIGroup? group, bool destroy)
    {
        if (TopGroup is null)
        {
            Log.Error("fail");
            return;
        }

        while (TopGroup is { } top && top != group) Close(top, destroy);
        ResumeTop();
    }

    public void UpdateCanvasOrder()
    {
        if (!CreateCanvasPerObject || TopPage is not { } page) return;
        var order = ThisCanvas?.SortingOrder ?? 0;
        foreach (var item in page.Items)
        {
            if (item is not { IsLive: true, Instance.Active: true, InstanceCanvas: { } canvas }) continue;
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, ThisCanvas?.SortingLayer ?? 0, order);
            order += CanvasSortOffset;
        }
    }

    protected override void OnWake() => ThisCanvas = Owner.Get<Canvas>();

    /// <summary>The group's screens exist, but are not on the stack yet and have not been shown.</summary>
    protected virtual void OnUIGroupCreated(UIGroup group) { }

    private UIGroup Open(IEnumerable<Template> templates, object[] args)
    {
        var group = new UIGroup(this, templates);
        OnUIGroupCreated(group);
        if (_pages is []) _pages.Add(new UIPage());
        _pages[^1].Add(group);
        group.BringToFront();
        UpdateCanvasOrder();
        group.SendEnterStack(args);
        return group;
    }

    private void Close(UIGroup group, bool destroy)
    {
        foreach (var page in _pages) page.Remove(group);
        group.Close(destroy);
        _pages.RemoveAll(page => page.Top is null);
    }

    /// <summary>Goes by what is on top now, so that whatever the hooks did, nothing resumes twice or while hidden.</summary>
    private void ResumeTop()
    {
        if (TopPage is { IsCovered: true } page) page.Uncover();
        if (TopGroup is { IsOverlaid: true } group) group.Resume();
        UpdateCanvasOrder();
    }
}
