/*
 * Keeps the factory supplied and staffed through errands that check the state first and give null
 * when there is nothing to do, or else an action, often bound to the store, room or yard that the
 * check found. Recruiting and buying logs both need a free manager, because each action picks one
 * in a dialog before confirming it.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Playthrough;

/// <summary>Keeping the factory going: takings, staff, logs and the free boosts.</summary>
internal sealed class Upkeep(Hands hands) : Errands(hands)
{
    private const int LowReserve = 18;
    private const int LowLogs = 40;

    private static bool HasFreeManager => CardWorkDataModel.Current.HasFreeManager();

    /// <summary>
    /// MaxBy gives null when no built room has a shelf, so that case ends in no errand, just as a
    /// fullest store holding nothing does.
    /// </summary>
    public Errand Collect => new("collect", () =>
        BuiltRooms.Select(room => room.Get<ShelfManager>()).OfType<ShelfManager>()
            .MaxBy(store => store.GetSaveMoney()) is { } store
        && store.GetSaveMoney() > 0
            ? () => TakeTakings(store)
            : null)
    { Rest = 25, IsChore = true };

    public Errand Staff => new("staff", () =>
        WorkerData.Current.GetWorkerNumber() > 0 && BuiltRooms.FirstOrDefault(IsShortHanded) is { } room
            ? () => Place(room)
            : null)
    { Rest = 20, IsChore = true };

    public Errand Recruit => new("recruit", () =>
        IsOffered(Menu.HireBtn) && HasFreeManager && WorkerData.Current.GetWorkerNumber() < LowReserve
        && CardWorkDataModel.Current.HireWorker() is null
            ? SendRecruiter
            : null);

    public Errand BuyLogs => new("logs", () =>
        HasFreeManager
            && PurchaseRoomManager.self.List.Where(NeedsLogs).MinBy(yard => yard.mShelf.GetCount()) is { } yard
            ? () => SendTruck(yard)
            : null);

    public Errand Boost => Offer(
        "boost", () => MenuData.Instance.GetEarningsStatic() ? null : Menu.EarBtn, () => Page<UIEarnings>().ADBtn);

    public Errand SpeedUp => Offer("speed-up", () => Top.SpeedBtn, () => Page<UISpeed>().ADBtn);

    public Errand Investor =>
        Offer("investor", () => Top.investorBtn, () => Page<UIInvestor>().adBtn) with { Rest = 90 };

    private static bool IsShortHanded(BaseRoom room) =>
        room.CanProduction() && room.GetCurrentWorkerCount() < room.GetRoomAllWorkerCount();

    /// <summary>
    /// The bound is strict: a yard with 39 logs qualifies, one with 40 does not. A yard whose
    /// purchase is under way is left out, so that it is not sent for twice.
    /// </summary>
    private static bool NeedsLogs(CarBuyManager yard) =>
        yard.mShelf.GetCount() < LowLogs
        && RoomManager.Instance[yard.NextRoomId].IsUnlocked
        && !CardWorkDataModel.Current.IsPurchaseWorking(yard.Type);

    /// <summary>
    /// The button is looked up while planning, but accept is a function because its page comes up
    /// only with the first tap, which runs before the second tap's argument is evaluated.
    /// </summary>
    private Errand Offer(string name, Func<Button?> prompt, Func<AdsButton> accept) => new(name, () =>
        prompt() is { } button && IsOffered(button) && Hands.CanTap(button)
            ? () => Hands.Tap(button).Tap(accept())
            : null)
    { Rest = 30, IsChore = true };

    private void TakeTakings(ShelfManager store)
    {
        if (Hands.CanTap(Top.GetMoneyBtn))
        {
            Hands.Tap(Top.GetMoneyBtn);
        }
        else
        {
            Hands.PanTo(store.UIPOS).Tap(store.mContentBase!.click);
        }
    }

    /// <summary>
    /// The given room counts only when the hire button is not offered. Otherwise the hiring page's
    /// rows are ranked afresh before each tap: with rooms at 0 and 2 workers and one placed per
    /// tap, the first two go to the empty room.
    /// </summary>
    private void Place(BaseRoom room)
    {
        if (IsOffered(Menu.HireBtn))
        {
            Hands.Tap(Menu.HireBtn);

            // An empty room stops every room behind it, so those come first.
            while (WorkerData.Current.GetWorkerNumber() > 0
                && Page<UIRecruit>().items.Where(row => row.IsUnder())
                    .MinBy(row => row.Room.GetCurrentWorkerCount()) is { } row)
            {
                Hands.Tap(row.HireBtn);
            }

            return;
        }

        Hands.Open(room).Tap(Page<UIUp>().Toggle2);
        while (WorkerData.Current.GetWorkerNumber() > 0 && IsShortHanded(room))
        {
            // The current head count is the index of the first empty place: with 2 workers
            // present, the third cell is tapped.
            Hands.Tap(Page<UIUp>().peopleCells[room.GetCurrentWorkerCount()].HireBtn);
        }
    }

    private void SendRecruiter()
    {
        Hands.Tap(Menu.HireBtn).Tap(Page<UIRecruit>().HireBtn);
        var dialog = Page<UIHireWorker>();
        PickManager(dialog.uIManagerChooiceItem);
        Hands.Tap(dialog.TrueBtn);
    }

    private void SendTruck(CarBuyManager yard)
    {
        if (Hands.CanTap(Top.GetMaterialsBtn))
        {
            Hands.Tap(Top.GetMaterialsBtn);
        }
        else
        {
            Hands.PanTo(yard.mCarBuy.mResetTransform).Tap(yard.mCarBuy);
        }

        // The row is found by the yard's type, so the chosen yard is served whichever way the page
        // was opened.
        Hands.Tap(Page<UIWorkerPurchaseI>().GetItems(yard.Type)!.CaigouBtn);
        var dialog = Page<UIPurchaseAssign>();
        PickManager(dialog.mUIManagerChooiceItem);
        Hands.Tap(dialog.TrueBtn);
    }
}
