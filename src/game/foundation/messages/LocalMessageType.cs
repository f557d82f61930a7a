namespace CinderMill.Game.Foundation;

/// <summary>Every message of the bus. Where one carries a payload, that stands beside it.</summary>
public enum LocalMessageType
{
    CC_CloseMusic,
    CC_OpenMusic,
    GroupReady, // WorkerMachineData
    GroupStart, // WorkerMachineData
    GroupEnd, // WorkerMachineData
    WokerToMachine, // WorkerMachineData
    WokerArrive, // WorkerMachineData
    WokerLeave, // WorkerMachineData
    ActorItemMessage, // ActorItem
    ActorItemMessageTask, // ActorItem
    EnterSence, // int: level id
    LeaveSence, // int: level id; none on the restart's second post
    CC_TIME_REFRESH, // long: clock seconds (ServerTime.Now)
    CC_Speed_Change, // SpeedData
    CC_Money_Change, // long: new money total
    CC_Gems_Change, // int: new gem total
    CC_Lingjian_Change, // int: new parts total
    CC_Key_Change, // int: new key total
    CC_Time_Server_Disconnect,
    CC_Time_Server_Connect, // long: clock seconds
    CC_RoomCarArrvie,
    HireWorker, // int: room id
    CC_Room1GreatWood, // int: room id
    CC_WoodArrive, // Int2 (product id, product units)
    UnlockRoom,
    ShowHUD,
    CC_RESTART_GAME,
    CC_UIUpTips_Close,
    CC_PurchaseMaterials,
    CC_Start_CarBuy, // MaterialType
    CC_Cancel_CarBuy, // EndSchedule
    CC_Complete_CarBuy, // EndSchedule
    Room10008GroupCell5End, // Node (the animated object of the end cell)
    Room10008CreatWoodZT, // int: room id
    Room10008CreatWoodZM, // int: room id
    CC_Material_Arrive, // Int2 (room id, count)
    CC_Need_Material, // MaterialType
    RoomBuildAchieve, // int: room id
    RoomAndAcrotAchieve, // int: room id
    ActorUp, // "room id|item id"
    WoodRuntoInCar, // Int3 (room id, product id, count)
    WoodRuntoPartEnd, // Int2 (room id, 1)
    GoodbaseChange, // Int2 (material type, new stock)
    GetCommodityMoney,
    CC_Product_Buy, // Product_Product (the bought product's table row)
    CC_Product_BuyFaild,
    CC_BackWoodArrive, // Int2 (receiving room id, count); for a two-lane room the lane instead of the count
    CC_ChuansongmenWood, // int: target room id
    CC_ChuansongmenWoodRoom10008, // Int2 (receiving room id, lane 1 or 2)
    CC_ChuansongmenWoodRoom10025, // int: lane 1 or 2
    NeedWoodGuide,
    ShowGuideCarme,
    HideGuideCarme,
    CC_NewUserGuide_End,
    CC_REFRESH_TASK,
    CC_Task_End, // the condition type
    WorkerInit,
    FireWorker, // int: room id
    CC_BuildWorker,
    CC_ShelfManager_Money,
    CC_Task_Refresh, // int: task action kind whose counter changed
    RoomBuildStart, // int: room id
    CC_InvestorClose,
    WoodChange_12_17,
    CC_ADS_SUCCESS, // AdsScene
    CC_UIUPViewisShow, // bool
    CC_GetRoomMoney,
    CollectEnd,
    EarningsTimeEnd,
    RefreshUpItem,
    CardWorkEnd, // CardWorkMsgItem
    CardWorkStart, // CardWorkMsgItem
    CardWorkCancel, // CardWorkMsgItem
    Room10017CreatWoodTG, // int: room id
    Room10017CreatWoodTS, // int: room id
    CardSelectRef, // int: crew slot of the dispatched card
    SupplierClick, // the posting SupplierItem
    shopCardRefresh,
    CloseBuild,
    BackToHome,
    CC_REFRESH_Shop,
    UIManagerView_DispatchManager, // CardDataEntity
    Room10023GroupCell3Start,
    WorkerEatArrive, // RoomWorkerData
    WorkerEatLeave,
    WorkerEatOver, // RoomWorkerData
    WorkerStartEat, // int: room id
    RefreshGameLevel,
    UIOfferKeyViewRefresh,
    ShopRefreshKeyCount,
    Shop_ad, // the posting AdsManager
    UICard_Refresh, // the posting UICardMessage page, or none
    BackBtnReturn,
    OffBookTimeStart,
    OpenUIUp,
    CloseUIup,
    Prodction_first,
    ProdctionProgressCount, // int: room id
    ProdctionProgressRefresh, // int: room id
    ProdctionProgressRedPoint, // bool
    RoomProductionFirst, // int: room id
    CC_Speed_ChangeByAD, // SpeedData
    CC_Show_Investor,
    ShowRedDot,
    RoomBrokenSpeedChange, // int: room id
    FinishFixRoomBrokenItem, // FixList
    ActorItemBroken, // FixList
    EarthBoringMachine, // ActorItem
    PlantTrees, // ActorItem
    CutTreesDown, // ActorItem
    AddFireWorker, // the posting worker (WorkerBase)
    RemoveFireWorker, // the posting worker (WorkerBase)
    RoomKeng, // ActorItem
    Zaishu, // ActorItem
    ZaishuLeave, // ActorItem
    ShowAddWorker,
    Createwood, // ActorItem
    StratCutTree, // ActorItem
    TreeCutLeave, // ActorItem
    Jianshu, // ActorItem
    JianshuEnd, // ActorItem
    ADDTree, // EndSchedule
    CloseAddWorker,
    Actor_PlayAnim,
    Actor_production,
    machineEffect,
    ClosemachineEffect,
    Creat_obj,
    Unlock_plot, // the posting PlotItem
    Anim_End, // the posting PlotItem
    CC_Goods_Change, // GoodsChangeModel
    CanUnlock_plot, // the posting PlotItem
    Start_UnlockedPlot, // PlotItem
    Strat_Unlockeding, // the posting PlotItem
    KeysTaken, // bool: whether the keys came from a log purchase
    ShopAsked, // ShopTitle: the tab of the shop to open
    ElevatorAsked, // int: the warehouse whose elevator the camera is to travel to
    AwayPageClosed, // the page of the takings while away has closed
    CardTabAsked, // the top bar is to open its tab of the cards
}
