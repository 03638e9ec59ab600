namespace Tarvo.Ravex;

/// <summary>A tweener of one side of its rectangle, in whole units.</summary>
public abstract class LengthTweener : ValueTweener<int>
{
    private readonly int _axis;

    private protected LengthTweener(int axis) => _axis = axis;

    public override int value
    {
        get => (int)Transform.SizeOffset[_axis];
        set => Transform.SizeOffset = Transform.SizeOffset.WithElement(_axis, value);
    }

    protected override int Blend(float factor) => (int)MathF.Round(float.Lerp(from, to, factor));
}
