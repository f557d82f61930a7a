namespace CinderMill.Game.Equipment;

/// <summary>Whether an item is there when its room opens.</summary>
public enum 家具预制状态
{
    /// <summary>Comes with the building.</summary>
    依赖建造 = 0,

    /// <summary>Must be bought.</summary>
    不预制 = 1,

    /// <summary>Starts with its first star.</summary>
    预制 = 2,
}

/// <summary>Whether a line needs an item.</summary>
public enum 生产必要条件
{
    /// <summary>The line runs only once it is built.</summary>
    必须建造才能运转 = 1,

    /// <summary>Not needed.</summary>
    不用 = 2,
}

/// <summary>What an item's stars are paid in. With any other value they are free.</summary>
public enum StarCurrency
{
    Coins = 1,
    Diamonds = 2,
}

/// <summary>What the equipment of a room adds up to.</summary>
public enum RoomEffect
{
    Income = 1,
    Speed = 2,
    Storage = 3,
    IncomeShare = 4,
}
