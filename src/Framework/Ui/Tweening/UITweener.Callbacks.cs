namespace Tarvo.Ravex;

public abstract partial class UITweener
{
    /// <summary>Called when a one-way tween ends.</summary>
    public List<EventDelegate> onFinished = [];

    private List<EventDelegate>? mTemp;

    /// <summary>The tweener whose finish callbacks are running.</summary>
    public static UITweener? current { get; private set; }

    public void SetOnFinished(Action callback) => EventDelegate.Set(onFinished, callback);

    public void SetOnFinished(EventDelegate callback) => EventDelegate.Set(onFinished, callback);

    public void AddOnFinished(Action callback) => EventDelegate.Add(onFinished, callback);

    public void AddOnFinished(EventDelegate callback) => EventDelegate.Add(onFinished, callback, callback.oneShot);

    public void RemoveOnFinished(EventDelegate callback)
    {
        EventDelegate.Remove(onFinished, callback);
        EventDelegate.Remove(mTemp, callback);
    }

    /// <summary>The list is moved aside while it runs, so what a callback adds waits for the next finish.</summary>
    private void RunFinishCallbacks()
    {
        if (current is not null || onFinished.Count == 0) return;
        (current, mTemp, onFinished) = (this, onFinished, []);
        try
        {
            EventDelegate.Execute(mTemp);
        }
        finally
        {
            foreach (var callback in mTemp)
                if (callback is { oneShot: false }) EventDelegate.Add(onFinished, callback);
            (current, mTemp) = (null, null);
        }
    }
}
