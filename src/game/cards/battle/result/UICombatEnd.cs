using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;

namespace CinderMill.Game.Cards;

/// <summary>Previews a bazaar stage, shows how any battle ended, and grants what a victory brings.</summary>
public sealed class UICombatEnd : UIPage
{
    public const string HeadingBundle = "UICombatEndTextute";
    public const string VictoryBanner = "up_shengli";
    public const string DefeatBanner = "UP_shibai";

    private const int DefeatText = 100897;
    private const int VictoryText = 100898;
    private const float ResultFontSize = 100;
    private const float PreviewFontSize = 80;
    private const float PopSeconds = 0.1f;

    public Node Center = null!;
    public Image Head = null!;
    public Label HeadText = null!;

    /// <summary>The picture of the room that was won.</summary>
    public Image win = null!;
    public Node fail = null!;

    /// <summary>The rewards of a bazaar stage.</summary>
    public Node Extend = null!;
    public List<AwardItem> awards = [];

    /// <summary>The five enemies.</summary>
    public List<CombatItem> JiLIst = [];

    /// <summary>The preview's buttons.</summary>
    public Node BtnLIst1 = null!;
    public Button ChallengeBtn = null!;
    public Button CloseBtn1 = null!;

    /// <summary>The result's buttons.</summary>
    public Node ButtonList = null!;
    public Button CloseBtn = null!;
    public Button AnewBtn = null!;

    // What the challenge and retry buttons fight: a room, or with room 0 a bazaar stage.
    private Bazaar_info? Info;
    private int Id;
    private int Roomid;

    /// <summary>Whether the victory finished an area, so that the map follows.</summary>
    private bool IsShow;

    private static OfferKeyData Ladder => OfferKeyData.Current;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        CloseBtn1.Clicked += () => Close(UIPageCloseWay.Hide);
        AnewBtn.Clicked += Fight;
        ChallengeBtn.Clicked += Fight;
    }

    public override void Refresh()
    {
        base.Refresh();
        IsShow = false;
        Center.LocalScale = Vector3.Zero;

        // In real time, since a tutorial tip may stop the game just as the result comes up.
        AddTween(Center.ScaleTo(1, PopSeconds).InRealTime());
    }

    public override void OnClose()
    {
        Info = null;
        NotificationCenter.Post(LocalMessageType.UIOfferKeyViewRefresh, this);
        GetPage<UISelectTalent>()?.Close(UIPageCloseWay.Hide);
        if (IsShow)
        {
            ShowPage<UIExplore>().CombatEnd(Ladder.GetScreening() - 1);
        }
    }

    /// <summary>The preview of a bazaar stage.</summary>
    public void StartExtend(Bazaar_info bazaar_Info)
    {
        (Info, Roomid) = (bazaar_Info, 0);
        ShowHeading(VictoryBanner, Ladder.StageName(), PreviewFontSize);
        var team = LocalModelManager.Instance.BazaarEnemy_info[bazaar_Info.Market_enemy_id];
        foreach (var (row, (card, level)) in JiLIst.Zip(team.Places()))
        {
            row.Node.Active = card != 0;
            if (card != 0)
            {
                row.CombatShow(card, level);
            }
        }

        (BtnLIst1.Active, ButtonList.Active) = (true, false);
        ShowRewards(bazaar_Info);
    }

    /// <summary>A won room battle: the room's build starts, free of charge.</summary>
    /// <param name="RoomId">The battle id.</param>
    /// <param name="Roomid">The room's id.</param>
    public void Win(int RoomId, List<RoleMsg> roles, int Roomid)
    {
        (Id, this.Roomid) = (RoomId, Roomid);
        NotificationCenter.Post(LocalMessageType.CloseBuild, this);
        win.Sprite = CardLooks.Common(Roomid.Text());
        RoomManager.Instance.GetBaseRoom(Roomid)!.UnLockRoom();
        ShowResult(roles, isVictory: true);
        ShowSection(win.Node);
        TrackingManager.Instance.TrackGameEvent(TrackActionName.Room_Combat, new() { ["RoomID"] = Roomid.Text() });
        Advance(GuideType.BuildRoomGuide);
    }

    /// <summary>A won bazaar battle: pays the stage and moves up the ladder.</summary>
    public void WinExtend(Bazaar_info bazaar_Info, List<RoleMsg> roles)
    {
        Roomid = 0;
        ShowResult(roles, isVictory: true);
        ShowRewards(bazaar_Info);
        Pay(bazaar_Info);

        var stage = $"{Ladder.GetScreening()}-{Ladder.GetSection()}";
        TrackingManager.Instance.TrackGameEvent(TrackActionName.AF_Bazaar, new() { ["Bazaar"] = stage });
        IsShow = Ladder.GetSection() == Ladder.Area.Max_lv;
        if (IsShow)
        {
            Ladder.SetScreening();
        }

        Ladder.SetSection();
        if (bazaar_Info.Id == OfferKeyData.FirstStageId)
        {
            NotificationCenter.Post(LocalMessageType.OffBookTimeStart, this);
        }

        Advance(GuideType.BazaarGuide);
    }

    /// <summary>A lost battle of either kind; <paramref name="Roomid"/> is 0 in the bazaar.</summary>
    public void Fail(int RoomId, List<RoleMsg> roles, Bazaar_info? _Info, int Roomid)
    {
        (Id, Info, this.Roomid) = (RoomId, _Info, Roomid);
        ShowResult(roles, isVictory: false);
        ShowSection(fail);
    }

    private static void Advance(GuideType waiting) => Guides.Advance(waiting);

    // The first reward is the generator's, which counts it once the stage is passed.
    private static void Pay(Bazaar_info stage)
    {
        BuyCommodity? shopKey = (StageReward)stage.Reward2_type switch
        {
            StageReward.ShopKey50 => BuyCommodity.Key_50,
            StageReward.ShopKey100 => BuyCommodity.Key_100,
            StageReward.ShopKey500 => BuyCommodity.Key_500,
            StageReward.ShopKey1000 => BuyCommodity.Key_1000,
            _ => null,
        };
        if (shopKey is { } tier)
        {
            MoneyManager.Instance.SetKeyCount(tier, stage.Reward2_num);
        }

        if (stage.Reward3_type != 0)
        {
            MoneyManager.Instance.SetKey(stage.Reward3_num);
        }
    }

    private void Fight()
    {
        var stage = Info;
        Close(UIPageCloseWay.Hide);
        if (Roomid != 0)
        {
            ShowPage<UISelectTalent>().OpenUI(Id, Roomid);
        }
        else if (stage is not null)
        {
            ShowPage<UISelectTalent>().ExCombat(stage);
        }
    }

    private void ShowHeading(string banner, string text, float fontSize)
    {
        Head.Sprite = ABResourceManager.Instance.GetSprite(HeadingBundle, banner);
        (HeadText.Text, HeadText.FontSize) = (text, fontSize);
    }

    private void ShowResult(List<RoleMsg> roles, bool isVictory)
    {
        var (banner, text) = isVictory ? (VictoryBanner, VictoryText) : (DefeatBanner, DefeatText);
        ShowHeading(banner, Texts.Get(text), ResultFontSize);
        (BtnLIst1.Active, ButtonList.Active, AnewBtn.Node.Active) = (false, true, !isVictory);
        for (var i = 0; i < JiLIst.Count; i++)
        {
            JiLIst[i].Node.Active = i < roles.Count;
            if (i < roles.Count)
            {
                JiLIst[i].Show(roles[i].RoleId, roles[i].level, roles[i].HP, roles[i].MaxHP);
            }
        }
    }

    private void ShowRewards(Bazaar_info stage)
    {
        ShowSection(Extend);
        (int, int)[] rewards =
        [
            (stage.Reward1_type, stage.Reward1_num),
            (stage.Reward2_type, stage.Reward2_num),
            (stage.Reward3_type, stage.Reward3_num),
        ];
        foreach (var (cell, (type, count)) in awards.Zip(rewards))
        {
            cell.Node.Active = type != 0;
            cell.Show(type, count);
        }
    }

    private void ShowSection(Node shown) =>
        (win.Node.Active, fail.Active, Extend.Active) = (shown == win.Node, shown == fail, shown == Extend);
}
