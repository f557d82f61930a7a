namespace CinderMill.Game.Equipment;

/// <summary>The payload of <see cref="LocalMessageType.ActorUp"/>, which travels as text.</summary>
public readonly record struct ItemUpgrade(int RoomId, int ItemId)
{
    public static ItemUpgrade From(NotificationMessage message)
    {
        var ids = message.Payload<string>().ToInts('|');
        return new ItemUpgrade(ids[0], ids[1]);
    }

    public override string ToString() => $"{RoomId}|{ItemId}";
}
