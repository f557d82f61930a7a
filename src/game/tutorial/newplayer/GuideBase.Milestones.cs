/*
 * Supplies two runs of steps that a guide splices into its Script: from the room-built pop-up to
 * the first room's milestones, and back out again. CloseMilestones works on the pages that
 * OpenMilestones left up, so it has to come second. A guide may put steps of its own between the
 * two, as the one that claims a reward does.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Tutorial;

// The walk through the first room's milestones, which two guides take.
public abstract partial class GuideBase
{
    private const int MilestonesText = 101866;
    private const int FirstRoomCell = 1;
    private const float CelebrationDelay = 0.3f;
    private const float UnlockShowSeconds = 2.1f;

    /// <summary>Three steps: from the room-built pop-up to the room's milestones.</summary>
    protected Action[] OpenMilestones() =>
    [
        () => After(CelebrationDelay, () =>
        {
            TapPages.Show<UIBuildingFinish>(page => page.OpenWithRoomID(GuideRooms.First));
            Press(() => Page<UIBuildingFinish>()?.okbtn);
        }),
        () => Tip(MilestonesText, UnlockShowSeconds),
        () => Hand(
            () => FirstRoomProgress()?.icon,
            _ => UIPage.ShowPage<UIAchievement>().OpenUIWithRoomID(FirstRoomProgress()!.currentModel)),
    ];

    /// <summary>Two steps: back out again.</summary>
    protected Action[] CloseMilestones() =>
    [
        () => Hand(() => Page<UIAchievement>()?.closeBtn, _ => Hide<UIAchievement>()),
        () => Hand(() => Page<UIProductionProgress>()?.backBtn, _ => Hide<UIProductionProgress>()),
    ];

    /// <summary>
    /// Null while the page is missing or has fewer than two cells, since the index counts from 0.
    /// </summary>
    private static UIProductionProgressItem? FirstRoomProgress() =>
        Page<UIProductionProgress>()?.cellList.ElementAtOrDefault(FirstRoomCell);
}
