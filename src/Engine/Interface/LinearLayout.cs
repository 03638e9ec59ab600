/*
 * Lays out the placed children of its owner as a row or a column, in three passes over them.
 * Arrange has SizeFixedChildren set sizes and add up lengths and shares, then has
 * SizeFlexibleChildren divide the length left over, and last puts each child at a moving pen. The
 * passes must keep this order, as each reads sizes that the one before has set. The axis index, 0
 * or 1, lets the same code serve both directions.
 */
namespace Sudoku.Engine.Interface;

/// <summary>
/// Sets children one after another. Along the line a child keeps its own size, unless it fits its content or is flexible;
/// across it, a child keeps its size too, unless <see cref="StretchChildren"/> is set.
/// </summary>
public abstract class LinearLayout : Layout
{
    private readonly int _along;
    private readonly int _across;

    private protected LinearLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    public float Spacing { get; set => Set(ref field, value); }

    public bool StretchChildren { get; set => Set(ref field, value); }

    private protected override void Arrange(FitContent? fit)
    {
        var inner = Transform.Size - Padding.Total;
        var (used, shares) = SizeFixedChildren(inner[_across]);
        // With 300 inside, 100 used and shares of 1 and 3, one share is 50, so the two children
        // get 50 and 150. When nothing is left over they get 0.
        var content = SizeFlexibleChildren(shares > 0 ? MathF.Max(0, inner[_along] - used) / shares : 0);
        fit?.Fit(content + Padding.Total);

        var pen = Align(content)[_along];
        foreach (var child in Owner.ChildSpan)
        {
            if (!IsPlaced(child)) continue;
            Put(child.Transform, Align(child.Transform.Size).WithElement(_along, pen));
            pen += child.Transform.Size[_along] + Spacing;
        }
    }

    private static float Share(SceneObject child) => child.Get<LayoutElement>()?.Flexible ?? 0;

    private (float Used, float Shares) SizeFixedChildren(float breadth)
    {
        // Starting one gap below zero leaves n - 1 gaps for n children: three at a spacing of 10
        // give -10 + 30 = 20.
        var (used, shares) = (-Spacing, 0f);
        foreach (var child in Owner.ChildSpan)
        {
            if (!IsPlaced(child)) continue;
            var size = child.Get<LayoutElement>()?.PreferredSize ?? child.Transform.Size;
            child.Transform.Size = StretchChildren ? size.WithElement(_across, breadth) : size;
            shares += Share(child);
            used += Spacing;
            // A flexible child adds its gap but no length; its own layout waits until
            // SizeFlexibleChildren has set its length.
            if (Share(child) > 0) continue;
            Apply(child);
            used += child.Transform.Size[_along];
        }

        return (used, shares);
    }

    /// <returns>The size of all children together.</returns>
    private Vector2 SizeFlexibleChildren(float lengthOfShare)
    {
        var content = Vector2.Zero.WithElement(_along, -Spacing);
        foreach (var child in Owner.ChildSpan)
        {
            if (!IsPlaced(child)) continue;
            if (Share(child) is > 0 and var share)
            {
                child.Transform.Size = child.Transform.Size.WithElement(_along, share * lengthOfShare);
                Apply(child);
            }

            content[_along] += child.Transform.Size[_along] + Spacing;
            content[_across] = MathF.Max(content[_across], child.Transform.Size[_across]);
        }

        // With no child placed, the length is still -Spacing, so it is raised to 0.
        return Vector2.Max(content, Vector2.Zero);
    }
}

/// <summary>A row, left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(axis: 0);

/// <summary>A column, top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(axis: 1);
