/*
 * Turns button taps, game messages and timers into side prompts that slide in and out of a column.
 * SetUpPrompts has to run first, because it creates the column and the purchase rows that the
 * other methods use. GetAddEvent and DelEvent then put prompts in and take them out. Purchase
 * messages bring in the offer to buy or the countdowns, sales and clock messages are counted until
 * a reminder or a search is due, and delayed calls bring the speed-up and investor offers.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Ui;

public sealed partial class UITop
{
    private const float OfferSeconds = 30;
    private const float OfferAfterAdSeconds = 65;
    private const float RowDelaySeconds = 0.1f;
    private const int SalesPerReminder = 5;
    private const int TicksPerEquipmentCheck = 60;

    /// <summary>The prompt of each <see cref="PromptMessage"/>, as children of <see cref="ButtonList"/>.</summary>
    public List<Node> buttons = [];

    /// <summary>Its children are the places off screen that the prompts slide in from.</summary>
    public Node StartPos = null!;

    /// <summary>Its children are the places where the prompts rest.</summary>
    public Node EndPos = null!;
    public Node ButtonList = null!;
    public List<PurTimeItem> purTimes = [];
    public Button GetMaterialsBtn = null!;
    public Button GetProductBtn = null!;
    public Button SpeedBtn = null!;
    public Button GetMoneyBtn = null!;
    public Button investorBtn = null!;
    public Button addNewWorkerBtn = null!;

    private PromptColumn column = null!;
    private PurchaseRows purchaseRows = null!;
    /// <summary>
    /// Kept so that DestroySelf can cancel an investor offer that is still waiting to appear.
    /// </summary>
    private Tween? investorTween;
    private int ticksSinceEquipmentCheck;
    private int sales;

    public override void DestroySelf()
    {
        base.DestroySelf();
        investorTween?.Kill();
    }

    /// <summary>
    /// The enum value is the index into the list: PurTime is 5, so its prompt must be the sixth
    /// entry, and reordering either side breaks the match.
    /// </summary>
    public bool IsPromptShown(PromptMessage message) => column.Holds(buttons[(int)message]);

    /// <summary>Slides a prompt in, unless the tutorial still keeps the player's hands off.</summary>
    public void GetAddEvent(PromptMessage message)
    {
        // A refused request is not queued; the prompt appears only if something asks for it again.
        if (Guides.IsCanClick())
        {
            column.Add(buttons[(int)message]);
        }
    }

    public void DelEvent(PromptMessage message) => column.Remove(buttons[(int)message]);

    /// <summary>Offers the speed-up again in a while.</summary>
    public void Speed(bool isAd) => OfferLater(PromptMessage.Speed, isAd ? OfferAfterAdSeconds : OfferSeconds);

    public void Investor() => investorTween = OfferLater(PromptMessage.Investor, OfferSeconds);

    public void StartShowBtns() => column.Replay();

    public void CloseButtonList(bool show) => ButtonList.Active = show;

    /// <summary>Updates the countdown of a log purchase; no seconds left takes its row away.</summary>
    public void AddPurchaseWorkData(MaterialType type, int NeedSec) =>
        DOVirtualHelper.DelayedCall(RowDelaySeconds, () => purchaseRows.Show(type, NeedSec), true);

    /// <summary>
    /// The delay only schedules the request, so GetAddEvent still applies the tutorial check when
    /// the time is up.
    /// </summary>
    private Tween OfferLater(PromptMessage message, float seconds) =>
        DOVirtualHelper.DelayedCall(seconds, () => GetAddEvent(message), false);

    private void SetUpPrompts()
    {
        var rowHolder = buttons[(int)PromptMessage.PurTime];
        // The column is built first because the rows take their sliding distance from it, and both
        // must exist before a message handler uses them.
        column = new PromptColumn(StartPos, EndPos, rowHolder);
        purchaseRows = new PurchaseRows(purTimes, rowHolder, column.SlideWidth);
        BindPrompts();
        SubscribePrompts();

        var jobs = DataModelManager.Model<CardWorkDataModel>();
        // A purchase may already be running when the page wakes, and then the countdowns are shown
        // in place of the offer to buy.
        GetAddEvent(jobs.HasWork(CardWorkType.Purchase) ? PromptMessage.PurTime : PromptMessage.Purchase);
        if (!Guides.IsNewUser())
        {
            Investor();
            Speed(isAd: false);
        }
    }

    private void BindPrompts()
    {
        GetMaterialsBtn.Clicked += () => ShowPage<UIWorkerPurchaseI>();
        SpeedBtn.Clicked += () => ShowPage<UISpeed>();
        investorBtn.Clicked += () => ShowPage<UIInvestor>();
        GetMoneyBtn.Clicked += () =>
        {
            ShelfManager.GetSaveAllMoney();
            DelEvent(PromptMessage.GetMoney);
        };
        GetProductBtn.Clicked += () =>
        {
            DelEvent(PromptMessage.GetProduct);
            // Restarts the count that CheckEquipment let run past its mark, so its next search
            // comes on the 60th refresh message from here.
            ticksSinceEquipmentCheck = 0;
            // This searches again instead of remembering an item, since coins and equipment may
            // have changed after the prompt came up.
            EquipmentHint.LeadToAffordable(this);
        };
        addNewWorkerBtn.Clicked += WhenTapsAllowed(() =>
        {
            DelEvent(PromptMessage.AddNewWorker);
            ShowPage<UIRecruit>().OpenPlanClick(false);
        });
    }

    private void SubscribePrompts()
    {
        RegistMessage(LocalMessageType.CC_Start_CarBuy, _ =>
        {
            DelEvent(PromptMessage.Purchase);
            GetAddEvent(PromptMessage.PurTime);
        });
        RegistMessage(LocalMessageType.CC_Cancel_CarBuy, OnPurchaseEnded);
        RegistMessage(LocalMessageType.CC_Complete_CarBuy, OnPurchaseEnded);
        RegistMessage(LocalMessageType.CC_ShelfManager_Money, _ => CountSale());
        RegistMessage(LocalMessageType.CC_GetRoomMoney, _ => DelEvent(PromptMessage.GetMoney));
        RegistMessage(LocalMessageType.CC_TIME_REFRESH, _ => CheckEquipment());
        RegistMessage(LocalMessageType.CC_InvestorClose, _ =>
        {
            // Closing the investor starts a new round: the prompt leaves, and the next offer is
            // due 30 seconds later.
            DelEvent(PromptMessage.Investor);
            Investor();
        });
        RegistMessage(LocalMessageType.CC_Show_Investor, _ =>
        {
            GetAddEvent(PromptMessage.Investor);
            GetAddEvent(PromptMessage.Speed);
        });
        RegistMessage(LocalMessageType.ShowAddWorker, _ => GetAddEvent(PromptMessage.AddNewWorker));
        RegistMessage(LocalMessageType.CloseAddWorker, _ => DelEvent(PromptMessage.AddNewWorker));
    }

    private void OnPurchaseEnded(NotificationMessage message)
    {
        GetAddEvent(PromptMessage.Purchase);

        // The job reports its countdown only while this page is shown, so its last word may never come.
        if (message.obj is EndSchedule ended)
        {
            AddPurchaseWorkData(ended.Type, 0);
        }
    }

    private void CountSale()
    {
        sales++;
        // The total is not reset, so sales 5, 10, 15 and so on ask for the prompt. Asking while it
        // is already shown changes nothing, as the column ignores a prompt it holds.
        if (sales % SalesPerReminder == 0)
        {
            GetAddEvent(PromptMessage.GetMoney);
        }
    }

    // After a find the count runs on past the mark, so that nothing more is looked for until the prompt is tapped.
    private void CheckEquipment()
    {
        ticksSinceEquipmentCheck++;
        if (ticksSinceEquipmentCheck != TicksPerEquipmentCheck)
        {
            return;
        }

        // With nothing affordable the count goes back to 0, so searches repeat at messages 60, 120
        // and so on until one succeeds.
        if (EquipmentHint.FindAffordable() is null)
        {
            ticksSinceEquipmentCheck = 0;
            return;
        }

        GetAddEvent(PromptMessage.GetProduct);
    }
}
