namespace CinderMill.Game.Production;

/// <summary>
/// A sender with two next rooms. It chooses when a piece has passed; with both blocked, the first gets it.
/// </summary>
public abstract class Splitter : NextRoomWood
{
    public int nextRoom1;
    public int nextRoom2;

    public override int[] NextRooms => [nextRoom1, nextRoom2];

    /// <summary>Here the room that is at work must also be the one with space.</summary>
    public override bool HasTaker => CanTake(nextRoom1) || CanTake(nextRoom2);

    protected static bool CanTake(int room) => !GameStart.IsOPen
        || (RoomManager.Instance[room].IsAtWork && GroupManager.self.GetGroupBase(room).CheckSelfWoodMax());
}

/// <summary>Takes turns. A room that must be skipped stays due.</summary>
public abstract class AlternatingSplitter : Splitter
{
    private bool secondIsDue;

    public override void PostNotification()
    {
        var toSecond = CanTake(nextRoom2) && (secondIsDue || !CanTake(nextRoom1));
        secondIsDue = !toSecond;
        SendTo(toSecond ? nextRoom2 : nextRoom1);
    }
}

public sealed class NextRoom10005Wood : AlternatingSplitter;

public sealed class NextRoomWood10022 : AlternatingSplitter;

/// <summary>Sends sixteen in a row to one room, since the rooms behind it need that many to start.</summary>
public sealed class NextWoodRoom10014 : Splitter
{
    private const int Run = 16;

    public int count;

    private int currentRoomID;

    public override void PostNotification()
    {
        if (currentRoomID == nextRoom1 && !CanTake(nextRoom1))
        {
            currentRoomID = nextRoom2;
        }

        var taker = currentRoomID == nextRoom2 && CanTake(nextRoom2) ? nextRoom2 : nextRoom1;
        SendTo(taker);
        if (++count >= Run)
        {
            (count, currentRoomID) = (0, taker == nextRoom1 ? nextRoom2 : nextRoom1);
        }
    }

    protected override void Created()
    {
        base.Created();
        currentRoomID = Dice.Range(0, 100) <= 50 ? nextRoom2 : nextRoom1;
    }
}
