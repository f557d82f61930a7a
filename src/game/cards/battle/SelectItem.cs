namespace CinderMill.Game.Cards;

/// <summary>A fighter's cell in the combat view: its picture, its hit point bar and the mark of its fall.</summary>
public class SelectItem : BehaviourBase
{
    public const float RestHeight = -64.3181f;

    private const float RaisedHeight = -24.4f;
    private const float MoveSeconds = 0.1f;
    private const float HitDelay = 0.9f;
    private const float TurnSeconds = 1.7f;

    private readonly TweenSet tweens = new();

    internal Slider slider => field ??= Node.Child("Slider").Require<Slider>();

    internal Node Mask => field ??= Node.Child("Mask");

    internal Image Icon => field ??= Require<Image>();

    /// <summary>The glow (guang) of the card whose turn it is.</summary>
    internal Node guang_ka => field ??= Node.Child("guang_ka");

    public void StartComBat() => (Mask.Active, slider.Node.Active) = (false, true);

    public void Die() => (Mask.Active, slider.Node.Active) = (true, false);

    public void StartRole() => MoveTo(RaisedHeight, glows: true);

    public void EndRole() => MoveTo(RestHeight, glows: false);

    /// <param name="ison">Whether the fighter falls in this round.</param>
    public void ReduceHP(FightData date, bool ison)
    {
        StartRole();
        tweens.After(HitDelay, () => tweens.Add(
            slider.ValueTo(date.CurrentCardHP / date.CurrentCardMaxHP, MoveSeconds).OnComplete(ison ? Die : null)));
        tweens.After(TurnSeconds, EndRole);
    }

    /// <summary>Undoes whatever a battle left on the cell, or still has in store for it.</summary>
    internal void Reset()
    {
        tweens.KillAll();
        StartComBat();
        slider.Value = 1;
        guang_ka.Active = false;
        Node.LocalPosition = Node.LocalPosition with { Y = RestHeight };
    }

    private void MoveTo(float height, bool glows)
    {
        guang_ka.Active = glows;
        tweens.Add(Node.MoveLocalTo(Axis.Y, height, MoveSeconds));
    }
}
