namespace CinderMill.Game.Ui;

/// <summary>The bubble of a star over a piece of equipment.</summary>
public sealed class StarContentInfo : ContentBase;
