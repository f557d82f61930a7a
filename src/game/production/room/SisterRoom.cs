namespace CinderMill.Game.Production;

/// <summary>One of two rooms behind a splitter: while its sister works, it gets only half of what comes.</summary>
public abstract class SisterRoom(int sister, float needAlone) : BaseRoom
{
    public override float GetRoomNeedCount() => RoomManager.Instance[sister].IsAtWork ? needAlone / 2 : needAlone;
}

public sealed class BaseRoom10006() : SisterRoom(10007, 4);

public sealed class BaseRoom10007() : SisterRoom(10006, 1);

public sealed class BaseRoom10015() : SisterRoom(10016, 2);

public sealed class BaseRoom10016() : SisterRoom(10015, 1);
