using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Economy;

/// <summary>Offers money for an ad: a random multiple of what the production lines are worth.</summary>
public sealed class UIInvestor : UIPage
{
    private const int LowestFactor = 7;
    private const int HighestFactor = 10;

    public Button closebtn = null!;
    public AdsButton adBtn = null!;
    public Node moneyObj = null!;
    public Label moneyText = null!;

    /// <summary>A reward of parts, which is never offered. A template may leave it out.</summary>
    public Node? lingjianObj;

    public Label? lingjianText;

    public int investorMoneyCount { get; private set; }

    public override void AwakeSelf()
    {
        closebtn.Clicked += () => Close();
        adBtn.Addlistener(AddReward);
    }

    public override void Refresh()
    {
        base.Refresh();
        lingjianObj?.Active = false;
        lingjianText?.Text = "5";
        moneyObj.Active = true;
        adBtn.Scene = AdsScene.InvestorMoeny;
        moneyText.Text = $"{AddMoeny()}";
    }

    public override void OnClose() => NotificationCenter.Post(LocalMessageType.CC_InvestorClose, this);

    /// <summary>Draws a new offer.</summary>
    public int AddMoeny() => investorMoneyCount = LocalModelManager.Instance.Factory_ItemTable.GetAllBeans()
        .Where(line => line.MapID == LevelManager.self.levelID)
        .Sum(OfferFor);

    public void AddReward()
    {
        Rewards.PayMoney(investorMoneyCount);
        Close();
    }

    /// <summary>A line is worth what its last working room makes.</summary>
    private static int OfferFor(Factory_ItemTable line)
    {
        var room = line.RoomList.ToInts()
            .Select(id => RoomManager.Instance[id])
            .LastOrDefault(room => room.IsUnlocked && room.CanProduction());
        if (room is null || LocalModelManager.Instance.Price_info.GetBeanById(room.room_Item.Itemid) is not { } product)
        {
            return 0;
        }

        return (int)(product.Price * product.Count * Dice.Range(LowestFactor, HighestFactor + 1));
    }
}
