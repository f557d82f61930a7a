/*
 * Handles everything about cards: opening boxes, claiming and levelling cards, collecting bazaar
 * keys and fighting. Each errand property checks cheaply whether there is a reason to act and
 * returns a closure that does the tapping. Favours decides whether a battle is worth trying and
 * Fight carries it out on a battle page that is already open. Building uses both for room battles,
 * so the strength noted at the last try covers those too.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Playthrough;

/// <summary>The collection and what it is for: boxes, new cards, their levels, and the bazaar.</summary>
internal sealed class Battles(Hands hands) : Errands(hands)
{
    private const float LongestBattle = 240;

    /// <summary>After a defeat, the crew must have grown by this much before it tries the same team again.</summary>
    private const float RetryMargin = 1.08f;

    /// <summary>Diamonds kept back for finishing a long build.</summary>
    private const int DiamondReserve = 150;

    /// <summary>
    /// Written at the start of every fight, won or lost. A team not yet tried reads as 0, so only
    /// its own life total counts.
    /// </summary>
    private readonly Dictionary<EnemyTeamRow, float> strengthAtLastTry = [];

    private static List<CardDataEntity> Album => CardDataModel.Current.GetAllCardList();

    /// <summary>
    /// Worked out anew at each use, so a card just claimed or levelled can change who is in it.
    /// </summary>
    private static List<CardDataEntity> Crew =>
        [.. Album.Where(card => card.IsUnlock()).OrderByDescending(card => card.GetHPEffect())
            .Take(SelectTalentData.Slots)];

    public static float Strength => new TeamCard(Crew.ConvertAll(FakeCardEntity.Of)).HPMax;

    /// <summary>
    /// Takes the first tier, in the order of the list, that has a key or can be opened by an
    /// advertisement still available.
    /// </summary>
    public Errand OpenBox => new("boxes", () =>
        Pupil.HasPassed(GuideType.GetCardGuide)
        && BoxTier.All.FirstOrDefault(tier =>
            Wallet.GetKeyCount(tier.Key) > 0 || (tier.OpensByAd && DiamondShop.AdsCount() > 0)) is { } box
            ? () => Unbox(box)
            : null)
    { Rest = 45 };

    /// <summary>Diamonds beyond the reserve go on the dearest box that they open.</summary>
    public Errand BuyBox => new("diamond boxes", () =>
        Pupil.HasPassed(GuideType.GetCardGuide)
        && BoxTier.All.Where(tier => !tier.OpensByAd && Wallet.GetGems() >= tier.Price + DiamondReserve)
            .MaxBy(tier => tier.Price) is { } box
            ? () => Unbox(box, withDiamonds: true)
            : null)
    { Rest = 60 };

    public Errand ClaimCard => new("new card", () =>
        IsOpen(UITop.CardTab)
            && Album.Find(card =>
                !card.IsUnlock() && card.FragmentCount >= CardDataModel.FragmentToCardCount) is { } card
            ? () => Hands.Tap(Inspect(card).GetCardBtn)
            : null);

    /// <summary>
    /// Looking at the cheapest next level is enough: if the keys do not cover that one, they cover
    /// none.
    /// </summary>
    public Errand Train => new("card levels", () =>
        IsOpen(UITop.CardTab) && Crew.Where(card => card.Lv < card.MaxLv).MinBy(card => card.GetNextEXP()) is { } card
        && card.GetNextEXP() <= Wallet.GetKey()
            ? () => LevelUp(card)
            : null)
    { Rest = 40 };

    public Errand CollectKeys => new("bazaar keys", () =>
        IsOpen(UITop.BazaarTab) && OfferKeyData.Current.GetKeyCount() > 0 ? TakeKeys : null)
    { Rest = 600 };

    public Errand Climb => new("bazaar battle", () =>
        IsOpen(UITop.BazaarTab) && OfferKeyData.Current.NextStage() is { } stage
        && LocalModelManager.Instance.BazaarEnemy_info[stage.Market_enemy_id] is var team && Favours(team)
            ? () => FightInBazaar(team)
            : null)
    { Rest = 60 };

    /// <summary>
    /// A Battle_id of 0 has no team to look up and counts as no strength.
    /// </summary>
    public static float StrengthOf(BaseRoom site) => site.room_Item.Battle_id is var team and not 0
        ? new TeamCard(LocalModelManager.Instance.CardEnemy_info[team].Fighters()).HPMax
        : 0;

    /// <summary>Judges a battle by the two totals of life that its page shows.</summary>
    public bool Favours(EnemyTeamRow team) =>
        Strength
            >= Math.Max(new TeamCard(team.Fighters()).HPMax, strengthAtLastTry.GetValueOrDefault(team) * RetryMargin);

    /// <summary>Fields the strongest cards on the open battle page and watches the battle to its end.</summary>
    public void Fight(EnemyTeamRow team)
    {
        // Noted before the first tap, so a fight that breaks off also counts as a try. After a try
        // at 1000, the same team is next favoured at 1080, or at its own life total if that is
        // higher.
        strengthAtLastTry[team] = Strength;
        var (page, crew) = (Page<UISelectTalent>(), Crew);
        Game.TryWaitUntil(() => Hands.CanTap(page.StartCombatBtn), 5);
        // Picks the cells whose selection differs from what the crew needs. False sorts before
        // true, so unwanted cards are tapped out first and free their slots for the wanted ones.
        // The list is fixed before the taps start to change the selection.
        var changes = page.ShowCardList
            .Where(cell => SelectTalentData.Current.IsDospatch(cell.CardData.id) != 0 != crew.Contains(cell.CardData))
            .OrderBy(cell => crew.Contains(cell.CardData))
            .ToList();
        changes.ForEach(cell => Hands.Tap(cell.button));
        Hands.Tap(page.StartCombatBtn);
        // A guide's prompt ends the watching too, since the result page may not come until it is
        // followed.
        Game.TryWaitUntil(() => UIPage.IsPageShow<UICombatEnd>() || Pupil.Prompt is not null, LongestBattle);
    }

    private static bool IsOpen(int tab) => Top.Toggles[tab].Interactable;

    private UICardMessage Inspect(CardDataEntity card)
    {
        Hands.Tap(Top.Toggles[UITop.CardTab]);
        Hands.Tap(Page<UICard>().items.First(cell => cell.CardData == card).button);
        return Page<UICardMessage>();
    }

    private void LevelUp(CardDataEntity card)
    {
        var page = Inspect(card);
        // Three levels at most in one visit, so that more pressing errands are not held up. It
        // stops sooner when the button is hidden or disabled.
        for (var levels = 0; levels < 3 && IsOffered(page.LvBtn); levels++)
        {
            Hands.Tap(page.LvBtn);
        }
    }

    private void Unbox(BoxTier tier, bool withDiamonds = false)
    {
        Hands.Tap(Top.Toggles[UITop.ShopTab]);
        Hands.Tap(Page<UIShopingView>().Node.GetAllInChildren<ShopBag>().First(offer => offer.date == tier.Box).button);
        Hands.Tap(withDiamonds ? Page<UIBoxShop>().OpenBtn2 : Page<UIBoxShop>().OpenBtn);
        // The outcome is ignored: if the card page does not show within 5 seconds, the errand
        // still counts as done.
        Game.TryWaitUntil(UIPage.IsPageShow<UIGetCardSuipian>, 5);
    }

    private void TakeKeys()
    {
        Hands.Tap(Top.Toggles[UITop.BazaarTab]);
        var button = Page<UIOfferKeyView>().uIOfferKeyViewItem.rewardBtn;
        // Gives the button up to 2 seconds to become usable before the tap.
        Game.TryWaitUntil(() => button.Interactable, 2);
        Hands.Tap(button);
    }

    private void FightInBazaar(EnemyTeamRow team)
    {
        // Each Page call is evaluated only after the tap before it, so it checks the page which
        // that tap should have opened.
        Hands.Tap(Top.Toggles[UITop.BazaarTab]).Tap(Page<UIOfferKeyView>().CombatBtn)
            .Tap(Page<UICombatEnd>().ChallengeBtn);
        Fight(team);
    }
}
