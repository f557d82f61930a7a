namespace CinderMill.Game.Cards;

/// <summary>An area on the bazaar's map.</summary>
public sealed class UIExploreItem : BehaviourBase
{
    private const float FlashSeconds = 0.5f;

    /// <summary>The cover of an area not yet reached.</summary>
    internal Node mask => field ??= Node.Child("mask");

    /// <summary>The flash with which the cover goes.</summary>
    internal Image mask1 => field ??= Node.Child("mask (1)").Require<Image>();

    public void Unlock() => mask.Active = false;

    public void Lock() => mask.Active = true;

    public void CombatEnd()
    {
        Unlock();
        (mask1.Node.Active, mask1.Color) = (true, Color.White);
        AddTween(mask1.FadeTo(0, FlashSeconds).OnComplete(() => mask1.Node.Active = false));
    }

    protected override void Created() => mask1.Node.Active = false;
}
