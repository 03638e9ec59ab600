namespace UI;

/// <summary>The receivers that a <see cref="DragDispatch"/> passes one drag on to.</summary>
public sealed class DragDispatchHandler(Component? receiver)
{
    public IPotentialDrag? initializePotentialDragHandler { get; } = receiver as IPotentialDrag;

    public IBeginDrag? beginDragHandler { get; } = receiver as IBeginDrag;

    public IDrag? dragHandler { get; } = receiver as IDrag;

    public IEndDrag? endDragHandler { get; } = receiver as IEndDrag;
}
