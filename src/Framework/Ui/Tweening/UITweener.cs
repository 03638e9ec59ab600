namespace Tarvo.Ravex;

/// <summary>Drives one value of its object while it is enabled. A one-way tween disables itself at its end.</summary>
public abstract partial class UITweener : Component
{
    /// <summary>The progress per second of a tween without a duration.</summary>
    private const float Instant = 1000;

    public EaseType easeType = EaseType.linear;
    public Style style = Style.Once;

    /// <summary>Applied after the ease.</summary>
    public AnimationCurve? animationCurve = AnimationCurve.Linear;

    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;

    /// <summary><see cref="Begin{T}"/> takes over only a tweener of group 0.</summary>
    public int tweenGroup;

    private bool mStarted;
    private double mStartTime;
    private float mDuration;
    private float mAmountPerDelta = Instant;
    private float mFactor;

    /// <summary>Progress per second; negative while playing backwards.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration == duration) return mAmountPerDelta;
            mDuration = duration;
            return mAmountPerDelta = MathF.CopySign(duration > 0 ? 1 / duration : Instant, mAmountPerDelta);
        }
    }

    /// <summary>The progress, from 0 to 1.</summary>
    public float tweenFactor { get => mFactor; set => mFactor = Math.Clamp(value, 0, 1); }

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    /// <summary>The object's tweener of that kind, added when missing, set up to run once from its start.</summary>
    public static T Begin<T>(SceneObject target, float duration) where T : UITweener, new()
    {
        var tweener = Array.Find(target.GetAll<T>(), static tweener => tweener.tweenGroup == 0) ?? target.Add<T>();
        tweener.Rewind(duration);
        return tweener;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        mAmountPerDelta = MathF.CopySign(amountPerDelta, forward ? 1 : -1);
        Enabled = true;
        Step(advance: false);
    }

    /// <summary>Turns round; at the very start, plays forwards.</summary>
    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    /// <summary>Goes back to the end that the present direction starts from.</summary>
    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = direction == Direction.Reverse ? 1 : 0;
        Sample(mFactor, false);
    }

    /// <summary>Shows the object as it is at a progress.</summary>
    public void Sample(float factor, bool isFinished)
    {
        var eased = EaseManager.EasingFromType(0, 1, Math.Clamp(factor, 0, 1), easeType);
        OnUpdate(animationCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <summary>Applies an eased factor to the object.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStart() => Step();

    protected override void OnFrame() => Step();

    protected override void OnDisable() => mStarted = false;

    /// <summary>A tween that has no duration is over before its first step.</summary>
    private protected void FinishIfInstant()
    {
        if (duration > 0) return;
        Sample(1, true);
        Enabled = false;
    }

    private void Rewind(float seconds)
    {
        (mStarted, mFactor, duration, style, animationCurve) = (false, 0, seconds, Style.Once, AnimationCurve.Linear);
        mAmountPerDelta = MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    /// <param name="advance">
    /// False to start, or go on, from where the tween stands: the last frame's time was spent before it was played.
    /// </param>
    private void Step(bool advance = true)
    {
        Application.KeepAwake();
        var (now, elapsed) = ignoreTimeScale ? (Frame.RealTime, Frame.RealDelta) : (Frame.Time, Frame.Delta);
        if (!mStarted) (mStarted, mStartTime) = (true, now + delay);
        if (now < mStartTime) return;

        if (advance) mFactor += amountPerDelta * elapsed;
        var isOutside = mFactor is < 0 or > 1;
        if (style == Style.Once && (duration == 0 || isOutside))
        {
            Finish();
            return;
        }

        if (style == Style.Loop && isOutside)
        {
            mFactor -= MathF.Floor(mFactor);
        }
        else if (style == Style.PingPong && isOutside)
        {
            mFactor = mFactor > 1 ? 1 - mFactor % 1 : -mFactor % 1;
            mAmountPerDelta = -mAmountPerDelta;
        }

        Sample(mFactor, false);
    }

    private void Finish()
    {
        mFactor = direction == Direction.Forward ? 1 : 0;
        Sample(mFactor, true);
        Enabled = false;
        RunFinishCallbacks();
    }
}
