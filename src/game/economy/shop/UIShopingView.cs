/*
 * Shows the shop and keeps its parts current while it is open. Refresh fills the page and
 * rearranges the top bar, which OnClose adjusts again; in between, the messages registered in
 * AwakeSelf redraw single parts: the key count, the offers or the first box. SkipTitle is the way
 * to a section: it waits, then ScrollTo moves the content, both through one tween field so that a
 * new request replaces the old.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>The shop: one scrolling page of diamond packs, parts, the mystery store, keys and card boxes.</summary>
public sealed class UIShopingView : UIPage
{
    private const float ScrollDelay = 0.3f;
    private const float ScrollSeconds = 0.5f;
    private const int HomeTab = 1;

    public Box Content = null!;
    public Box DiamondTitle = null!;
    public Box MaterialsTitle = null!;
    public Box KeyTitle = null!;
    public Box BagTitle = null!;
    public Box CardTitle = null!;
    public Button NoADBtn = null!;
    public Label keyCountText = null!;
    public Button keyAddBtn = null!;
    public MysteriousView mysteriousView = null!;

    /// <summary>On the first box: its keys, or the ads left today.</summary>
    public Label KeyCount1 = null!;

    public Node AdsIcon = null!;
    public Node KeyIcon = null!;
    public ScrollView ScrollView = null!;
    public Button Bag1Btn = null!;

    /// <summary>Everything that gives cards, hidden until the card guide has begun.</summary>
    public List<Node> CardGuideItem = [];

    /// <summary>
    /// Holds first the delay, then the movement it starts, so one Kill stops either.
    /// </summary>
    private Tween? scrolling;

    public override void AwakeSelf()
    {
        mysteriousView.InitView();
        keyAddBtn.Clicked += () => SkipTitle(ShopTitle.CardTitle);
        RegistMessage(LocalMessageType.CC_Key_Change, OnKeysChanged);
        RegistMessage(LocalMessageType.CC_REFRESH_Shop, OnProductGranted);
        RegistMessage(LocalMessageType.ShopRefreshKeyCount, _ => RefreshFirstBox());
        RegistMessage(LocalMessageType.CC_Product_Buy, _ => RefreshFirstBox());
    }

    public override void Refresh()
    {
        base.Refresh();
        CardGuide(!Guides.IsNotStartGuide(GuideType.GetCardGuide));
        // This is the count from GetKey; the first box shows GetKeyCount of Key_50 instead.
        keyCountText.Text = $"{MoneyManager.Instance.GetKey()}";

        var top = ShowPage<UITop>();
        top.UITopFirst();
        top.Top.Active = true;
        top.woodObj1.Active = top.woodObj2.Active = top.woodObj3.Active = false;

        RefreshOffers();
        RefreshFirstBox();
    }

    public override void OnReturnBack()
    {
        Close();
        GetPage<UITop>()?.Toggles[HomeTab].IsOn = true;
    }

    public override void OnClose()
    {
        if (GetPage<UITop>() is { } top)
        {
            top.woodObj1.Active = true;
            top.LevelBtn();
        }
    }

    public void CardGuide(bool Isopen) => CardGuideItem.ForEach(item => item.Active = Isopen);

    /// <summary>Scrolls to a section, once the page has had time to appear.</summary>
    public void SkipTitle(ShopTitle title)
    {
        // Returns before the Kill, so this section leaves a scroll in progress alone.
        if (title == ShopTitle.MaterialsTitle)
        {
            return;
        }

        scrolling?.Kill();
        if (title == ShopTitle.None)
        {
            // None jumps to the top at once, without the delay.
            ScrollView.StopMovement();
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = 0 };
            return;
        }

        scrolling = DOVirtualHelper.DelayedCall(ScrollDelay, () => ScrollTo(title), true);
    }

    private void ScrollTo(ShopTitle title)
    {
        // Kept at 0 or more, since Math.Clamp throws when its maximum is below its minimum;
        // content shorter than the viewport then stays at 0.
        var bottom = Math.Max(0, Content.Size.Y - ScrollView.Viewport.Size.Y);
        var heading = title switch
        {
            ShopTitle.DiamondTitle => DiamondTitle,
            ShopTitle.CardTitle => CardTitle,
            ShopTitle.KeyTitle => KeyTitle,
            _ => null,
        };
        // A heading of height 100 at Y -900 gives 900 - 50 = 850; with content 3000 and viewport
        // 1200, bottom is 1800 and 850 stands. A section without a heading here, such as BagTitle,
        // goes to the bottom.
        var target = heading is null ? bottom : -heading.Node.LocalPosition.Y - heading.Size.Y / 2;
        ScrollView.StopMovement();
        scrolling = Content.MoveTo(Axis.Y, Math.Clamp(target, 0, bottom), ScrollSeconds).WithEase(Ease.OutSine);
    }

    private void OnKeysChanged(NotificationMessage message)
    {
        // A hidden page can skip this, because Refresh reads the count again.
        if (Node.Active)
        {
            keyCountText.Text = $"{message.obj}";
        }
    }

    private void OnProductGranted(NotificationMessage message)
    {
        if (Node.Active)
        {
            RefreshOffers();
        }
    }

    private void RefreshOffers()
    {
        mysteriousView.RefreshUI();
        NoADBtn.Interactable = !PropUtil.NoAds;
    }

    private void RefreshFirstBox()
    {
        if (Guides.IsNewUser())
        {
            KeyIcon.Active = AdsIcon.Active = false;
            return;
        }

        var keys = MoneyManager.Instance.GetKeyCount(BuyCommodity.Key_50);
        // With 2 keys: key icon and 2/1. Without keys: ad icon and the ads left, or, with NoAds,
        // no icon and the free text.
        var isFree = keys <= 0 && PropUtil.NoAds;
        KeyIcon.Active = keys > 0;
        AdsIcon.Active = keys <= 0 && !isFree;
        KeyCount1.Text = keys > 0 ? ShopLook.KeysHeld(keys) : ShopLook.AdsLeft(isFree);
        if (isFree)
        {
            KeyCount1.Alignment = new Vector2(0, 0.5f);
        }
    }
}
