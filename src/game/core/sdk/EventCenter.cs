namespace V_SDK;

/// <summary>The SDK's event bus. An <see cref="EventCenterName"/> and its name as text are the same event.</summary>
public static class EventCenter
{
    private static readonly Dictionary<string, List<EventStruct>> notifyDic = [];

    /// <summary>The same pair added twice is called twice.</summary>
    public static void AddEvent(object? regTaget, string Name, Action<object?>? action)
    {
        if (!notifyDic.TryGetValue(Name, out var listeners))
            notifyDic[Name] = listeners = [];
        listeners.Add(new EventStruct(regTaget, action));
    }

    public static void AddEvent(object? regTaget, EventCenterName Name, Action<object?>? action) =>
        AddEvent(regTaget, Name.ToString(), action);

    /// <summary>Makes this the event's only listener.</summary>
    public static void SetEvent(object? regTaget, string Name, Action<object?>? action)
    {
        notifyDic.GetValueOrDefault(Name)?.Clear();
        AddEvent(regTaget, Name, action);
    }

    public static void SetEvent(object? regTaget, EventCenterName Name, Action<object?>? action) =>
        SetEvent(regTaget, Name.ToString(), action);

    public static void RemoveEvent(object? regTaget)
    {
        foreach (var listeners in notifyDic.Values)
            listeners.RemoveAll(listener => ReferenceEquals(listener.regTaget, regTaget));
    }

    /// <summary>Calls the listeners in order, also those added on the way. An exception reaches the caller.</summary>
    public static void SendEvent(string Name, object? args = null)
    {
        if (!notifyDic.TryGetValue(Name, out var listeners))
            return;
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { regTaget: not null, action: { } action })
                action(args);
        }

        listeners.RemoveAll(listener => listener.regTaget == null || listener.action == null);
    }

    public static void SendEvent(EventCenterName Name, object? args = null) => SendEvent(Name.ToString(), args);

    private readonly record struct EventStruct(object? regTaget, Action<object?>? action);
}
