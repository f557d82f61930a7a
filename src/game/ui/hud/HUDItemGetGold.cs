/*
 * Shows one amount that rises and fades over a fixed point in the world. OnUseItem starts both
 * tweens on the label, while LateStep keeps the node itself over the point, so the amount stays in
 * place when the camera moves. When the rise ends, Finish returns the item to UIHUD for reuse.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>One rising amount of <see cref="UIHUD"/>.</summary>
public sealed class HUDItemGetGold : Component
{
    public Label goldCount = null!;

    /// <summary>How far the amount rises.</summary>
    public float anchorPosYDelta = 100;
    public float tweenDuration = 1;

    private Vector3 worldPoint;

    public void OnUseItem(Vector3 point, string money)
    {
        worldPoint = point;
        goldCount.Text = money;
        // A reused item comes back risen and transparent, so place and opacity are reset before
        // the tweens start.
        goldCount.Box.AnchoredPosition = Vector2.Zero;
        goldCount.Color = goldCount.Color with { A = 1 };
        LateStep();

        // In real time, as the coins fly, since a tip holds the factory still.
        goldCount.FadeTo(0, tweenDuration).WithEase(Ease.Linear).InRealTime();
        goldCount.Box.MoveTo(Axis.Y, anchorPosYDelta, tweenDuration).WithEase(Ease.Linear).InRealTime()
            .OnComplete(Finish);
    }

    protected override void LateStep()
    {
        if (Camera.Main is { } camera)
        {
            var point = Node.Parent!.Require<Box>().ScreenToLocal(camera.WorldToScreen(worldPoint));
            Node.LocalPosition = new Vector3(point, 0);
        }
    }

    private void Finish()
    {
        // If the page is closed or hidden by then, the item is destroyed and not parked.
        if (UIPage.GetPage<UIHUD>() is { Node.Active: true } page)
        {
            page.Recycle(this);
        }
        else
        {
            Node.Destroy();
        }
    }
}
