namespace CinderMill.Game.Workers;

/// <summary>How far a gathering task has come; <paramref name="Time"/> is the seconds since its start.</summary>
public sealed record TaskSchedule(long Time = 0, long StartTime = 0, int Level = 0);
