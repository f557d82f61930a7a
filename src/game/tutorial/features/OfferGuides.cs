using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

// Three guides that lead to a rewarded offer and back. Nothing readies them at present.

/// <summary>Speeds every room up.</summary>
public sealed class SpeedupAllGuide() : GuideBase(GuideType.SpeedupAllGuide)
{
    private const int OfferText = 100347;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(OfferText, delay: 1),
        () => Press(() => TopBar.SpeedBtn, delay: 0),
        () => Press(() => Page<UISpeed>()?.ADBtn.button),

        // The advert has closed the offer, and a notice stands in its place.
        () => Press(() => Page<AlertView>()?.okBtn, 2 * Beat),
    ];

    protected override void Prepare() => TopBar.GetAddEvent(PromptMessage.Speed);
}

/// <summary>Raises the earnings by half.</summary>
public sealed class Reward50Guide() : GuideBase(GuideType.Reward50Guide)
{
    private const int PayOffText = 100348;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(PayOffText, Beat),
        () => Press(() => Page<UIMenu>()?.EarBtn),
        () => Press(() => Page<UIEarnings>()?.ADBtn.button),
        () => Press(() => Page<UIEarnings>()?.CloseBtn),
    ];
}

/// <summary>Takes the investor's money, which also sends him on his way.</summary>
public sealed class InvestorGuide() : GuideBase(GuideType.InvestorGuide)
{
    private const int InvestorText = 100346;

    protected override IEnumerable<Action> Script() =>
    [
        () => Tip(InvestorText, delay: 1),
        () => Press(() => TopBar.investorBtn, delay: 0),
        () => Press(() => Page<UIInvestor>()?.adBtn.button),
    ];

    protected override void Prepare() => TopBar.GetAddEvent(PromptMessage.Investor);
}
