using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

public sealed partial class UITop
{
    public const int ShopTab = 0;
    public const int HomeTab = 1;
    public const int CardTab = 2;
    public const int BazaarTab = 3;

    /// <summary>The child of a tab that marks it as the selected one.</summary>
    public const string SelectedMarker = "Yellow";

    public List<Toggle> Toggles = [];

    /// <summary>The padlock of each tab.</summary>
    public List<Node> lockLIst = [];

    private readonly Dictionary<int, UIPage> tabBarViewDic = [];

    public int CurrentToggle { get; private set; } = HomeTab;

    public void OpenShop(ShopTitle title)
    {
        // Whoever sends the player shopping would otherwise stay open over the shop.
        CloseGradation(UIPageType.Gradation3);
        ToggleOnClickByIndex(ShopTab);
        ShowPage<UIShopingView>().SkipTitle(title);
    }

    public void ToggleOnClickByIndex(int index) => Toggles[index].IsOn = true;

    public void SetTabUnlocked(int index, bool unlocked)
    {
        Toggles[index].Interactable = unlocked;
        lockLIst[index].Active = !unlocked;
    }

    /// <summary>The opening tutorial is over: the first two tabs and the side prompts come to life.</summary>
    public void NewUser()
    {
        SetTabUnlocked(ShopTab, true);
        SetTabUnlocked(HomeTab, true);
        GetAddEvent(PromptMessage.Purchase);
        StartShowBtns();
        UIToggle();
    }

    /// <summary>Changes to the tab whose toggle is on.</summary>
    public void UIToggle()
    {
        var tab = Toggles.FindIndex(toggle => toggle.IsOn);
        if (Guides.IsNewUser())
        {
            // A new player cannot change tabs, yet reaches the shop by the "+" button and needs a way out.
            if (tab == HomeTab)
            {
                GetPage<UIShopingView>()?.Close(UIPageCloseWay.Hide);
                WorkerObj.Active = true;
            }

            return;
        }

        ShowTabMarkers();
        if (tab != CurrentToggle)
        {
            SwitchTo(tab);
        }
        else if (tab == HomeTab)
        {
            CameraMoveBase.self.GetToStartPos();
        }
    }

    protected override void FirstFrame() => ShowTabMarkers();

    private void SetUpTabs()
    {
        Toggles.ForEach(toggle => toggle.Changed += OnToggleChanged);

        // Wherever the view has been taken, on another tab or this one, the home tab brings the factory back.
        Toggles[HomeTab].Clicked += () => CameraMoveBase.self.GetToStartPos();
        lockLIst[ShopTab].Active = false;
        lockLIst[HomeTab].Active = false;
        SetTabUnlocked(CardTab, Guides.IsPassGuide(GuideType.GetCardGuide));
        SetTabUnlocked(BazaarTab, Guides.IsPassGuide(GuideType.BazaarGuide));
    }

    private void OnToggleChanged(bool isOn)
    {
        if (isOn)
        {
            UIToggle();
        }
    }

    private void ShowTabMarkers() => Toggles.ForEach(toggle => toggle.Node.Child(SelectedMarker).Active = toggle.IsOn);

    private void SwitchTo(int tab)
    {
        CurrentToggle = tab;
        CloseButtonList(tab == HomeTab);
        switch (tab)
        {
            case ShopTab:
                tabBarViewDic[tab] = ShowPage<UIShopingView>();
                ShowTop(true);
                break;
            case HomeTab:
                ShowTop(true);
                WorkerObj.Active = true;
                HideClosable(_ => true);
                break;
            case CardTab:
                tabBarViewDic[tab] = ShowPage<UICard>();
                ShowTop(false);
                UITopFirst();
                break;
            case BazaarTab:
                ShowTop(true);
                tabBarViewDic[tab] = ShowPage<UIOfferKeyView>();
                break;
        }

        foreach (var (_, page) in tabBarViewDic.Where(entry => entry.Key != tab && entry.Value.Exists()).ToList())
        {
            page.Close(UIPageCloseWay.Hide);
        }
    }
}
