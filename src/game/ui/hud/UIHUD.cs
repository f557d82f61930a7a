using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>Amounts that rise and fade over the place where they were earned.</summary>
public sealed class UIHUD : UIPage
{
    public const string ItemTemplate = "GetGold";

    private const float SideScatter = 0.3f;
    private const float LeastLift = 0.3f;
    private const float MostLift = 0.7f;

    public Node UsePool = null!;

    /// <summary>Inactive, so that the texts parked in it are not drawn.</summary>
    public Node CachePool = null!;

    public void GetSpecialMoney(Node place, string money)
    {
        var item = GetItem();
        var scatter = new Vector3(Dice.Range(-SideScatter, SideScatter), Dice.Range(LeastLift, MostLift), 0);
        item.OnUseItem(place.Position + scatter, money);
    }

    /// <summary>The same with a plus sign in front.</summary>
    public void NewGetSpecialMoney(Node place, string money) => GetSpecialMoney(place, "+" + money);

    internal void Recycle(HUDItemGetGold item) => item.Node.SetParent(CachePool, keepWorldPlacement: false);

    private HUDItemGetGold GetItem()
    {
        if (CachePool.Children is [var parked, ..])
        {
            parked.SetParent(UsePool, keepWorldPlacement: false);
            return parked.Require<HUDItemGetGold>();
        }

        var template = ABResourceManager.Instance.GetGameObject(nameof(UIHUD), ItemTemplate);
        return template.Instantiate(UsePool).Require<HUDItemGetGold>();
    }
}
