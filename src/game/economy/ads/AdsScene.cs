namespace CinderMill.Game.Economy;

/// <summary>What a rewarded ad is watched for. A mystery-store offer passes its row id instead.</summary>
public enum AdsScene
{
    None,
    Offline,
    Earnings,
    Speed,
    InvestorMoeny,
    InvestorMaterial,
    GetKey1 = 2001,
    GetCar1,
    ShopKey1,
}
