using CinderMill.Game.Cards;

namespace CinderMill.Game.Tutorial;

// What readies the guides: entering the factory, in whatever state it was left, and finishing a room.
public sealed partial class GuideManager
{
    private const float ResumeDelay = 0.1f;

    /// <summary>Guides that begin again after a break. Any other counts as passed.</summary>
    private static readonly GuideType[] RestartGuide = [GuideType.GetCardGuide];

    /// <summary>The rooms whose guide is the only way to a feature, so that it must not be missed.</summary>
    private static readonly int[] GatewayRooms = [GuideRooms.Second, GuideRooms.OpensBazaar, GuideRooms.OpensSuppliers];

    public void ResumeGuides(NotificationMessage message)
    {
        enteredInStep = Time.StepCount;
        if (Place.InFactory)
        {
            DOVirtualHelper.DelayedCall(ResumeDelay, Resume);
        }
    }

    /// <summary>Closes the guides that were broken off, and leaves the factory as their end would have.</summary>
    public void RestartGudie()
    {
        foreach (var type in Enum.GetValues<GuideType>().Where(IsBreakGuide))
        {
            if (RestartGuide.Contains(type))
            {
                OfferGuide(type);
            }
            else
            {
                CreateGuide(type).CloseBrokenOff();
            }
        }
    }

    public void ReadyRoomGuides(NotificationMessage message)
    {
        if (message.obj is not int room)
        {
            return;
        }

        if (LevelManager.IsEnterScene)
        {
            OfferGuideOf(room);
        }
        else
        {
            // It was finished while the player was away, and the level is still being set up.
            DOVirtualHelper.DelayedCall(2 * ResumeDelay, () => OfferGuideOf(room));
        }
    }

    private void Resume()
    {
        RestartGudie();

        GuideType? next = GuideType.LevelUpActorGuide;
        while (next is { } passed && IsPassGuide(passed))
        {
            next = CreateGuide(passed).Successor;
        }

        if (next is { } unfinished)
        {
            OfferGuide(unfinished);
        }

        foreach (var room in GatewayRooms.Where(GuideRooms.IsBuilt))
        {
            OfferGuideOf(room);
        }
    }

    private void OfferGuideOf(int room)
    {
        GuideType? guide = room switch
        {
            GuideRooms.Second => GuideType.Room2ActotUpGuide,
            GuideRooms.OpensBazaar when !IsNewUser() => GuideType.BazaarGuide,
            GuideRooms.OpensSuppliers when !IsNewUser() => GuideType.GongyinshangGuide,
            GuideRooms.OpensResearch when DataModelManager.Model<CardWorkDataModel>().HasFreeManager() =>
                GuideType.KejiGuide,
            _ => null,
        };
        if (guide is { } type)
        {
            OfferGuide(type);
        }
    }
}
