using CinderMill.Game.Equipment;
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>One repair job: a broken item and its room.</summary>
public sealed class FixList(BaseRoom room, ActorItem item)
{
    public BaseRoom baseRoomItem => room;

    public ActorItem actorItem => item;
}
