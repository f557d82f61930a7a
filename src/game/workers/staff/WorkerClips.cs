/*
 * Gathers the animation names for walking workers in one place; WorkerBase.WalkToPos, for one,
 * plays Walk.
 */
namespace CinderMill.Game.Workers;

/// <summary>The animation states of people on foot.</summary>
public static class WorkerClips
{
    public const string Idle = "daiji";
    public const string Walk = "zoulu1";
    public const string JumpIn = "tiaoru";
    public const string JumpOut = "tiaochu";
    public const string SitAndEat = "zuoxia";
    public const string RingUp = "shouyin";
}
