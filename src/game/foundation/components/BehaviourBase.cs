namespace CinderMill.Game.Foundation;

/// <summary>The base of most components: its subscriptions and tweens end with it.</summary>
public class BehaviourBase : Component
{
    private readonly List<LocalMessageType> messageList = [];
    private readonly List<Tween> tweenList = [];

    public virtual void RegistMessage(LocalMessageType localMessageType, Action<NotificationMessage> callback)
    {
        NotificationCenter.self.AddObserver(this, localMessageType, callback);
        messageList.Add(localMessageType);
    }

    public virtual void AddTween(Tween tween)
    {
        tweenList.RemoveAll(static old => !old.IsActive);
        tweenList.Add(tween);
    }

    /// <summary>Runs once on a singleton that was created on demand.</summary>
    public virtual void Init()
    {
    }

    public virtual void DestroySelf()
    {
        messageList.ForEach(type => NotificationCenter.self.RemoveObserver(this, type));
        messageList.Clear();
        tweenList.ForEach(tween => tween.Kill());
        tweenList.Clear();
    }

    protected override void Destroyed() => DestroySelf();
}
