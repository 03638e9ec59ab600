using System.Collections;

namespace UI;

/// <summary>A vertical pager whose cells are one screen tall, and which pages by how far it is dragged.</summary>
public sealed class MidScroller : ListScroller
{
    private const float ScrollSeconds = 1;

    /// <summary>The drag that turns a page, as a part of the screen's height.</summary>
    private const float TurnDistance = 0.3f;

    /// <summary>Called as soon as a turn to another page begins.</summary>
    public Action? OnScrollFinish;

    /// <summary>The page on screen. Binding other data keeps it.</summary>
    public int curItemIndex { get; private set; }

    public int ItemCount => Count;

    public void SetDatas(IList datas, Action? scrollFinish)
    {
        Bind(datas);
        OnScrollFinish = scrollFinish;
    }

    public void SetIndex(int index)
    {
        if (HasPage(index)) ScrollTo(curItemIndex = index);
        else Log.Error("index超出边界");
    }

    public void ScrollNext() => TurnTo(curItemIndex + 1);

    public void ScrollPre() => TurnTo(curItemIndex - 1);

    public void ScrollCurrentMiddle() => SmoothScrollTo(curItemIndex, ScrollSeconds);

    public void OnDragDispatchBegin(PointerEvent eventData) => OnBeginDrag(eventData);

    public void OnDragDispatchEnd(PointerEvent eventData)
    {
        var rise = (eventData.Position.Y - eventData.PressPosition.Y) / Screen.Height;
        if (rise > TurnDistance) ScrollNext();
        else if (rise < -TurnDistance) ScrollPre();
        else ScrollCurrentMiddle();
    }

    private protected override void SizePrototype() =>
        Prototype.Transform.Height = Transform.VectorFromWorld(Vector3.UnitY * Screen.Height).Y;

    private bool HasPage(int index) => index >= 0 && index < ItemCount;

    private void TurnTo(int index)
    {
        var turns = HasPage(index);
        if (turns) curItemIndex = index;
        ScrollCurrentMiddle();
        if (turns) OnScrollFinish?.Invoke();
    }
}
