namespace CinderMill.Game.Equipment;

/// <summary>An item's level, read as stars and the sub-levels beyond them.</summary>
public readonly record struct Schedule(int Star, int Level);
