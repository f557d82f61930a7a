/*
 * Captures one milestone's progress, target, reward and claimed flag, and decides from them
 * whether it can be claimed.
 */
namespace CinderMill.Game.Progression;

/// <summary>How one milestone stands.</summary>
public sealed record ProductionRewardInfo(
    int roomID, int actionType, float currentValue = 0, float maxValue = 0, int isReward = 0, int rewardCount = 0)
{
    public const int NoMilestone = -1;
    public const int Products = 2;
    public const int Stars = 3;

    /// <summary>
    /// The kind is tested because an entry left at its defaults has 0 of 0 and would otherwise
    /// count as reached.
    /// </summary>
    public bool IsClaimable => actionType is Products or Stars && isReward == 0 && currentValue >= maxValue;
}
