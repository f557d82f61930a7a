/*
 * Lets the player pick a card for the scene given as the page's argument. AwakeSelf builds one row
 * for each card, and Refresh deals the cards out to the rows in the order that suits the scene. A
 * row's button sets mCardDataEntity through AssigbManager, which redraws the panel and the rows.
 * Dispatch then posts the choice as UIManagerView_DispatchManager and hides the page.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>
/// The manager picker. Its argument is a <see cref="CardUseScene"/>; it announces the card on the bus.
/// </summary>
public sealed class UIManagerView : UIPage
{
    public Node Content = null!;
    public Button CloseBtn = null!;
    public Button RecallBtn = null!;
    public Button DispatchBtn = null!;

    // Shown while nothing is chosen.
    public Node info1 = null!;
    public Node add = null!;

    // Shown while a card is chosen.
    public Node info2 = null!;
    public Node Buttom = null!;
    public Image icon = null!;
    public Label Name = null!;
    public Label effect = null!;
    public CardIconFunction skill1 = null!;
    public CardIconFunction skill2 = null!;
    public CardIconFunction skill3 = null!;

    internal readonly List<UIManagerItem> ItemLIst = [];

    internal CardDataEntity? mCardDataEntity { get; private set; }

    internal CardUseScene CardUseScene { get; private set; }

    public override bool ISCloseWithEsc() => true;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        // Recall clears the choice and leaves the page open; nothing is posted, so listeners keep
        // the card they have.
        RecallBtn.Clicked += () => AssigbManager(null);
        DispatchBtn.Clicked += Dispatch;
        var template = ABResourceManager.Instance.GetGameObject(nameof(UIManagerView), nameof(UIManagerItem));
        foreach (var _ in CardDataModel.Current.mAllCardDataEntities)
        {
            var row = template.Instantiate(Content).Require<UIManagerItem>();
            // The card is read from the row at the click, not captured here, because Refresh may
            // give the row another card at each opening.
            row.AssignBtn.Clicked += () => AssigbManager(row.mCardDataEntity);
            ItemLIst.Add(row);
        }
    }

    public override void Refresh()
    {
        base.Refresh();
        CardUseScene = (CardUseScene)data!;
        // Zip stops at the shorter sequence, so a row without a partner would keep its former
        // card.
        foreach (var (row, card) in ItemLIst.Zip(CardDataModel.Current.GetSortUseScene(CardUseScene)))
        {
            row.SetCardData(card);
        }

        RefreshUI();
    }

    /// <summary>
    /// Each opening starts with no card chosen.
    /// </summary>
    public override void OnClose() => mCardDataEntity = null;

    /// <summary>Chooses ("assigns") a card, or none.</summary>
    public void AssigbManager(CardDataEntity? entity)
    {
        mCardDataEntity = entity;
        RefreshUI();
    }

    private void RefreshUI()
    {
        info1.Active = add.Active = mCardDataEntity is null;
        info2.Active = Buttom.Active = icon.Node.Active = mCardDataEntity is not null;
        if (mCardDataEntity is { } card)
        {
            Name.Text = card.GetCardName(true);
            icon.Sprite = card.GetSamllCardSprite();
            effect.Text = card.CardUseText(CardUseScene);
            card.ShowSkills(skill1, skill2, skill3);
        }

        // The chosen card's row hides, and the row of the card chosen before comes back if that
        // card is still free.
        ItemLIst.ForEach(row => row.Refresh(CardUseScene, row.mCardDataEntity == mCardDataEntity));
    }

    private void Dispatch()
    {
        // Posted before Close, since OnClose clears the choice.
        NotificationCenter.Post(LocalMessageType.UIManagerView_DispatchManager, this, mCardDataEntity);
        Close(UIPageCloseWay.Hide);
    }
}
