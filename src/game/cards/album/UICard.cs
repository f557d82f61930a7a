/*
 * Creates one cell per card when the page awakes, then reuses those cells. Each refresh binds them
 * to the card list again and sorts them under the owned or the other list, and a refresh message
 * triggers the same work.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Cards;

/// <summary>The album: owned cards in colour, and below them the others in grey.</summary>
public sealed class UICard : UIPage
{
    public const int Columns = 4;

    private const int HomeTab = 1;

    public Node haveList = null!;
    public Node noList = null!;

    /// <summary>Empty frames that complete the last row of owned cards.</summary>
    public List<Node> Games = [];

    public Button AddBtn = null!;

    internal readonly List<cardItem> items = [];

    public override void AwakeSelf()
    {
        items.AddRange(
            CardDataModel.Current.GetAllCardList().Select(card => cardItem.Create<cardItem>(card, haveList)));
        AddBtn.Clicked += () => GetPage<UITop>()?.OpenShop(ShopTitle.BagTitle);
        RegistMessage(LocalMessageType.UICard_Refresh, _ => Refresh());
    }

    public override void Refresh()
    {
        base.Refresh();
        var cardDatas = CardDataModel.Current.GetAllCardList();
        var grey = ABResourceManager.Instance.GetMaterial("commonmaterial", "GrayMaterials");
        // Pairs by position, so cells beyond the end of a shorter list would keep their old card.
        foreach (var (cell, card) in items.Zip(cardDatas))
        {
            cell.CardData = card;
            cell.Icon.Material = card.IsUnlock() ? null : grey;
            cell.Node.SetParent(card.IsUnlock() ? haveList : noList, keepWorldPlacement: false);
            // Going last in turn leaves the cells of both lists in card order.
            cell.Node.MoveToLastSibling();
            cell.Refresh();
        }

        // Six owned cards leave 2 gaps; eight leave 0, because the outer remainder turns a full
        // row's 4 into 0.
        var gaps = (Columns - cardDatas.Count(card => card.IsUnlock()) % Columns) % Columns;
        for (var i = 0; i < Games.Count; i++)
        {
            // Runs after the cells have moved, so that the frames end up behind them.
            Games[i].MoveToLastSibling();
            Games[i].Active = i < gaps;
        }
    }

    public override void OnReturnBack()
    {
        base.OnReturnBack();
        GetPage<UITop>()?.ToggleOnClickByIndex(HomeTab);
    }
}
