/*
 * Compares prices with the wallet and starts item builds once they are paid for. Refusals go
 * through Check, which shows a toast, so a caller only has to stop on false. The wallet subtracts
 * without refusing, so the check must come before the spending.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Equipment;

/// <summary>Pays for builds, or tells the player what is short.</summary>
internal static class BuildCosts
{
    public const int TooFewCoinsText = 100377;
    private const int TooFewDiamondsText = 100375;

    public static bool HasCoins(long price) => Check(MoneyManager.Instance.GetMoney() >= price, TooFewCoinsText);

    public static bool HasDiamonds(int price) => Check(MoneyManager.Instance.GetGems() >= price, TooFewDiamondsText);

    /// <summary>
    /// On false no gems have been taken.
    /// </summary>
    public static bool TrySpendDiamonds(GemUseScene reason, int price)
    {
        if (!HasDiamonds(price))
        {
            return false;
        }

        MoneyManager.Instance.SetGems(reason, -price);
        return true;
    }

    /// <summary>A timed build costs coins and, unless it is the item's first star, parts.</summary>
    public static bool CanPayTimedBuild(ActorItem item, int tooFewPartsText) =>
        HasCoins(item.LevelUpCost())
        && Check(!item.UnLockActorItem() || MoneyManager.Instance.GetMaterial() >= item.LevelUpPart(), tooFewPartsText);

    /// <summary>
    /// Call only after CanPayTimedBuild has passed for the same item.
    /// </summary>
    public static void StartTimedBuild(ActorItem item, int slot)
    {
        MoneyManager.Instance.SetMoney(-item.LevelUpCost());
        // The same condition as in the check, so parts are taken only where they were compared.
        if (item.UnLockActorItem())
        {
            MoneyManager.Instance.SetMaterial(-item.LevelUpPart());
        }

        item.LevelBuilding(slot);
    }

    private static bool Check(bool isEnough, int refusalText)
    {
        if (!isEnough)
        {
            UITips.Toast(refusalText);
        }

        return isEnough;
    }
}
