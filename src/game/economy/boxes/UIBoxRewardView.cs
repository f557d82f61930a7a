/*
 * Lays out one cell for each drawn card and passes the box's key count on to UIGetSufferBook when
 * the button is clicked. OpenUI takes the draw from DiamondShop, UINewOpen takes it from its
 * caller, and both store it through Take before GetBoxItem reads it. The cells stay in BoxItems,
 * so a later draw reuses them.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Lists the fragments that a box held; its button goes on to the keys.</summary>
public sealed class UIBoxRewardView : UIPage
{
    private const float RevealDelay = 0.6f;

    public Image BoxIcon = null!;
    public Button TrueBtn = null!;

    /// <summary>The four boxes, in order.</summary>
    public List<Sprite> sprites = [];

    public Node Content = null!;
    public Node Card = null!;

    internal readonly List<BoxItem> BoxItems = [];

    private List<CardMessage> cards = [];
    private int keyCount;

    public override void AwakeSelf() => TrueBtn.Clicked += ShowKeys;

    /// <summary>Shows the shop's last draw.</summary>
    public void OpenUI()
    {
        Take(DiamondShop.cards, BoxTier.OfBox(DiamondShop.BagType));
        if (cards.Count == 0)
        {
            // A draw without fragments has nothing to list, so the page goes straight to the keys.
            ShowKeys();
            return;
        }

        Card.Active = true;
        GetBoxItem();
    }

    /// <summary>Shows the card guide's box.</summary>
    public void UINewOpen(List<CardMessage> arr)
    {
        Take(arr, BoxTier.First);
        GetBoxItem();
    }

    public void GetBoxItem()
    {
        Content.Active = false;
        DOVirtualHelper.DelayedCall(RevealDelay, () => Content.Active = true, true);
        // Cells are only added here. After a draw of 5, a draw of 3 creates none, and the loop
        // below hides the last two.
        while (BoxItems.Count < cards.Count)
        {
            var template = ABResourceManager.Instance.GetGameObject("UICard", nameof(BoxItem))!;
            BoxItems.Add(template.Instantiate(Content).Require<BoxItem>());
        }

        foreach (var (index, cell) in BoxItems.Index())
        {
            cell.Node.Active = index < cards.Count;
            if (cell.Node.Active)
            {
                cell.Show(cards[index]);
            }
        }
    }

    private void Take(List<CardMessage> draw, BoxTier? tier)
    {
        cards = draw;
        // Without a tier, the icon and keyCount keep their earlier values.
        if (tier is not null)
        {
            BoxIcon.Sprite = sprites[tier.Index];
            keyCount = tier.Contents.Reward1;
        }
    }

    private void ShowKeys()
    {
        var keys = keyCount;
        Close();
        TapPages.Show<UIGetSufferBook>(page => page.UIOPen(keys, false));
    }
}
