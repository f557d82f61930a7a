/*
 * Decides how coins are spent, and diamonds on unfinished builds. Rooms go up one after another:
 * the next site is made ready, its battle won, the room bought and then fully equipped before
 * another is started or other stars are bought. Upgrades and research are weighed against the
 * income that the ledger reports. Most errands end in BuyStars or in a short chain of taps that
 * begins by opening the room.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Equipment;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Workbench.Playthrough;

/// <summary>Spending coins: rooms, their equipment and research.</summary>
internal sealed class Building(Hands hands, Ledger ledger, Battles battles) : Errands(hands)
{
    /// <summary>A star is worth buying if it earns its price in this many minutes.</summary>
    private const double PaybackMinutes = 25;

    /// <summary>So is any star or research that costs no more than this many minutes of income.</summary>
    private const double PettyMinutes = 0.5;

    private static KejishuData Techs => DataModelManager.Model<KejishuData>();

    /// <summary>
    /// Only the first room in the list that is neither unlocked nor under construction is
    /// considered, so a site that is not ready holds back all later ones.
    /// </summary>
    private static BaseRoom? NextSite =>
        RoomManager.Instance.Rooms.FirstOrDefault(room => !room.IsUnlocked && !room.IsBuilding());

    /// <summary>
    /// A new room earns nothing until it has all its equipment, so nothing else is bought before that.
    /// </summary>
    private static BaseRoom? Unfurnished => BuiltRooms.FirstOrDefault(room => !room.CanProduction());

    /// <summary>
    /// Waits until the next three missing pieces can be paid for together, or as many as are left.
    /// With costs of 100, 200 and 400 it starts at 700 coins.
    /// </summary>
    public Errand Furnish => new("furnish", () =>
        Unfurnished is { } room
            && room.actorItems.Where(item => !item.UnLockActorItem()).Take(3).Sum(item => item.LevelUpCost())
                <= Wallet.GetMoney()
            ? () => BuyStars(room, item => !item.UnLockActorItem())
            : null);

    public Errand WinRoom => new("room battle", () =>
        NextSite is { } site && IsReady(site)
            && battles.Favours(LocalModelManager.Instance.CardEnemy_info[site.room_Item.Battle_id])
            ? () => Challenge(site)
            : null);

    public Errand BuyRoom => new("build", () =>
        Unfurnished is null && NextSite is { } site && IsReady(site) && Wallet.GetMoney() >= site.room_Item.Price
            ? () => Hands.Open(site).Tap(Page<UIBuildRoom>().BuildBtn)
            : null);

    /// <summary>
    /// Only a build with more than 120 left on its timer is worth diamonds; shorter ones are left
    /// to finish.
    /// </summary>
    public Errand Hurry => new("diamond finish", () =>
    {
        var site = RoomManager.Instance.Rooms.FirstOrDefault(room => room.IsBuilding() && room.BuildFinishTime() > 120);
        return site is not null && Wallet.GetGems() >= UIBuildWorkerManager.Instance.GetDiamond(site.BuildFinishTime())
            ? () => Hands.Open(site).Tap(Page<UIBuildingRoom>().SpeedBtn)
            : null;
    });

    /// <summary>
    /// The cheapest worthwhile star only picks the room. BuyStars then goes on to buy every star
    /// there that passes the same test.
    /// </summary>
    public Errand Upgrade => new("stars", () =>
    {
        var best = BuiltRooms.SelectMany(room => room.actorItems).Where(item => item.CanAffordStar && IsWorthIt(item))
            .MinBy(item => item.LevelUpCost());
        return Unfurnished is null && best is not null ? () => BuyStars(best.baseRoom, IsWorthIt) : null;
    })
    { Rest = 20 };

    /// <summary>A player who has waited for long buys the cheapest star there is, whether or not it pays.</summary>
    public Errand Indulge(Func<bool> isBored) => new("idle star", () =>
        isBored()
        && BuiltRooms.SelectMany(room => room.actorItems)
            .Where(item => !item.IsAtTopStar && item.CanAffordStar)
            .MinBy(item => item.LevelUpCost()) is { currentLevel: var level } cheapest
            ? () => BuyStars(cheapest.baseRoom, item => item == cheapest && item.currentLevel == level)
            : null);

    /// <summary>
    /// A free manager is required because Study has to assign one in the dialog.
    /// </summary>
    public Errand Research => new("research", () =>
        IsOffered(Menu.KejiButton) && !Techs.HasUnlockKeji() && CardWorkDataModel.Current.HasFreeManager()
            && NextTech() is { } tech
            ? () => Study(tech)
            : null)
    { Rest = 10 };

    /// <summary>
    /// An Unlock_type2 of 0 means that the site needs no research.
    /// </summary>
    private static bool IsReady(BaseRoom site) =>
        site.RoomCanBuild()
        && site.jiahao.ActiveInTree
        && (site.room_Item.Unlock_type2.ToInt() is var tech
            && (tech == 0 || Techs.IsUnLock(tech) == KejiState.UnlockComplete));

    /// <summary>
    /// Searches the prerequisites backwards from the goal. If 3 needs 2 and 2 needs 1, then 1 leads
    /// to 3. A goal of 0 stands for no research and is not looked up.
    /// </summary>
    private static bool LeadsTo(KejiEntity tech, int goal) =>
        tech.Id == goal
            || (goal != 0 && Techs.GetKejiEntity(goal)!.Prerequisites().Any(before => LeadsTo(tech, before)));

    private KejiEntity? NextTech()
    {
        // Plans are worked towards while the two rooms before theirs are still to be built.
        var plans = RoomManager.Instance.Rooms.Where(room => !room.IsUnlocked).Take(3)
            .Select(room => room.room_Item.Unlock_type2.ToInt());
        // Of the research that can be started and paid for, keeps what costs at most two minutes
        // of income (0.5 * 4) or leads to a planned room, and takes the cheapest.
        return Techs.GetAllKejiEntities()
            .Where(tech => Techs.IsUnLock(tech.Id) == KejiState.Unlock && tech.GetUnlockCoin() <= Wallet.GetMoney())
            .Where(tech =>
                tech.GetUnlockCoin() <= ledger.Income * PettyMinutes * 4 || plans.Any(plan => LeadsTo(tech, plan)))
            .MinBy(tech => tech.GetUnlockCoin());
    }

    /// <summary>
    /// Either limit is enough. With an income of 200 the petty limit is 100 coins; if the star
    /// would add 10 coins a minute, the payback limit is 250, so it is bought at up to 250.
    /// </summary>
    private bool IsWorthIt(ActorItem item) =>
        !item.IsAtTopStar
            && item.LevelUpCost() <= Math.Max(ledger.Income * PettyMinutes, ledger.GainFrom(item) * PaybackMinutes);

    /// <summary>
    /// Buys the cheapest wanted star again and again until none is left or affordable. The filter
    /// runs afresh each round, since a purchase changes levels, costs and coins; a caller that
    /// wants a single star therefore has its filter check the level too.
    /// </summary>
    private void BuyStars(BaseRoom room, Func<ActorItem, bool> isWanted)
    {
        Hands.Open(room);
        while (room.actorItems.Where(item => item.CanAffordStar && isWanted(item))
            .MinBy(item => item.LevelUpCost()) is { } item)
        {
            var (panel, level) = (Page<UIUp>(), item.currentLevel);
            // The panel buys for the item it has selected, so the right one is chosen first.
            if (panel.actorItem != item)
            {
                Hands.Tap(panel.UpItemList.First(cell => cell.actorItem == item).UpItemBtn);
            }

            Hands.Tap(panel.BuildBtn1);
            // Without this check a tap that bought nothing would repeat the same round for ever.
            if (item.currentLevel == level)
            {
                throw new ErrandBrokenException("the star button bought nothing");
            }
        }
    }

    private void Challenge(BaseRoom site)
    {
        // Open comes first, as Page throws unless the build page is already showing.
        Hands.Open(site).Tap(Page<UIBuildRoom>().VSBtn);
        battles.Fight(LocalModelManager.Instance.CardEnemy_info[site.room_Item.Battle_id]);
    }

    private void Study(KejiEntity tech)
    {
        Hands.Tap(Menu.KejiButton);
        Hands.Tap(Page<UIKejishuView>().AllKejishuItems.First(node => node.mKejiEntity.Id == tech.Id).Button);
        var dialog = Page<UIKejishuAssign>();
        // The manager goes in before the confirming tap, and the errand breaks off here if none is
        // offered.
        PickManager(dialog.mUIManagerChooiceItem);
        Hands.Tap(dialog.TrueBtn);
    }
}
