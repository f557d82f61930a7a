namespace CinderMill.Game.Equipment;

/// <summary>Plays the hammer over items that have gained a star, one at a time for each.</summary>
public class LevelEffectManager : Singleton<LevelEffectManager>
{
    public const string Bundle = "common_effect";
    public const string Template = "effect1_chuizi1_1";

    private readonly Queue<ActorBuildEffectItem> cellLsit = [];
    private readonly List<ActorBuildEffectItem> playing = [];

    public void ShowActorBuildEffect(int actorID, Vector3 position)
    {
        if (playing.Exists(effect => effect.actorItemID == actorID))
        {
            return;
        }

        var effect = cellLsit.TryDequeue(out var idle)
            ? idle
            : ABResourceManager.Instance.GetGameObject(Bundle, Template).Instantiate(Node)
                .Require<ActorBuildEffectItem>();
        effect.Node.Position = position;
        effect.Node.Active = true;
        effect.Show(actorID);
        playing.Add(effect);
    }

    public void Recovery(ActorBuildEffectItem actorBuildEffectItem)
    {
        if (playing.Remove(actorBuildEffectItem))
        {
            actorBuildEffectItem.Node.Active = false;
            cellLsit.Enqueue(actorBuildEffectItem);
        }
    }

    // A restart kills the timers that would have ended the effects.
    protected override void Created() =>
        RegistMessage(LocalMessageType.LeaveSence, _ => Array.ForEach(playing.ToArray(), Recovery));
}
