namespace CinderMill.Game.Economy;

/// <summary>The analytics events, each sent under its own name.</summary>
public enum TrackActionName
{
    af_purchase,
    af_ad_show,
    af_rv_show,
    af_BuildRoom,
    af_ClickMoney,
    af_gems_add,
    af_gems_use,
    af_buy_material,
    Room_CanOperation,
    AF_Unlock_card,
    AF_Add_Card_Level,
    AF_GameLevelUp,
    AF_TaskFinish,
    AF_Bazaar,
    Room_Combat,
    Room_money,
    Room_CanProduction,
}
