/*
 * Fills a page with one card's figures, art and progress, and handles its level-up and claim
 * buttons. OpenUI stores the card in cardData, which the other methods read, so it has to run
 * before them; AwakeSelf must come earlier still, because it creates the camera the figure stands
 * under. LevelUp pays, raises the level and runs OpenUI again to redraw the page. Claim either
 * opens the shop or takes the card, and hides the page in both cases.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Cards;

/// <summary>One card in full, with the button that levels it up or claims it.</summary>
public sealed class UICardMessage : UIPage
{
    /// <summary>
    /// Text ids indexed by CardType - 1, so a type must be 1 to 3: type 1 reads 100918, while 0 or
    /// 4 would throw in OpenUI.
    /// </summary>
    private static readonly int[] TypeNameTexts = [100918, 100919, 100920];

    public Image RarityImage = null!;

    /// <summary>The type's icon; <see cref="Forte"/> is its name.</summary>
    public Image StaticIcon = null!;
    public Label Forte = null!;

    /// <summary>The backdrop of the figure, and the banner over it, in the rarity's colour.</summary>
    public Image iconBg = null!;
    public Image Icon = null!;

    public Label Name = null!;
    public StarList starList = null!;

    /// <summary>Power.</summary>
    public Label Market = null!;

    /// <summary>Life.</summary>
    public Label negotiate = null!;

    public Label lvText = null!;
    public Slider slider = null!;
    public Label lvCount = null!;
    public Label KeyCount = null!;
    public Button LvBtn = null!;

    /// <summary>The fragment (suipian) section of a card that is not owned.</summary>
    public Node Debris = null!;
    public Slider SuipianSlider = null!;
    public Label SuipianText = null!;
    public Button GetCardBtn = null!;

    public CardIconFunction skill1 = null!;
    public CardIconFunction skill2 = null!;
    public CardIconFunction skill3 = null!;
    public Button CloseBtn = null!;

    /// <summary>
    /// Figures made so far, by card id. Entries stay for the life of the page, so a card opened
    /// again gets its figure back instead of a second one.
    /// </summary>
    private readonly Dictionary<int, Node> CardLIst = [];
    private Node? CardCamera;

    internal CardDataEntity cardData { get; private set; } = null!;

    /// <summary>The figure on show.</summary>
    internal Node? NewCard { get; private set; }

    /// <summary>
    /// Also guards the gain texts and the price, so values for a next level are not asked for once
    /// Lv has reached MaxLv.
    /// </summary>
    private bool CanGrow => cardData.IsUnlock() && cardData.Lv < cardData.MaxLv;

    /// <summary>
    /// CanGrow has to stay first: it keeps GetNextEXP from being called for a locked card or one at
    /// its top level.
    /// </summary>
    private bool CanLevelUp => CanGrow && MoneyManager.Instance.GetKey() >= cardData.GetNextEXP();

    public override void AwakeSelf()
    {
        // Instantiated without a parent, so it does not hide or go away with the page; OnClose and
        // DestroySelf have to do that.
        CardCamera = ABResourceManager.Instance.GetGameObject("commonprefab", "CardCamera").Instantiate();
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        LvBtn.Clicked += LevelUp;
        GetCardBtn.Clicked += Claim;
    }

    public override void OnClose()
    {
        // NewCard keeps its reference, which lets ShowFigure turn the same figure on again or swap
        // it for another.
        NewCard?.Active = false;
        CardCamera?.Active = false;
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        CardCamera?.Destroy();
    }

    public void OpenUI(CardDataEntity date)
    {
        cardData = date;
        if (date.IsUnlock())
        {
            date.ChangeCardIsOld();
        }

        var info = date.GetCardInfo();
        Name.Text = date.GetCardName(false);
        Forte.Text = Texts.Get(TypeNameTexts[info.CardType - 1]);
        StaticIcon.ShowType(info);
        starList.StarShow(date.MaxStar, date.Star);
        // GetNextPower is passed as a function because WithGain calls it twice, for the current
        // level and for the one after.
        Market.Text = WithGain(date.GetNextPower);
        negotiate.Text = WithGain(date.GetNextHP);
        date.ShowSkills(skill1, skill2, skill3);
        ShowProgress(date.IsUnlock());
        ShowPrice();
        ShowRarity((CardQuality)info.Quality);
        ShowFigure();
        // Posted last, so that a listener finds cardData and NewCard already set to the card on
        // show.
        NotificationCenter.Post(LocalMessageType.UICard_Refresh, this, this);
    }

    private string WithGain(Func<int, int> valueAt)
    {
        // With 120 at the current level and 135 at the next, the text is "120 + 15" with the 15 in
        // green; a card that cannot grow shows just "120".
        var now = valueAt(cardData.Lv);
        return CanGrow ? $"{now} + <color=#3FFF00FF>{valueAt(cardData.Lv + 1) - now}</color>" : now.Text();
    }

    private void ShowProgress(bool isOwned)
    {
        SuipianSlider.Node.Active = Debris.Active = GetCardBtn.Node.Active = !isOwned;
        // The cast matters: with 5 fragments of a needed 20 the bar stands at 0.25, where integer
        // division would leave it at 0.
        SuipianSlider.Value = (float)cardData.FragmentCount / CardDataModel.FragmentToCardCount;
        SuipianText.Text = $"{cardData.FragmentCount}/{CardDataModel.FragmentToCardCount}";

        // A card that is not owned counts as level 0 whatever its Lv holds, which empties the bar
        // and gives "0/MaxLv".
        var level = isOwned ? cardData.Lv : 0;
        lvCount.Node.Active = LvBtn.Node.Active = isOwned;
        lvText.Text = CardLooks.Level(level);
        lvCount.Text = $"{level}/{cardData.MaxLv}";
        slider.Value = (float)level / cardData.MaxLv;
    }

    private void ShowPrice()
    {
        KeyCount.Node.Active = CanGrow;
        if (CanGrow)
        {
            var (keys, price) = (MoneyManager.Instance.GetKey(), cardData.GetNextEXP());
            // Only the keys turn red, and only when short: 3 of 5 is red, 5 of 5 is plain, which
            // agrees with the >= in CanLevelUp.
            KeyCount.Text = keys < price ? $"<color=#FF0000FF>{keys}</color>/{price}" : $"{keys}/{price}";
        }

        if (CanLevelUp)
        {
            ButtonWay.LvBtn(LvBtn.Node);
        }
        else
        {
            ButtonWay.GrayBtn(LvBtn.Node);
        }
    }

    private void ShowRarity(CardQuality quality)
    {
        // Any quality other than the two named gets the rare look, so an unexpected number in the
        // card's row does not throw here.
        var (rarity, backdrop) = quality switch
        {
            CardQuality.Orangle => ("legend", "back_zhuguan_jinse"),
            CardQuality.Purple => ("epic", "back_zhuguan_zisediban"),
            _ => ("rare", "back_zhuguan_lanse"),
        };
        RarityImage.Sprite = ABResourceManager.Instance.GetSprite(CardLooks.BadgeBundle, "icon_" + rarity);
        Icon.Sprite = ABResourceManager.Instance.GetSprite(CardLooks.BadgeBundle, "up_" + rarity);
        iconBg.Sprite = CardLooks.Common(backdrop);
    }

    private void ShowFigure()
    {
        CardCamera!.Active = true;
        if (!CardLIst.TryGetValue(cardData.id, out var figure))
        {
            figure = CardLIst[cardData.id] = CardLooks.CreateFigure(cardData.id, CardCamera.Child("Paret"));
        }

        // Compares before switching off, so reopening the same card, as LevelUp does, leaves its
        // figure on without a break.
        NewCard?.Active = NewCard == figure;
        figure.Active = true;
        NewCard = figure;
    }

    private void LevelUp()
    {
        // The tutorial presses the button whether it is enabled or not.
        if (!CanLevelUp)
        {
            return;
        }

        // Taken before AddLevel, because afterwards GetNextEXP may already give the price of the
        // following level. The amount is negative because SetKey is used here to apply a change.
        MoneyManager.Instance.SetKey(-cardData.GetNextEXP());
        CardDataModel.Current.AddLevel(cardData.id);
        NotificationCenter.Post(LocalMessageType.UICard_Refresh, this, this);
        CardTasks.Announce(CardTasks.CardLevelled, this);
        OpenUI(cardData);
    }

    private void Claim()
    {
        // Too few fragments send the player to the shop's bag section; if there is no UITop page,
        // the press just closes this one.
        if (cardData.FragmentCount < CardDataModel.FragmentToCardCount)
        {
            GetPage<UITop>()?.OpenShop(ShopTitle.BagTitle);
        }
        else
        {
            CardDataModel.Current.ChangeNewCard(cardData.id);
            TapPages.Show<UIGetNewCarView>(page => page.ShowCount(cardData.id, null));
            NotificationCenter.Post(LocalMessageType.UICard_Refresh, this);
            CardTasks.Announce(CardTasks.CardClaimed, this);
        }

        Close(UIPageCloseWay.Hide);
    }
}
