using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

/// <summary>The page that holds the progress overlays of items under a timed build.</summary>
public class UItimeDownManager : UIPage
{
    public const string OverlayTemplate = nameof(UItimeDownitem);

    /// <summary>Only the jobs of the first few slots get their overlay back after a restart.</summary>
    private const int RestoredSlots = 3;

    private readonly Queue<UItimeDownitem> TimeDownList = [];

    public override void AwakeSelf()
    {
        for (var slot = 1; slot <= RestoredSlots; slot++)
        {
            if (BuildJob.Load(slot)?.Item is { } item)
            {
                ShowTime(item);
            }
        }
    }

    public void ShowTime(ActorItem item)
    {
        // The build that first opens the page has been given its overlay by AwakeSelf.
        if (Node.GetAllInChildren<UItimeDownitem>().Exists(overlay => overlay.actor == item))
        {
            return;
        }

        var overlay = TimeDownList.TryDequeue(out var spare)
            ? spare
            : ABResourceManager.Instance.GetGameObject(nameof(UItimeDownManager), OverlayTemplate)
                .Instantiate(Node)
                .Require<UItimeDownitem>();
        overlay.ShowTime(item);
    }

    public void RecyclePool(UItimeDownitem overlay)
    {
        overlay.Node.Active = false;
        TimeDownList.Enqueue(overlay);
    }
}
