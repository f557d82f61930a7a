namespace CinderMill.Game.Foundation;

/// <summary>
/// The message bus. Delivery happens inside the post, newest subscription first, and catches nothing, except for the
/// few messages that everyone must hear (<see cref="PostToEveryone"/>).
/// </summary>
public sealed class NotificationCenter
{
    private static readonly PerRun<NotificationCenter> Current = new(() => new());

    private readonly Dictionary<LocalMessageType, List<ObserverDelegate>> dic = [];

    public static NotificationCenter self => Current.Value;

    internal int SubscriptionCount => dic.Values.Sum(list => list.Count);

    /// <summary>Short for posting a new message on <see cref="self"/>.</summary>
    public static void Post(LocalMessageType type, object? sender = null, object? payload = null) =>
        self.PostNotification(new NotificationMessage(type, sender, payload));

    /// <summary>Subscribing twice means being called twice.</summary>
    public void AddObserver(object receiver, LocalMessageType msgID, Action<NotificationMessage> callback)
    {
        if (!dic.TryGetValue(msgID, out var list))
        {
            list = dic[msgID] = [];
        }

        list.Add(new ObserverDelegate(receiver, callback));
    }

    /// <summary>Removes only the receiver's earliest subscription of the type.</summary>
    public void RemoveObserver(object receiver, LocalMessageType msgID)
    {
        if (dic.TryGetValue(msgID, out var list)
            && list.FindIndex(entry => ReferenceEquals(entry.receiver, receiver)) is var index and >= 0)
        {
            list.RemoveAt(index);
        }
    }

    /// <summary>
    /// Walks the live list by index. A callback that removes a subscription not yet called is therefore called again.
    /// </summary>
    public void PostNotification(NotificationMessage msg) =>
        Deliver(msg, static (callback, message) => callback(message));

    /// <summary>
    /// Delivers as <see cref="Post"/> does, but a listener that fails is logged with its stack and the others still
    /// hear it. For the level's entry: it closes the loading page, so one failing part must not keep the player out.
    /// </summary>
    public static void PostToEveryone(LocalMessageType type, object? sender = null, object? payload = null) =>
        self.Deliver(new NotificationMessage(type, sender, payload), Callbacks.Run);

    private void Deliver(NotificationMessage msg, Action<Action<NotificationMessage>, NotificationMessage> call)
    {
        if (!dic.TryGetValue(msg.msgID, out var list))
        {
            return;
        }

        for (var i = list.Count - 1; i >= 0; i = Math.Min(i, list.Count) - 1)
        {
            call(list[i].callBack, msg);
        }
    }

    public void DestroyManager() => dic.Clear();

    private readonly record struct ObserverDelegate(object receiver, Action<NotificationMessage> callBack);
}
