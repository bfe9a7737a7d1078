namespace QZ;

public enum NotificationName
{
    RefreshGlod,
    RefreshLanguage,
    Combi,
    ShowCrusor,
    ShowImage,
}

/// <summary>A subscription and the object that owns it.</summary>
public readonly record struct NotCenterStruct(object regTaget, Action<object?> action);

/// <summary>The game's publish and subscribe service. Main thread only.</summary>
public class NotificationCenter
{
    private static NotificationCenter? m_Instance;

    private readonly Dictionary<string, List<NotCenterStruct>> notifyDic = [];

    public static NotificationCenter Instance => m_Instance ??= new NotificationCenter();

    public void add(Action<object?> action, object regTaget, NotificationName enumName)
    {
        notifyDic.TryAdd(enumName.ToString(), []);
        notifyDic[enumName.ToString()].Add(new NotCenterStruct(regTaget, action));
    }

    /// <summary>Removes every subscription of an owner.</summary>
    public void Remove(object regTaget)
    {
        foreach (var subscriptions in notifyDic.Values)
            subscriptions.RemoveAll(subscription => ReferenceEquals(subscription.regTaget, regTaget));
    }

    /// <summary>Calls those subscribed at this moment, in the order in which they subscribed.</summary>
    public void Do(NotificationName enumName, object? args = null)
    {
        foreach (var subscription in notifyDic.GetValueOrDefault(enumName.ToString())?.ToArray() ?? [])
            subscription.action(args);
    }
}
