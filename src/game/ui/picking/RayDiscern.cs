using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>Passes a short, still press on the factory view to the thing under the pointer.</summary>
public sealed class RayDiscern : Component
{
    public const int RoomLayer = 8;

    /// <summary>Things in and about the rooms; they win over a room wherever both are hit.</summary>
    public const int ThingLayer = 9;

    private const float Reach = 1000;
    private const float MostTapPixels = 5;
    private const float LongestTapSeconds = 0.2f;

    private double startTime;
    private Vector2 startPos;

    private bool IsTap =>
        Vector2.Distance(Input.PointerPosition, startPos) <= MostTapPixels
        && !Time.HasLasted(startTime, LongestTapSeconds);

    private static bool IsWorldInReach =>
        GameStart.IsOPen
        && !CommonUtils.OnPointUI()
        && UiPointer.Selected is null
        && !UIPage.IsPageShow<UIUp>()
        && Guides.IsCanClick();

    protected override void Step()
    {
        if (Input.PointerPressed)
        {
            (startTime, startPos) = (Time.RealElapsed, Input.PointerPosition);
        }

        if (Input.PointerReleased && IsTap && IsWorldInReach && Camera.Main is { } camera)
        {
            var hits = Rays.CastAll(camera.ScreenRay(Input.PointerPosition), 1 << RoomLayer | 1 << ThingLayer, Reach);
            hits.Select(hit => hit.Node).MaxBy(node => node.Layer)?.Get<RayDetection>()?.OperationalProcedure();
        }
    }
}
