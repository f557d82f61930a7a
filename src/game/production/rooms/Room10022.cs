namespace CinderMill.Game.Production;

// The walnut saw room, whose boards two rooms share. Its spawner and its output cell are those of other rooms.

public sealed class RoomGroup10022() : LogFedLine(MaterialType.Mutou3)
{
    protected override int[] NextRooms => [10023, 10024];

    public override bool CheckRuntoNextGroup() => debugTest ? isRuntoNext : ((Splitter)nextWoodTrans).HasTaker;
}
