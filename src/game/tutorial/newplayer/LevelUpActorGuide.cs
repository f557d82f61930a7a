using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>The first guide: builds every item ("actor") of the first room.</summary>
public sealed class LevelUpActorGuide() : FurnishingGuide(GuideType.LevelUpActorGuide, GuideRooms.First)
{
    private const int Items = 19;
    private const int StarsAfterwards = 2;
    private const int WelcomeText = 100333;

    /// <summary>The grid shows two rows of five, and is scrolled on reaching these items.</summary>
    private static readonly int[] ScrollStops = [5, 10];

    public override GuideType? Successor => GuideType.NeedWoodGuide;

    protected override bool BeginsWithIntro => true;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(WelcomeText),
        () => Tip(FurnishText),
        OpenRoom,
        () => Raise(0),
        .. Enumerable.Range(1, Items - 1).SelectMany(item => new Action[] { () => Pick(item), () => Raise(item) }),
        .. OpenMilestones(),
        .. CloseMilestones(),
    ];

    /// <summary>The rest of the chain, and its first task, count on the free star of every item.</summary>
    protected override void MakeUp()
    {
        foreach (var item in Enumerable.Range(0, Items).Select(Item)
            .Where(item => item.Schedule1().Star < StarsAfterwards))
        {
            item.OnLevelUp();
        }
    }

    private void Pick(int item)
    {
        UIPage.ShowPage<UIUp>();
        if (ScrollStops.Contains(item))
        {
            Panel.Tiaozhuan1(Item(item));
        }

        Hand(() => Panel.UpItemList[item], _ => Select(item));
    }
}
