namespace CinderMill.Game.Economy;

/// <summary>
/// The workshop's goods, from ore to the finished sword, as the wallet counts them. The names end saved keys.
/// </summary>
public enum GoodsType
{
    money,
    diamond,
    mineral,
    molteniron,
    swordNo1,
    swordNo2,
    swordNo3,
}

/// <summary>The wallet's new total of one kind of goods.</summary>
public sealed record GoodsChangeModel(GoodsType goodsType, int count);
