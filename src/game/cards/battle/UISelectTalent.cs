using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Cards;

/// <summary>
/// The battle page: the player picks a crew, and then watches it fight for a room or a bazaar stage. Names with "Ji"
/// belong to our own side and names with "Di" to the enemy's.
/// </summary>
public sealed class UISelectTalent : UIPage
{
    // The selection view.
    public Node Choose = null!;
    public Node haveList = null!;
    public Button StartCombatBtn = null!;
    public Button CloseBtn = null!;
    public Label JiHpText = null!;
    public Label DiHpText = null!;

    /// <summary>Each slot view shows a place of the stage. Its children are the empty mark and "Text".</summary>
    public List<CameraPicture> JIRoleList = [];
    public List<CameraPicture> DiRoleList = [];

    public List<Node> crew = [];
    public List<Node> signs = [];
    public List<Node> EnemyCrew = [];
    public Node VSIcon = null!;

    /// <summary>Where the versus icon appears.</summary>
    public Node Pos = null!;

    /// <summary>The blue and the red half, which slide in to meet at <see cref="WhiteImage"/>.</summary>
    public Node Bule = null!;
    public Node Red = null!;

    public Image WhiteImage = null!;
    public Box Bg = null!;
    public Node VsBackIcon = null!;
    public Node BackgroundIcon = null!;

    // The combat view.
    public Node Combat = null!;

    /// <summary>The rows of cells, where they rest, and where they come from.</summary>
    public Node JIList = null!;
    public Node DILIst = null!;
    public Node JiLIstPos = null!;
    public Node DiLIstPos = null!;
    public Node JILIstPos1 = null!;
    public Node DILIstpos1 = null!;

    /// <summary>
    /// The two banners. The children of <see cref="PosLIst"/> are where they rest, then where they clash.
    /// </summary>
    public Node ComBule = null!;
    public Node ComRed = null!;
    public Node PosLIst = null!;

    /// <summary>The fighters of a round, where they fight, and where they come from.</summary>
    public CameraPicture JIrole = null!;
    public CameraPicture Dirole = null!;
    public Node JIpos = null!;
    public Node Dipos = null!;
    public Node JIrolePos1 = null!;
    public Node DirolePos1 = null!;

    /// <summary>The speech bubbles, and the lines in them.</summary>
    public Node JIDialogBox = null!;
    public Node DiialogBox = null!;
    public Label JIRoleText = null!;
    public Label DiRoleText = null!;

    public Image JIRoleTypeIcon = null!;
    public Image DiRoleTypeIcon = null!;
    public Slider Jislider = null!;
    public Slider Dislider = null!;

    /// <summary>The damage dealt. The parent of each is a filled image.</summary>
    public Label JiATK = null!;
    public Label DiATK = null!;

    public Button BackBtn = null!;

    internal readonly List<CrewCardItem> ShowCardList = [];
    internal readonly TweenSet tweens = new();

    /// <summary>The battle id of a room battle.</summary>
    internal int RoomId { get; private set; }

    /// <summary>The room at stake; 0 in the bazaar.</summary>
    internal int isRoomid { get; private set; }

    /// <summary>Whether this is a bazaar battle.</summary>
    internal bool Isopne { get; private set; }

    internal Bazaar_info? bazaar { get; private set; }

    /// <summary>The fighters on the left, once the battle has started, and on the right.</summary>
    internal List<FakeCardEntity> l { get; private set; } = [];

    internal List<FakeCardEntity> R { get; private set; } = [];

    internal List<RoleMsg> roleMsgs { get; private set; } = [];

    internal CardCombatCamera CardCombatCamera { get; private set; } = null!;

    internal bool HasStarted => l.Count > 0;

    private VersusAnimation Versus => field ??= new VersusAnimation(this);

    private BattlePlayback Playback => field ??= new BattlePlayback(this);

    public override bool ISCloseWithEsc() => false;

    public override void AwakeSelf()
    {
        var stage = ABResourceManager.Instance.GetGameObject("commonprefab", "CardCombatCamera").Instantiate();
        CardCombatCamera = stage.Require<CardCombatCamera>();
        BackBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        StartCombatBtn.Clicked += OnStartCombatClick;
        RegistMessage(LocalMessageType.CardSelectRef, RefreshItem);
    }

    public override void Refresh()
    {
        base.Refresh();
        StartCombatBtn.Node.Active = BackBtn.Node.Active = false;
        CardCombatCamera.Node.Active = BackgroundIcon.Active = true;
        GetPage<UITop>()?.Close(UIPageCloseWay.Hide);
        GetPage<UIMenu>()?.Node.Active = false;
        GetPage<UIOfferKeyView>()?.Close(UIPageCloseWay.Hide);
        GetPage<UIBuildRoom>()?.Close(UIPageCloseWay.Hide);
    }

    public override void OnClose()
    {
        tweens.KillAll();
        ShowPage<UITop>();
        GetPage<UIMenu>()?.Node.Active = true;
        CardCombatCamera.Close();
        CardCombatCamera.Node.Active = false;
        if (Isopne)
        {
            ShowPage<UIOfferKeyView>();
        }
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        tweens.KillAll();
        CardCombatCamera?.Node.Destroy();
    }

    /// <summary>Opens the battle for a room.</summary>
    /// <param name="RoomId">The room's battle id.</param>
    /// <param name="isRoomId">The room's own id.</param>
    public void OpenUI(int RoomId, int isRoomId)
    {
        (this.RoomId, isRoomid, Isopne) = (RoomId, isRoomId, false);
        Open(LocalModelManager.Instance.CardEnemy_info[RoomId]);
    }

    /// <summary>Opens the battle of a bazaar stage.</summary>
    public void ExCombat(Bazaar_info _Info)
    {
        (bazaar, isRoomid, Isopne) = (_Info, 0, true);
        Open(LocalModelManager.Instance.BazaarEnemy_info[_Info.Market_enemy_id]);
    }

    public void RefreshItem(NotificationMessage date = default)
    {
        ShowCardList.ForEach(cell => cell.Refresh());
        for (var slot = 1; slot <= JIRoleList.Count; slot++)
        {
            var card = SelectTalentData.Current.CardIn(slot);
            ShowSlot(JIRoleList[slot - 1].Node, card is null ? null : FakeCardEntity.Of(card));
        }

        var total = new TeamCard(SelectTalentData.Current.Fighters()).HPMax;
        JiHpText.Text = HitPoints(total, total);
        if (total > 0 && !HasStarted)
        {
            ButtonWay.YellowBtn(StartCombatBtn.Node);
        }
        else
        {
            ButtonWay.GrayBtn(StartCombatBtn.Node);
        }
    }

    public void OnStartCombatClick()
    {
        if (HasStarted)
        {
            return;
        }

        StartCombatBtn.Interactable = false;
        l = SelectTalentData.Current.Fighters();
        if (HasStarted)
        {
            Playback.DealCells();
            Versus.Leave(Playback.ComBtnStart);
        }
    }

    internal static string HitPoints(float current, float full) => $"{(int)current}/{(int)full}";

    private static void ShowSlot(Node view, FakeCardEntity? fighter)
    {
        var (emptyMark, caption) = (view.Children[0], view.Child("Text"));
        (emptyMark.Active, caption.Active) = (fighter is null, fighter is not null);
        if (fighter is not null)
        {
            caption.Require<Label>().Text = CardLooks.Level(fighter.Lv);
            caption.Children[0].Require<Image>().ShowType(fighter.Info);
        }
    }

    private void Open(EnemyTeamRow team)
    {
        tweens.KillAll();
        StopAllRoutines();
        (l, R) = ([], team.Fighters());
        roleMsgs = R.ConvertAll(enemy => new RoleMsg(enemy.ID, enemy.Lv));

        var total = new TeamCard(R).HPMax;
        DiHpText.Text = HitPoints(total, total);
        for (var i = 0; i < DiRoleList.Count; i++)
        {
            DiRoleList[i].Node.Active = i < R.Count;
            ShowSlot(DiRoleList[i].Node, R.ElementAtOrDefault(i));
        }

        CardCombatCamera.Open(R);
        CardCombatCamera.Dizuo(true);
        ListCards();
        RefreshItem();
        Playback.Reset();
        Versus.Enter();
    }

    private void ListCards()
    {
        foreach (var card in CardDataModel.Current.GetAllCardList())
        {
            var cell = ShowCardList.Find(known => known.CardData == card);
            if (cell is null)
            {
                cell = cardItem.Create<CrewCardItem>(card, haveList);
                ShowCardList.Add(cell);
            }

            cell.Node.MoveToLastSibling();
        }
    }
}
