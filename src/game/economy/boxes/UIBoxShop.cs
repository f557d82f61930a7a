using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Shows a box and the ways to open it. Other purchases borrow its moment of suspense.</summary>
public sealed class UIBoxShop : UIPage
{
    public const float LoadingSeconds = 1;

    private const int NoKeyText = 101190;

    /// <summary>The panel with the box's contents and buttons.</summary>
    public Node Box = null!;

    /// <summary>The loading display.</summary>
    public Node Time = null!;

    public Image BoxIcon = null!;

    /// <summary>Opens with a key or an ad.</summary>
    public Button OpenBtn = null!;

    /// <summary>Opens with gems.</summary>
    public Button OpenBtn2 = null!;

    public Button CloseBtn = null!;
    public Label KeyCount = null!;
    public Node AD = null!;
    public Image KeyIcon = null!;

    /// <summary>The keys inside.</summary>
    public Label BookCount = null!;

    /// <summary>The fragments inside.</summary>
    public Label SuipianCount = null!;

    /// <summary>The marks of the qualities 4, 3 and 2.</summary>
    public List<Node> games = [];

    public Label diamondText = null!;

    public BuyCommodity Bag { get; private set; }

    public override void AwakeSelf()
    {
        OpenBtn.Clicked += OnOpenBtnClick;
        OpenBtn2.Clicked += OnOpenBtnClick2;
        CloseBtn.Clicked += () => Close();
    }

    public void OpenBag(BuyCommodity commodity)
    {
        Bag = commodity;
        Box.Active = true;
        Time.Active = false;
        OpenBtn2.Node.Active = commodity != BuyCommodity.CardBag_1;
        if (BoxTier.OfBox(commodity) is not { } tier)
        {
            return;
        }

        BoxIcon.Sprite = ShopLook.Sprite(tier.BoxPicture);
        KeyIcon.Sprite = ShopLook.Sprite(tier.KeyPicture);
        diamondText.Text = $"{tier.Price}";
        UIShop(tier.Contents);

        var keys = MoneyManager.Instance.GetKeyCount(tier.Key);
        var takesAd = tier.OpensByAd && keys <= 0;
        var isFree = takesAd && DiamondShop.AdsCount() > 0 && PropUtil.NoAds;
        KeyIcon.Node.Active = !takesAd;
        AD.Active = takesAd && !isFree;
        KeyCount.Text = takesAd ? ShopLook.AdsLeft(isFree) : ShopLook.KeysHeld(keys);
    }

    public void UIShop(CardBag_info _Info)
    {
        BookCount.Text = $"X {_Info.Reward1}";
        SuipianCount.Text = $"X 0-{_Info.Reward4 + (_Info.Reward2 + _Info.Reward3):G7}";
        games[0].Active = _Info.Reward4 != 0;
        games[1].Active = _Info.Reward3 != 0;
        games[2].Active = _Info.Reward2 != 0;
    }

    public void OnOpenBtnClick()
    {
        if (MoneyManager.Instance.GetBagKeyCount(Bag) > 0)
        {
            DiamondShop.Buycommodity(Bag, false);
            ShowOpening();
        }
        else if (Bag == BuyCommodity.CardBag_1 && DiamondShop.AdsCount() > 0)
        {
            // The ad's reward shows the opening itself, whenever it comes.
            DiamondShop.Buycommodity(Bag, false);
            ShowLoading(null);
        }
        else
        {
            ShowAlertType1(ShopLook.NoticeText, NoKeyText, () => ShopLook.Open(ShopTitle.KeyTitle));
            Close();
        }
    }

    public void OnOpenBtnClick2()
    {
        if (BoxTier.OfBox(Bag) is not { OpensByAd: false } tier || !ShopLook.HasGemsOrOffer(tier.Price))
        {
            Close();
            return;
        }

        DiamondShop.Buycommodity(Bag, true);
        ShowOpening();
    }

    /// <summary>The card guide's box, which costs nothing and whose contents the guide grants.</summary>
    public void OnNewBtnClick() => ShowOpening();

    /// <summary>Shows the loading display for a moment, then closes and runs the action.</summary>
    public void ShowLoading(Action? ac)
    {
        Box.Active = false;
        Time.Active = true;
        DOVirtualHelper.DelayedCall(LoadingSeconds, Finish, true);

        void Finish()
        {
            Close();
            ac?.Invoke();
        }
    }

    private void ShowOpening() => ShowLoading(() => ShowPage<UIOpenBoxEffectView>());
}
