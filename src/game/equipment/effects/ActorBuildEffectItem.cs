namespace CinderMill.Game.Equipment;

/// <summary>One hammer effect, which goes back to its pool by itself.</summary>
public class ActorBuildEffectItem : Component
{
    public const float Seconds = 5;

    public int actorItemID { get; private set; }

    public void Show(int id)
    {
        actorItemID = id;
        Tween.After(Seconds, () => LevelEffectManager.Instance.Recovery(this));
    }
}
