namespace Sudoku.Game;

/// <summary>Local notifications, which are scheduled when the game goes to the background and cleared when it returns.</summary>
public sealed class NotificationModule : BaseModule
{
    /// <summary>The notifications that come every day.</summary>
    public List<NotificationInfo> RepeatDayMessage { get; } = [];

    public void Init(JsonLiteDB db, JObject json, Action? cb)
    {
        Clean();
        cb?.Invoke();
    }

    /// <summary>Removes every scheduled notification.</summary>
    public void Clean() => Client.Ins.Native.CleanNotification();

    public void Schedule(string title, string message, NotificationTime time, bool isRepeatDay) =>
        Client.Ins.Native.LocalNotification(title, message, time.ToTimeMillis(), isRepeatDay);

    /// <summary>Schedules a notification that comes once.</summary>
    public void Send(NotificationInfo info) => Schedule(info.Title, info.Message, info.Time, isRepeatDay: false);

    public void AddRepeat(NotificationInfo info)
    {
        if (!RepeatDayMessage.Contains(info)) RepeatDayMessage.Add(info);
    }

    /// <summary>Schedules the daily notifications.</summary>
    public void Register() => RepeatDayMessage.ForEach(info => Schedule(info.Title, info.Message, info.Time, isRepeatDay: true));
}
