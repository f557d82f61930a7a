namespace CinderMill.Game.Foundation;

/// <summary>The guides. Each name is also the end of a saved key, and the event sent when the guide ends.</summary>
public enum GuideType
{
    GuideNewUser,
    NeedWoodGuide,
    SpeedUp,
    FirshRunCar,
    WarehouseWorkerGuide,
    ProductUpGuide,
    MaterialBuyGuide,
    InvestorGuide,
    SpeedupAllGuide,
    Reward50Guide,
    GetCardGuide,
    GongyinshangGuide,
    KejiGuide,
    GurenGuide,
    BazaarGuide,
    BuildRoomGuide,
    LevelUpActorGuide,
    Room2ActotUpGuide,
    ProductionProgressGuide,
    MaterialBuyGuide1,
}
