namespace CinderMill.Game.Tutorial;

/// <summary>Builds the items of the second room. Its end is the end of being a new player.</summary>
public sealed class Room2ActotUpGuide() : FurnishingGuide(GuideType.Room2ActotUpGuide, GuideRooms.Second)
{
    private const int Items = 10;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(FurnishText),
        OpenRoom,
        .. Enumerable.Range(0, Items - 1).Select<int, Action>(item => () => Raise(item, () => Select(item + 1))),
        () => Raise(Items - 1),
    ];

    protected override void AnnounceEnd() => NotificationCenter.Post(LocalMessageType.CC_Show_Investor, this);
}
