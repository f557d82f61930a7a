/*
 * Draws the currency bar, log counters, builder count and player level of the main screen, and
 * wires up the whole page. AwakeSelf binds the buttons and message handlers, then sets up the
 * prompts and tabs. From then on a message about one figure redraws that figure, while Refresh
 * reads them all again from the managers; no balance is kept here. Messages about rooms and
 * equipment also unlock the card tab, reveal log counters, and ask for or withdraw the equipment
 * prompt.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Ui;

/// <summary>
/// The main screen: the currency bar and the player's level. Its tabs and prompts are in files beside.
/// </summary>
public sealed partial class UITop : UIPage
{
    private const int SecondRoom = 10005;
    private const int FirstOakRoom = 10013;
    private const int CardRoom = 10015;
    private const int FirstBedRoom = 10022;

    /// <summary>The currency bar.</summary>
    public Node Top = null!;
    public Label MoneyText = null!;
    public Label DiamondsText = null!;

    /// <summary>The parts.</summary>
    public Label lingjianText = null!;
    public Label keyText = null!;

    /// <summary>The builders: how many are busy, of how many.</summary>
    public Label WorkerCount = null!;
    public Node WorkerObj = null!;
    public Label woodText = null!;
    public Label woodText2 = null!;
    public Label woodText3 = null!;
    public Node woodObj1 = null!;
    public Node woodObj2 = null!;
    public Node woodObj3 = null!;
    public Button AddDiamondBtn = null!;

    /// <summary>The player-level button.</summary>
    public Button headPortrait = null!;
    public Label levelText = null!;
    public Slider levelProgress = null!;
    public Node RedDot = null!;

    /// <summary>
    /// Keeps the tracking event of the second room to one per page object, however often equipment
    /// is raised afterwards.
    /// </summary>
    private bool hasReportedSecondRoom;

    private static MoneyManager Wallet => MoneyManager.Instance;

    private static GameLevelData PlayerLevel => DataModelManager.Model<GameLevelData>();

    public override void AwakeSelf()
    {
        IsClose = false;
        AddDiamondBtn.Clicked += WhenTapsAllowed(() => OpenShop(ShopTitle.DiamondTitle));
        headPortrait.Clicked += WhenTapsAllowed(() => ShowPage<UIBossDetails>());
        Subscribe();
        ShowRewardDot();
        // Creates the prompt column that GetAddEvent and DelEvent use, so no message that touches
        // a prompt may be handled before this call.
        SetUpPrompts();
        SetUpTabs();
        LevelBtn();
    }

    public override void Refresh()
    {
        base.Refresh();
        ShowMoney();
        ShowDiamonds();
        ShowBuilders();
        ShowLevel();
        lingjianText.Text = MoneyManager.NumberToDispose(Wallet.GetMaterial());
        ShowKeys(Wallet.GetKey());
        foreach (var material in (int[])[(int)MaterialType.Mutou1, (int)MaterialType.Mutou2, (int)MaterialType.Mutou3])
        {
            // A missing purchase manager, or a material without a manager of its own, shows as 0
            // logs.
            ShowLogs(material, PurchaseRoomManager.self?.GetCarBuyManager(material)?.mShelf.GetCount() ?? 0);
        }

        woodObj2.Active = Rooms.IsUnlocked(FirstOakRoom);
    }

    public void ShowTop(bool show) => Top.Active = show;

    /// <summary>Draws the main screen over the page of a tab, which leaves no room for the builder counter.</summary>
    public void UITopFirst()
    {
        Node.MoveToLastSibling();
        // Choosing the home tab turns the counter on again; the shop and bazaar tabs leave it as
        // it is.
        WorkerObj.Active = false;
    }

    /// <summary>Shows the log counters of the factories that have been started.</summary>
    public void LevelBtn()
    {
        woodObj2.Active = Rooms.IsUnlocked(FirstOakRoom);
        woodObj3.Active = Rooms.IsUnlocked(FirstBedRoom);
    }

    /// <summary>
    /// The check runs at each click, not when the handler is bound, so a button bound during the
    /// tutorial starts to respond once taps are allowed.
    /// </summary>
    private static Action WhenTapsAllowed(Action action) => () =>
    {
        if (Guides.IsCanClick())
        {
            action();
        }
    };

    private void Subscribe()
    {
        RegistMessage(LocalMessageType.ShopAsked, message => OpenShop(message.Payload<ShopTitle>()));
        RegistMessage(LocalMessageType.CardTabAsked, _ => ToggleOnClickByIndex(CardTab));
        RegistMessage(LocalMessageType.CC_Money_Change, _ => ShowMoney());
        RegistMessage(LocalMessageType.CC_Gems_Change, _ => ShowDiamonds());
        RegistMessage(LocalMessageType.CC_Lingjian_Change, _ => lingjianText.Text = Wallet.GetMaterial().Text());
        RegistMessage(LocalMessageType.CC_Key_Change, message => ShowKeys(message.Payload<int>()));
        RegistMessage(LocalMessageType.CC_BuildWorker, _ => ShowBuilders());
        RegistMessage(LocalMessageType.GoodbaseChange, message => OnStockChanged(message.Payload<Int2>()));
        RegistMessage(LocalMessageType.RoomBuildAchieve, message => OnRoomBuilt(message.Payload<int>()));
        RegistMessage(LocalMessageType.ActorUp, _ => OnEquipmentRaised());
        RegistMessage(LocalMessageType.CC_UIUPViewisShow, message => MakeWayForRoomPanel(message.Payload<bool>()));
        RegistMessage(LocalMessageType.ShowRedDot, _ => ShowRewardDot());
        RegistMessage(LocalMessageType.RefreshGameLevel, _ => ShowLevel());
    }

    private void ShowMoney() => MoneyText.Text = MoneyManager.NumberToDispose(Wallet.GetMoney());

    private void ShowDiamonds() => DiamondsText.Text = Wallet.GetGems().Text();

    private void ShowKeys(int count) => keyText.Text = MoneyManager.NumberToDispose(count);

    private void ShowBuilders()
    {
        var builders = UIBuildWorkerManager.Instance;
        var slots = builders.GetWorkerCount();
        // With 4 builders of whom 1 is free, this shows "3/4".
        WorkerCount.Text = $"{slots - builders.GetFreeWorkerCount()}/{slots}";
    }

    private void ShowLevel()
    {
        levelText.Text = PlayerLevel.GameLevel().Text();
        levelProgress.Value = PlayerLevel.Progress;
    }

    private void ShowRewardDot()
    {
        ShowLevel();
        // Tests each level from 1 up to the player's own, so at level 3 an unclaimed reward of
        // level 1, 2 or 3 lights the dot. The lower bound of 0 matters because Range throws on a
        // negative count; at level 0 the range is empty and the dot stays off.
        RedDot.Active = Enumerable.Range(1, Math.Max(0, PlayerLevel.GameLevel())).Any(LevelReward.AnyUnclaimed);
    }

    /// <summary>
    /// The first value of the pair is the material and the second its new count.
    /// </summary>
    private void OnStockChanged(Int2 stock) => ShowLogs(stock.value1, stock.value2);

    private void ShowLogs(int material, int count)
    {
        var counter = (MaterialType)material switch
        {
            MaterialType.Mutou1 => woodText,
            MaterialType.Mutou2 => woodText2,
            MaterialType.Mutou3 => woodText3,
            _ => null,
        };
        // A material outside the three kinds has no counter, and its count is dropped without an
        // error.
        counter?.Text = count.Text();
    }

    private void OnRoomBuilt(int roomId)
    {
        switch (roomId)
        {
            case FirstOakRoom:
                woodObj2.Active = true;
                break;
            case CardRoom:
                SetTabUnlocked(CardTab, true);
                break;
            case FirstBedRoom:
                woodObj3.Active = true;
                break;
        }

        // Runs for any room id, not just the three cases above, and without looking at the
        // player's coins. OnEquipmentRaised later withdraws the prompt if nothing can be afforded.
        GetAddEvent(PromptMessage.GetProduct);
    }

    private void OnEquipmentRaised()
    {
        // Comparing with true also covers a room that cannot be found: the null result fails the
        // test, and the report waits for a later raise.
        if (!hasReportedSecondRoom && Rooms.Find(SecondRoom)?.CanProduction() == true)
        {
            hasReportedSecondRoom = true;
            TrackingManager.Instance.TrackGameEvent(
                TrackActionName.Room_CanOperation, new Dictionary<string, string> { ["RoomID"] = SecondRoom.Text() });
        }

        // Raising equipment may have spent the coins or built the last affordable item, so the
        // search is repeated before the prompt is allowed to stay.
        if (EquipmentHint.FindAffordable() is null)
        {
            DelEvent(PromptMessage.GetProduct);
        }
    }

    /// <summary>
    /// The bar gives way while the room panel is open: a true payload hides this page, and false
    /// shows it again through ShowPage.
    /// </summary>
    private void MakeWayForRoomPanel(bool isPanelShown)
    {
        if (isPanelShown)
        {
            Close(UIPageCloseWay.Hide);
        }
        else
        {
            ShowPage<UITop>();
        }
    }
}
