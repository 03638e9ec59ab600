namespace UI;

/// <summary>
/// Gives a whole drag to one of two scrollers, by the direction of its first movement. When one of them is on this very
/// object, add this component before it.
/// </summary>
public sealed class DragDispatch : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag
{
    public SceneObject? HDragGo;
    public SceneObject? VDragGo;

    private Vector2 startPos;
    private DragDispatchHandler? curDragHandler;

    public DragDispatchType curDragType { get; private set; }

    private (SceneObject? Chosen, SceneObject? Other) Takers =>
        curDragType == DragDispatchType.HDrag ? (HDragGo, VDragGo) : (VDragGo, HDragGo);

    public void OnPotentialDrag(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) => startPos = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        if (curDragType == DragDispatchType.None)
        {
            if (pointer.Position == startPos) return;
            Choose(pointer);
        }

        curDragHandler?.dragHandler?.OnDrag(pointer);

        // This object's own scroller hears the drag too; to it, the pointer must seem not to have moved.
        if (Takers.Chosen != Owner && Takers.Other == Owner) pointer.Position = startPos;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        curDragHandler?.endDragHandler?.OnEndDrag(pointer);
        (curDragHandler, curDragType) = (null, DragDispatchType.None);
    }

    private void Choose(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - startPos);
        curDragType = moved.X > moved.Y ? DragDispatchType.HDrag : DragDispatchType.VDrag;
        curDragHandler = new DragDispatchHandler(Takers.Chosen?.Components.FirstOrDefault(
            component => component != this && component is IPotentialDrag and IBeginDrag and IDrag and IEndDrag));
        curDragHandler.initializePotentialDragHandler?.OnPotentialDrag(pointer);
        curDragHandler.beginDragHandler?.OnBeginDrag(pointer);
    }
}
