using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Cards;

/// <summary>The bazaar: the strip of the area's stages, the key generator, and the way into the next fight.</summary>
public sealed class UIOfferKeyView : UIPage
{
    /// <summary>From one dot to the next.</summary>
    public const float DotSpacing = 163;

    private const int ShopTab = 0;
    private const int HomeTab = 1;

    /// <summary>The strip moves so that the next stage stays at this place, except near either end.</summary>
    private const int FocusedDot = 3;

    public Label keyCount = null!;
    public Label diamondText = null!;
    public Button addKey = null!;
    public Button addDiamond = null!;
    public Button CombatBtn = null!;
    public UIOfferKeyViewItem uIOfferKeyViewItem = null!;

    /// <summary>
    /// The strips of lines (xian) and of dots (dian). A line's first child is the part that lights up.
    /// </summary>
    public Node Xiangame = null!;
    public Node Diangame = null!;

    /// <summary>One backdrop for each area.</summary>
    public List<Node> Scenery = [];

    /// <summary>Takes the place of the fight button once there is nobody left to fight.</summary>
    public Node Finished = null!;

    private float XiangameX;
    private float DiangameX;

    private static OfferKeyData Ladder => OfferKeyData.Current;

    public override bool ISCloseWithEsc() => true;

    public override void AwakeSelf()
    {
        (XiangameX, DiangameX) = (Xiangame.LocalPosition.X, Diangame.LocalPosition.X);
        addKey.Clicked += () => OpenShop(ShopTitle.CardTitle);
        addDiamond.Clicked += () => OpenShop(ShopTitle.DiamondTitle);
        CombatBtn.Clicked += Preview;
        RegistMessage(LocalMessageType.CC_Gems_Change, message => diamondText.Text = message.Payload<int>().Text());
        RegistMessage(LocalMessageType.CC_Key_Change, message => keyCount.Text = message.Payload<int>().Text());
        RegistMessage(LocalMessageType.UIOfferKeyViewRefresh, _ =>
        {
            if (Node.Active)
            {
                Refresh();
            }
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        uIOfferKeyViewItem.RefreshData();
        if (GetPage<UITop>() is { } top)
        {
            top.UITopFirst();
            top.ShowTop(false);
        }

        diamondText.Text = MoneyManager.Instance.GetGems().Text();
        keyCount.Text = MoneyManager.Instance.GetKey().Text();
        (CombatBtn.Node.Active, Finished.Active) = (!Ladder.IsFinished, Ladder.IsFinished);
        for (var i = 0; i < Scenery.Count; i++)
        {
            Scenery[i].Active = i == Ladder.AreaNumber - 1;
        }

        ShowStrip();
    }

    public override void OnReturnBack()
    {
        base.OnReturnBack();
        GetPage<UITop>()?.ToggleOnClickByIndex(HomeTab);
    }

    private static void Preview()
    {
        if (Ladder.NextStage() is { } stage)
        {
            TapPages.Show<UICombatEnd>(preview => preview.StartExtend(stage));
        }
    }

    private void ShowStrip()
    {
        var last = Ladder.Area.Max_lv;
        var next = Ladder.IsFinished ? last + 1 : Ladder.GetSection();
        for (var i = 0; i < Xiangame.Children.Count; i++)
        {
            Xiangame.Children[i].Active = i < last;
            Xiangame.Children[i].Children[0].Active = i < next;
        }

        for (var i = 0; i < Diangame.Children.Count; i++)
        {
            Diangame.Children[i].Require<OfferKeyDianItem>().Show(Ladder.AreaNumber, i + 1, next, last);
        }

        var shift = DotSpacing * Math.Max(0, Math.Min(next, last - FocusedDot) - FocusedDot);
        Xiangame.LocalPosition = Xiangame.LocalPosition with { X = XiangameX - shift };
        Diangame.LocalPosition = Diangame.LocalPosition with { X = DiangameX - shift };
    }

    private void OpenShop(ShopTitle section)
    {
        GetPage<UITop>()?.ToggleOnClickByIndex(ShopTab);
        GetPage<UIShopingView>()?.SkipTitle(section);
        Close(UIPageCloseWay.Hide);
    }
}
