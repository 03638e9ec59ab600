using System.Globalization;
using System.Numerics;

namespace Sudoku.Game;

/// <summary>Listens to the game's events until an achievement's goal is reached.</summary>
public abstract partial class AchievementChecker
{
    private bool enabled;
    private bool completed;
    private int goal;

    public event Action? OnAchievementComplete;

    public abstract int Progress { get; }

    public virtual int Goal
    {
        get => goal;
        set => goal = value;
    }

    /// <summary>The progress as in "3/10", never beyond the goal.</summary>
    public virtual string ProgressStr => $"{Math.Min(Progress, goal)}/{goal}";

    /// <summary>Whether the checker is listening. Switching it on also checks the goal.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (enabled)
            {
                Subscribe();
                Check();
            }
            else
            {
                Unsubscribe();
            }
        }
    }

    /// <summary>The events to listen to.</summary>
    protected virtual ClientEvent[] EventEnums => [];

    private static OrderedDictionary<string, long> data => Client.Ins.Achievement.AchievementProgress;

    public virtual void SetAsCompleted()
    {
        completed = true;
        Enabled = false;
        OnAchievementComplete?.Invoke();
    }

    /// <summary>Whether the goal is reached. The check that first finds it so completes the checker.</summary>
    public virtual bool Check()
    {
        if (Progress < Goal) completed = false;
        else if (!completed) SetAsCompleted();
        return completed;
    }

    /// <summary>Stores a counter, and saves at once.</summary>
    public void SetStat(string key, object value)
    {
        data[key] = Convert.ToInt64(value, CultureInfo.InvariantCulture);
        Client.SaveProgress();
    }

    public long GetStat(string key) => data.GetValueOrDefault(key);

    public T GetStat<T>(string key) where T : INumber<T> => T.CreateSaturating(GetStat(key));

    protected virtual void OnEvent(ClientEvent eventType, object[] args) => Check();

    protected virtual void Subscribe()
    {
        foreach (var key in EventEnums) key.Register(OnEvent);
    }

    protected virtual void Unsubscribe()
    {
        foreach (var key in EventEnums) key.Remove(OnEvent);
    }
}
