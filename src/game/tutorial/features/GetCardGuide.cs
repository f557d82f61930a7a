using CinderMill.Game.Cards;
using CinderMill.Game.Economy;

namespace CinderMill.Game.Tutorial;

/// <summary>Opens a free box, claims the card in it and levels a card up.</summary>
public sealed class GetCardGuide() : GuideBase(GuideType.GetCardGuide)
{
    private const int BoxText = 101614;
    private const int LevelUpText = 100349;
    private const int GiftCard = UIGetCardSuipian.TutorialCard;
    private const int GiftFragments = CardDataModel.FragmentToCardCount;
    private const int LevelUps = 3;
    private const float ScrollSeconds = 1;

    public override GuideType? Successor => GuideType.MaterialBuyGuide1;

    /// <summary>A new player's tabs do not switch.</summary>
    public override bool CanRun => !GuideManager.IsNewUser();

    /// <summary>
    /// A relaunch before the card is claimed begins the guide again. A box that had paid out then is not opened again,
    /// so that its rewards are not shown as given a second time: the guide goes straight on to the cards.
    /// </summary>
    private bool hadPaid;

    private static bool HasPaid => GuideKeys.CardBoxPaid.Read() != 0;

    protected override IEnumerable<Action> Script() =>
    [
        .. new Action[]
        {
            () => Tip(BoxText),
            () => Hand(() => TopBar.Toggles[ShopTab], _ => TopBar.OpenShop(ShopTitle.None), delay: 0),
            () =>
            {
                After(Beat, () => Page<UIShopingView>()?.SkipTitle(ShopTitle.BagTitle));
                Press(() => Page<UIShopingView>()?.Bag1Btn, ScrollSeconds);
            },
            () =>
            {
                var box = Page<UIBoxShop>()!;
                box.SuipianCount.Text = $"X 0-{GiftFragments}";
                Hand(() => box.OpenBtn, _ => box.OnNewBtnClick());
            },
            () => After(UIBoxShop.LoadingSeconds + UIOpenBoxEffectView.Seconds, GiveFragments),
            () => Press(() => Page<UIBoxRewardView>()?.TrueBtn),
            () => Press(() => Page<UIGetSufferBook>()?.TrueBtn),
        }.Select(UnlessPaid),
        () => OpenTab(CardsTab),
        () => Press(() => CardCell(Page<UICard>()?.noList, 0)?.button, 2 * Beat),
        () => Hand(() => Page<UICardMessage>()?.GetCardBtn, claim =>
        {
            claim.Click();
            SaveAsPassed();
        }),
        () => Press(() => Page<UIGetNewCarView>()?.btn),
        () => Tip(LevelUpText),
        () => Press(() => CardCell(Page<UICard>()?.haveList, 0)?.button, 3 * Beat),
        .. Enumerable.Repeat(() => Press(() => Page<UICardMessage>()?.LvBtn), LevelUps),
        () => Press(() => Page<UICardMessage>()?.CloseBtn),
        () => OpenTab(HomeTab),
    ];

    protected override void Prepare() => hadPaid = HasPaid;

    protected override void MakeUp() => UnlockTab(CardsTab);

    private Action UnlessPaid(Action boxStep) => () =>
    {
        if (hadPaid)
        {
            Next();
        }
        else
        {
            boxStep();
        }
    };

    private void OpenTab(int tab)
    {
        UnlockTab(tab);
        SwitchOn(() => TopBar.Toggles[tab]);
    }

    // The box's opening shows the fragments, in the guide's form.
    private void GiveFragments()
    {
        PayBox();
        Press(() => Page<UIGetCardSuipian>()?.TrueBtn);
    }

    /// <summary>
    /// Grants what the box's pages show: a card's worth of fragments, even to a player whom a shop box gave some
    /// already, and the keys of the first box.
    /// </summary>
    private static void PayBox()
    {
        if (HasPaid)
        {
            return;
        }

        DataModelManager.Model<CardDataModel>().UnlockCard(GiftCard, GiftFragments);
        MoneyManager.Instance.SetKey(BoxTier.First.Contents.Reward1);
        GuideKeys.CardBoxPaid.Write(1);
    }
}
