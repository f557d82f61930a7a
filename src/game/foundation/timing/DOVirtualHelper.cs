namespace CinderMill.Game.Foundation;

/// <summary>Delayed calls that are dropped when the level is left.</summary>
public sealed class DOVirtualHelper : Singleton<DOVirtualHelper>
{
    private readonly List<Tween> tweensList = [];

    internal int CallsKept => tweensList.Count;

    /// <param name="ignoreTime">Counts real time, whatever the time scale.</param>
    public static Tween DelayedCall(float time, Action? tweenCallback, bool ignoreTime = true)
    {
        var pending = Instance.tweensList;
        pending.RemoveAll(static call => !call.IsActive);
        pending.Add(Tween.After(time, tweenCallback, ignoreTime));
        return pending[^1];
    }

    /// <summary>Starts the service ("init tween").</summary>
    public void InitTwenn() => RegistMessage(LocalMessageType.LeaveSence, LeaveSence);

    private void LeaveSence(NotificationMessage message)
    {
        tweensList.ForEach(call => call.Kill());
        tweensList.Clear();
    }
}
