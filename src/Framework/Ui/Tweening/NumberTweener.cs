namespace Tarvo.Ravex;

/// <summary>A tweener of one number.</summary>
public abstract class NumberTweener : ValueTweener<float>
{
    private bool _hasComplained;

    protected override float Blend(float factor) => float.Lerp(from, to, factor);

    /// <summary>The component that shows the number. That it is missing is logged once, not on every frame.</summary>
    private protected TComponent? Driven<TComponent>(string whenMissing) where TComponent : Component
    {
        var component = Owner.Get<TComponent>();
        if (component is null && !_hasComplained) Log.Error(whenMissing);
        _hasComplained = component is null;
        return component;
    }
}
