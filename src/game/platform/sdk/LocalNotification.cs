/// <summary>
/// Hands the id of a tapped local notification, one a frame, to <see cref="OnNotificationClick"/>. A desktop posts none, so
/// the queue stays empty there.
/// </summary>
public class LocalNotification : Component
{
    public static Action<int>? OnNotificationClick;

    private static readonly Queue<int> Tapped = new();

    /// <summary>Where the system reports a tap.</summary>
    public static void Tap(int id)
    {
        lock (Tapped)
            Tapped.Enqueue(id);
    }

    protected override void OnFrame()
    {
        int id;
        lock (Tapped)
        {
            if (!Tapped.TryDequeue(out id))
                return;
        }

        OnNotificationClick?.Invoke(id);
    }
}
