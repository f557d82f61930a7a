/*
 * Alternates two images by observing the refresh message. Show displays the side kept in showLeft
 * and subscribes, each message flips it, and Hide or destruction unsubscribes.
 */
using CinderMill.Game.Ui;

namespace CinderMill.Game.Workers;

/// <summary>A bubble over a worker that blinks between two pictures once a second.</summary>
public class WorkerContentInfo : ContentBase
{
    public Image ImageLeft = null!;
    public Image ImageRight = null!;
    public bool showLeft;

    public override Vector3 AddOffset() => Vector3.UnitY * 1.2f;

    public override void Show(Node target, float duration, float value)
    {
        base.Show(target, duration, value);
        ShowSide(showLeft);
        // Drops an earlier subscription first; with two, each message would flip the side twice
        // and the picture would seem not to change.
        StopBlinking();
        NotificationCenter.self.AddObserver(this, LocalMessageType.CC_TIME_REFRESH, _ => ShowSide(!showLeft));
    }

    public override void Hide()
    {
        base.Hide();
        StopBlinking();
    }

    protected override void Destroyed() => StopBlinking();

    private void StopBlinking() => NotificationCenter.self.RemoveObserver(this, LocalMessageType.CC_TIME_REFRESH);

    private void ShowSide(bool left)
    {
        showLeft = left;
        ImageLeft.Node.Active = left;
        ImageRight.Node.Active = !left;
    }
}
