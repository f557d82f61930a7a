namespace CinderMill.Game.Production;

// The finishing room: a plain table becomes a fine one.

public sealed class Room6Group : GroupBase;

public sealed class WoodManagerRoom6() : RoomSpawner(10009);

public sealed class Room10009GroupCell4 : OutputAtEndCell;

/// <summary>The slotting machine (kaicaoji).</summary>
public sealed class Room10009kaicaojiMachine() : CyclingMachine(2);

/// <summary>The push rail (tuisong guidao).</summary>
public sealed class Room10009tuisongguidaoMachine() : CyclingMachine(2);
