/*
 * Checks that no amount the player holds has fallen below zero. RequireNoneNegative goes through
 * the list from All and throws on the first bad amount, naming it.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Robustness;

/// <summary>Everything that the player owns by the number.</summary>
public static class Balances
{
    public static void RequireNoneNegative()
    {
        // Outside an entered scene the list is empty, so the check passes without touching the
        // wallet.
        foreach (var (name, amount) in LevelManager.IsEnterScene ? All() : [])
        {
            if (amount < 0)
            {
                throw new StepFailedException($"The balance of {name} is {amount}.");
            }
        }
    }

    private static IEnumerable<(string Name, long Amount)> All()
    {
        var wallet = MoneyManager.Instance;
        // Spare workers count as 0 outside the factory, where WorkerData is not asked. The enum
        // parts cover new members by themselves.
        return
        [
            ("coins", wallet.GetMoney()),
            ("diamonds", wallet.GetGems()),
            ("parts", wallet.GetMaterial()),
            ("keys", wallet.GetKey()),
            ("spare workers", Place.InFactory ? WorkerData.Current.GetWorkerNumber() : 0),
            .. Enum.GetValues<BuyCommodity>().Select(key => ($"{key}", (long)wallet.GetKeyCount(key))),
            .. Enum.GetValues<GoodsType>().Select(goods => ($"{goods}", (long)wallet.GetGoods(goods))),
            .. Enum.GetValues<MaterialType>().Select(log => ($"{log}", (long)LogKeys.Yard.For($"{log}").Read())),
        ];
    }
}
