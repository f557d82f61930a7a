using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

/// <summary>Chooses a manager for hiring ("guren") on the staff page. Nothing readies it at present.</summary>
public sealed class GurenGuide() : GuideBase(GuideType.GurenGuide)
{
    private const int ReserveText = 101615;
    private const int RecruitText = 101616;

    protected override IEnumerable<Action> Script() =>
    [
        () =>
        {
            GoHome();
            Page<UIMenu>()?.HireBtn.Node.Active = true;
            Tip(ReserveText);
        },
        () => Tip(RecruitText),
        () => Hand(() => Page<UIMenu>()?.HireBtn, OpenHiring, delay: 0),
        .. PickManager(() => Page<UIHireWorker>()?.uIManagerChooiceItem),
    ];

    /// <summary>The manager's slot is in a dialog of the staff page.</summary>
    private static void OpenHiring(Button menuButton)
    {
        menuButton.Click();
        UIPage.ShowPage<UIHireWorker>();
    }
}
