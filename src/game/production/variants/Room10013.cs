using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

// The oak saw room. Its spawner and its output cell are those of other rooms.

public sealed class RoomGroup10013() : LogFedLine(MaterialType.Mutou2);
