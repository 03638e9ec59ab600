namespace Tarvo.Ravex;

public sealed partial class EventDelegate
{
    /// <summary>Runs a list in order. An entry may take itself or others off the list meanwhile.</summary>
    public static void Execute(List<EventDelegate>? list)
    {
        for (var i = 0; list is not null && i < list.Count;)
        {
            var entry = list[i];
            entry?.Execute();
            if (i >= list.Count) return;
            if (!ReferenceEquals(list[i], entry)) continue;
            if (entry is { oneShot: true }) list.RemoveAt(i);
            else i++;
        }
    }

    /// <summary>Whether the list has an entry with something to call.</summary>
    public static bool IsValid(List<EventDelegate>? list) => list?.Exists(entry => entry is { isValid: true }) ?? false;

    public static void Set(List<EventDelegate>? list, Action callback) => Set(list, new EventDelegate(callback));

    /// <summary>Leaves the list with this one entry.</summary>
    public static void Set(List<EventDelegate>? list, EventDelegate callback)
    {
        list?.Clear();
        list?.Add(callback);
    }

    public static void Add(List<EventDelegate>? list, Action callback, bool oneShot = false) =>
        Add(list, new EventDelegate(callback), oneShot);

    /// <summary>Appends a copy, unless an equal entry is there.</summary>
    public static void Add(List<EventDelegate>? list, EventDelegate callback, bool oneShot = false)
    {
        if (list is null)
        {
            Log.Warning("Attempting to add a callback to a list that's null");
        }
        else if (!list.Contains(callback))
        {
            var copy = (EventDelegate)callback.MemberwiseClone();
            copy.oneShot = oneShot;
            list.Add(copy);
        }
    }

    public static bool Remove(List<EventDelegate>? list, Action callback) => Remove(list, new EventDelegate(callback));

    /// <returns>Whether an equal entry was there.</returns>
    public static bool Remove(List<EventDelegate>? list, EventDelegate callback) => list?.Remove(callback) ?? false;
}
