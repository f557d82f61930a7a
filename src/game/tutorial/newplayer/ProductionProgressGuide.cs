/*
 * Splices two claiming steps between opening and closing the milestones: one presses the first
 * cell's reward button, the other dismisses the diamonds page before the way back begins.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Tutorial;

/// <summary>Claims the first room's first milestone.</summary>
public sealed class ProductionProgressGuide() : GuideBase(GuideType.ProductionProgressGuide)
{
    public override GuideType? Successor => GuideType.ProductUpGuide;

    protected override IEnumerable<Action> Script() =>
    [
        .. OpenMilestones(),
        () => Press(() => Page<UIAchievement>()?.cell1.rewardBtn),
        () => Press(() => Page<UIGetDiamonds>()?.btn),
        .. CloseMilestones(),
    ];
}
