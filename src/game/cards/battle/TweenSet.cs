namespace CinderMill.Game.Cards;

/// <summary>The tweens and delayed calls of an animation that may have to be abandoned.</summary>
internal sealed class TweenSet
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.RemoveAll(static old => !old.IsActive);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>In real time.</summary>
    public void After(float seconds, Action action) => Add(DOVirtualHelper.DelayedCall(seconds, action));

    public void KillAll()
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }
}
