/*
 * Matches calls to nodes by place and type, and lays the nodes out along one axis: 0 is x, 1 is y.
 * Next hands nodes out in order during a pass; Settle then destroys the rest and restarts the
 * count, so it must run between passes. ContentSize reports the room wanted, and Arrange divides
 * the room given.
 */
namespace Sudoku.Engine.Immediate;

/// <summary>Nodes in a line. Each call of a pass takes the node that the call in its place had in the last pass.</summary>
internal abstract class GuiGroup(string name, int axis) : GuiNode(name)
{
    private readonly List<GuiNode> _nodes = [];
    private int _taken;

    /// <summary>The size of all nodes together.</summary>
    protected Vector2 ContentSize
    {
        get
        {
            // Sizes add up along the axis, and the largest counts across it: 80 by 24 and 60 by 30
            // in a row make 144 by 30.
            var size = Vector2.Zero.WithElement(axis, GuiSkin.Gap * Math.Max(0, _nodes.Count - 1));
            foreach (var preferred in _nodes.Select(static node => node.Preferred))
                size = Vector2.Max(size, preferred).WithElement(axis, size[axis] + preferred[axis]);
            return size;
        }
    }

    protected override Vector2 Natural => ContentSize;

    /// <summary>The object that the nodes lie under.</summary>
    protected virtual SceneObject Holder => Object;

    public T Next<T>() where T : GuiNode, new()
    {
        // If label, button, label becomes label, label, the second call meets the button: it and
        // all after it go, and a new label keeps the list in call order.
        if (_taken == _nodes.Count || _nodes[_taken].GetType() != typeof(T))
        {
            DropUntaken();
            _nodes.Add(new T());
            _nodes[^1].Object.SetParent(Holder);
        }

        return (T)_nodes[_taken++];
    }

    public override void Settle()
    {
        DropUntaken();
        _taken = 0;
        foreach (var node in _nodes) node.Settle();
    }

    public override void Arrange(Rect rect)
    {
        base.Arrange(rect);
        ArrangeNodes(new Rect(Vector2.Zero, rect.Size));
    }

    protected void ArrangeNodes(Rect area)
    {
        var spare = area.Size[axis] - ContentSize[axis];
        // In a row 300 wide, nodes of 80, 60 and 0 with two gaps leave 152, shared by those that
        // grow. A negative spare is taken from those that shrink, down to 0 each.
        var share = spare / Math.Max(1, _nodes.Count(Yields));
        var (across, pen) = (1 - axis, area.Min);
        foreach (var node in _nodes)
        {
            var size = node.Preferred;
            if (Yields(node)) size[axis] = MathF.Max(0, size[axis] + share);
            if (!node.IsFixed(across)) size[across] = area.Size[across];
            node.Arrange(new Rect(pen, size));
            pen[axis] += size[axis] + GuiSkin.Gap;
        }

        bool Yields(GuiNode node) => spare < 0 ? node.Shrinks : node.Grows(axis);
    }

    private void DropUntaken()
    {
        for (var i = _taken; i < _nodes.Count; i++) _nodes[i].Object.Destroy();
        _nodes.RemoveRange(_taken, _nodes.Count - _taken);
    }
}

internal sealed class GuiRow() : GuiGroup("Row", axis: 0);

internal sealed class GuiColumn() : GuiGroup("Column", axis: 1);
