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
        if (index >= 0 && index < ItemCount) ScrollTo(curItemIndex = index);
        else Log.Error("index超出边界");
    }

    public void ScrollNext() => Turn(step: 1, isPossible: curItemIndex < ItemCount - 1);

    public void ScrollPre() => Turn(step: -1, isPossible: curItemIndex > 0);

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

    private void Turn(int step, bool isPossible)
    {
        if (isPossible) curItemIndex += step;
        ScrollCurrentMiddle();
        if (isPossible) OnScrollFinish?.Invoke();
    }
}
