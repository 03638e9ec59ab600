namespace Sudoku.Game;

/// <summary>A number that grows back by one every so many seconds, up to a maximum, also while the game is closed.</summary>
/// <param name="canOverflow">Whether a gain may take the value above the maximum.</param>
/// <param name="maxValue">Where the refill ends.</param>
/// <param name="restoreTime">The seconds that one unit takes.</param>
public class AutoRestoreValue(bool canOverflow, int maxValue, int restoreTime) : IToJson
{
    private const long NotRestoring = 0;

    /// <summary>The value at <see cref="restoreStart"/>; what has grown since is worked out from the clock.</summary>
    private int value;

    private long restoreStart;
    private long restoreEnd;

    /// <summary>Gives the old value, the new one, and whether the change should be animated.</summary>
    public event Action<int, int, bool>? OnChange;

    public int RestoreTime { get; private set; } = restoreTime;

    public int MaxValue { get; private set; } = maxValue;

    public virtual int NowValue
    {
        get
        {
            SettleFinishedRefill();
            return restoreStart == NotRestoring ? value : value + (int)((Now - restoreStart) / RestoreTime);
        }
    }

    public bool IsRestoring => restoreStart != NotRestoring && value < MaxValue && Now < restoreEnd;

    public bool IsReachMax => NowValue >= MaxValue;

    /// <summary>Seconds until the next unit.</summary>
    public int RestoreNextTime => IsRestoring ? RestoreTime - SecondsIntoUnit : 0;

    /// <summary>Seconds until the maximum.</summary>
    public int RestoreAllTime => IsRestoring ? (int)(restoreEnd - Now) : 0;

    private static long Now => DateTimeExt.ToTimeStamp(Clock.Now);

    private int SecondsIntoUnit => (int)((Now - restoreStart) % RestoreTime);

    public virtual void Init(JObject json) => SetValue(json["Value"].AsWholeInt(), json["RestoreStart"].AsWholeLong(), isPlayAni: true);

    public JObject ToJson()
    {
        SettleFinishedRefill();
        return new() { ["Value"] = value, ["RestoreStart"] = restoreStart };
    }

    /// <summary>Stores a value and leaves the refill as it is.</summary>
    public void SetValue(int value, bool isPlayAni) => Alter(isPlayAni, () => this.value = value);

    public void SetValue(int value, long restoreStart, bool isPlayAni) => Alter(isPlayAni, () =>
    {
        (this.value, this.restoreStart) = (value, restoreStart);
        ReCalc();
    });

    public void SetConfig(int maxValue, int restoreTime) => Alter(isPlayAni: false, () =>
    {
        (MaxValue, RestoreTime) = (maxValue, restoreTime);
        ReCalc();
    });

    public void SetMaxValue(int maxValue) => SetConfig(maxValue, RestoreTime);

    public void SetRestoreTime(int restoreTime) => SetConfig(MaxValue, restoreTime);

    /// <summary>Gains or spends; false when there is too little. The unit that is growing keeps its progress.</summary>
    public virtual bool ChangeValue(int delta)
    {
        var old = NowValue;
        if (old + delta < 0) return false;

        value = old + delta;
        if (restoreStart != NotRestoring) restoreStart = Now - SecondsIntoUnit;
        ReCalc();
        OnChange?.Invoke(old, old + delta, false);
        return true;
    }

    /// <summary>Starts, stops or re-times the refill to suit the stored value.</summary>
    public void ReCalc()
    {
        if (value < MaxValue)
        {
            if (restoreStart == NotRestoring) restoreStart = Now;
            restoreEnd = restoreStart + (long)(MaxValue - value) * RestoreTime;
            return;
        }

        if (!canOverflow) value = MaxValue;
        restoreStart = restoreEnd = NotRestoring;
    }

    private void SettleFinishedRefill()
    {
        if (restoreStart == NotRestoring || Now < restoreEnd) return;
        value = MaxValue;
        restoreStart = restoreEnd = NotRestoring;
    }

    private void Alter(bool isPlayAni, Action change)
    {
        var old = NowValue;
        change();
        if (NowValue is var now && now != old) OnChange?.Invoke(old, now, isPlayAni);
    }
}
