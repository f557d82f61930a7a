/*
 * Leads the player from two tips to the bazaar tab, through a battle with two cards, to a payout
 * of keys. Each step goes on when its tip closes or its hand is tapped, except the battle, which
 * waits for a victory. A widget that is not found, or a lost battle, ends the guide early through
 * GiveUp.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>Unlocks the bazaar, fights its first battle and collects the first keys.</summary>
public sealed class BazaarGuide() : GuideBase(GuideType.BazaarGuide)
{
    private const int BazaarText = 101678;
    private const int KeysText = 101679;
    private const int CrewSlots = 5;
    private const int GiftKeys = 100;
    private const float GiftFill = 1f / 120;
    private const float PageDelay = 2 * Beat;

    protected override IEnumerable<Action> Script() =>
    [
        () => After(Beat, () =>
        {
            TopBar.ShowTop(true);
            Tip(BazaarText);
            // Passed from the first step on, so a guide broken off later is neither resumed nor
            // queued again.
            SaveAsPassed();
        }),
        () => Tip(KeysText, Beat),
        () =>
        {
            Hide<UIUp>();
            UnlockTab(BazaarTab);
            SwitchOn(() => TopBar.Toggles[BazaarTab], delay: 0);
        },
        () => Press(() => Page<UIOfferKeyView>()?.CombatBtn, PageDelay),
        () =>
        {
            EmptyCrew();
            Press(() => Page<UICombatEnd>()?.ChallengeBtn, PageDelay);
        },
        () => Enlist(0),
        () => Enlist(1),
        () => After(PageDelay, () =>
        {
            var start = Page<UISelectTalent>()!.StartCombatBtn;
            // Not AndNext, since the tap only starts the battle and the next step needs its end
            // page.
            Manager.ShowHandOn(start.Node, InThisStep(() => Fight(start)));
        }),
        () => Press(() => Page<UICombatEnd>()?.CloseBtn, PageDelay),
        () => After(Beat, OfferKeys),
        () => Press(() => Page<UIGetKeyView>()?.btn),
    ];

    protected override void MakeUp() => UnlockTab(BazaarTab);

    private static void EmptyCrew()
    {
        for (var slot = 1; slot <= CrewSlots; slot++)
        {
            BattleKeys.Seat.For(slot).Write(0);
        }
    }

    /// <summary>
    /// Counts the active cells from 0; if there is none at that index, the guide gives up.
    /// </summary>
    private void Enlist(int card) => Press(() => CardCell(Page<UISelectTalent>()?.haveList, card)?.button, PageDelay);

    /// <summary>A victory calls the next step. A battle that is over without that has been lost.</summary>
    private void Fight(Button start)
    {
        start.Click();
        // Once drops GiveUp when the step has changed, so a victory must call Next before this
        // wait ends.
        Once(Wait.Until(() => UIPage.IsPageShow<UICombatEnd>() || !UIPage.IsPageShow<UISelectTalent>()), GiveUp);
    }

    /// <summary>The generator has had no time to fill, so the guide pays these keys itself.</summary>
    private void OfferKeys()
    {
        var generator = Page<UIOfferKeyView>()!.uIOfferKeyViewItem;
        generator.count.Text = GiftKeys.Text();
        generator.GreenImage.FillAmount = GiftFill;
        ButtonWay.LvBtn(generator.rewardBtn.Node);
        // Unlike Press, this does not click the button: the tap runs only the payout below, then
        // goes on.
        Hand(() => generator.rewardBtn, _ =>
        {
            ButtonWay.GrayBtn(generator.rewardBtn.Node);
            RewardPages.ShowCurrencyView(CurrencyEnum.Key, GiftKeys, null);
            MoneyManager.Instance.SetKey(GiftKeys);
        });
    }
}
