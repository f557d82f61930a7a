using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

// The birch saw room, whose beams two rooms share. Its spawner and its output cell are those of other rooms.

public sealed class RoomGroup10022() : LogFedLine(MaterialType.Mutou3);
