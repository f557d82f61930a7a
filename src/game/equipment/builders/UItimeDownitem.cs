using CinderMill.Game.Cameras;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

/// <summary>Hangs over an item under a timed build and fills up as the build goes on.</summary>
public class UItimeDownitem : BehaviourBase
{
    public Image UIMask = null!;

    /// <summary>The change of scale for each unit of camera size.</summary>
    public float k = -0.171f;

    /// <summary>The scale at camera size 0.</summary>
    public float b = 2.513f;

    private const float Height = 0.8f;
    private const float LargestCameraSize = 10;
    private const float SecondsBetweenFills = 1;

    private float time;

    /// <summary>Null while the overlay is in the pool.</summary>
    public ActorItem? actor { get; private set; }

    public void ShowTime(ActorItem item)
    {
        actor = item;
        Node.Active = true;
        time = SecondsBetweenFills;
        LateStep();
    }

    protected override void Created() => RegistMessage(LocalMessageType.ActorUp, Recycle);

    protected override void LateStep()
    {
        if (!actor.Exists() || CameraMoveBase.self is not { cam: var camera })
        {
            return;
        }

        var point = camera.WorldToScreen(actor.Node.Position + Vector3.UnitY * Height);
        Node.LocalPosition = new Vector3(Node.Parent!.Require<Box>().ScreenToLocal(point), 0);
        Node.LocalScale = new Vector3(b + k * Math.Min(camera.Size, LargestCameraSize));
        time += Time.Delta;
        if (time >= SecondsBetweenFills)
        {
            time = 0;
            var remaining = UIBuildWorkerManager.Instance.GetWorkerTimeRemaining(actor.WorkerId);
            UIMask.FillAmount = 1 - (float)remaining / actor.LevelTime();
        }
    }

    private void Recycle(NotificationMessage message)
    {
        if (actor is not null && ItemUpgrade.From(message).ItemId == actor.actorItemID)
        {
            actor = null;
            UIPage.GetPage<UItimeDownManager>()!.RecyclePool(this);
        }
    }
}
