namespace CinderMill.Game.Foundation;

/// <summary>Two numbers as a message's payload.</summary>
public sealed record Int2(int value1, int value2);

/// <summary>Three numbers as a message's payload.</summary>
public sealed record Int3(int value1, int value2, int value3);
