/*
 * Posts a request for logs, then follows the log yard's claw until an arrival message names the
 * first room. Arrivals with any other first value leave the guide waiting.
 */
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tutorial;

/// <summary>Orders the first logs and rides along with the claw car.</summary>
public sealed class NeedWoodGuide() : GuideBase(GuideType.NeedWoodGuide)
{
    private const int NeedLogsText = 100334;
    private const int ClawCarText = 100335;

    public override GuideType? Successor => GuideType.GuideNewUser;

    protected override bool BeginsWithIntro => true;

    protected override IEnumerable<Action> Script() =>
    [
        () =>
        {
            ResetZoom();
            Tip(NeedLogsText);
        },
        () => Tip(ClawCarText),
        () =>
        {
            // Posting the request gives the player nothing to tap, so this step moves the guide on
            // by itself.
            NotificationCenter.Post(LocalMessageType.CC_Need_Material, this, MaterialType.Mutou1);
            Next();
        },
        () => WatchUntil(
            GuideRooms.LogYard().mZhuabi.Node,
            LocalMessageType.CC_Material_Arrive,
            message => message.obj is Int2 { value1: GuideRooms.First }),
    ];
}
