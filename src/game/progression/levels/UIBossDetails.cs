using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The player-level page: a strip of all levels, and the bonuses and rewards of the selected one.</summary>
public sealed class UIBossDetails : UIPage
{
    /// <summary>The distance between two entries of the strip.</summary>
    public const float StripStep = 165.7f;

    /// <summary>
    /// Where the origin of the panel in front comes to rest, measured from the parent of the panels' holder.
    /// </summary>
    public static readonly Vector2 PanelRest = new(-400, 181);

    private const int TopLevelText = 101848;
    private const int EntriesInView = 5;
    private const float PanelStep = 1100;
    private const float SlideSeconds = 0.5f;

    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public Button CloseBtn = null!;
    public LevelRewardCell reward1 = null!;
    public LevelRewardCell reward2 = null!;
    public Slider slider = null!;
    public Label SliderText = null!;

    /// <summary>
    /// The strip, with a <see cref="DetailsItem"/> for every level. It starts at its parent's origin.
    /// </summary>
    public Node LevelTipsParent = null!;

    /// <summary>The frame around the selected entry, and its red dot.</summary>
    public Node xuanzhong = null!;
    public Node Xuanzhongred = null!;

    /// <summary>The holder of the two panels, which take turns to show the selected level.</summary>
    public Node Message = null!;
    public List<Node> levels = [];

    private List<DetailsItem> Details = [];
    private int front;

    /// <summary>The selected level.</summary>
    public int statu { get; private set; } = 1;

    private static GameLevelData Player => DataModelManager.Model<GameLevelData>();

    public override void AwakeSelf()
    {
        LeftBtn.Clicked += () => NowStatic(statu - 1);
        RightBtn.Clicked += () => NowStatic(statu + 1);
        CloseBtn.Clicked += () => Close();
        reward1.GetBtn.Clicked += () => GetAward(1);
        reward2.GetBtn.Clicked += () => GetAward(2);
        Details = LevelTipsParent.GetAllInChildren<DetailsItem>();
        statu = Math.Min(Player.GameLevel(), GameLevelData.TopLevel);
    }

    public override void Refresh()
    {
        base.Refresh();
        var reached = Math.Min(Player.GameLevel(), GameLevelData.TopLevel);
        NowStatic(Enumerable.Range(1, reached).FirstOrDefault(LevelReward.AnyUnclaimed, reached));
        ShowRewards();
        slider.Value = Player.Progress;
        SliderText.Text = Player.IsAtTop
            ? Texts.Get(TopLevelText)
            : $"{Player.GameSuffer()}/{Player.GetNowLevelMaxSuffer()}";
    }

    /// <summary>Slides over to a level.</summary>
    public void NowStatic(int count)
    {
        if (count < 1 || count > GameLevelData.TopLevel)
        {
            return;
        }

        var entriesPassed = Math.Clamp(count - 1 - EntriesInView / 2, 0, Math.Max(0, Details.Count - EntriesInView));
        Slide(LevelTipsParent, -StripStep * entriesPassed);

        FillPanel(levels[front], statu);
        levels[1 - front].Active = count != statu;
        if (count != statu)
        {
            front = 1 - front;
            FillPanel(levels[front], count);
        }

        LeftBtn.Interactable = RightBtn.Interactable = xuanzhong.Active = false;
        Slide(Message, -PanelStep * (count - 1)).OnComplete(() => Select(count));
    }

    /// <summary>Claims the first or the second reward of the selected level.</summary>
    public void GetAward(int n)
    {
        var reward = new LevelReward(statu, n);
        if (statu > Player.GameLevel() || reward.IsClaimed)
        {
            return;
        }

        reward.Claim();
        ShowRewards();
        NotificationCenter.Post(LocalMessageType.ShowRedDot);
    }

    private static Tween Slide(Node node, float x)
    {
        Tween.KillAllOf(node);
        return node.MoveLocalTo(Axis.X, x, SlideSeconds);
    }

    private static void FillPanel(Node panel, int level)
    {
        panel.Active = true;
        panel.LocalPosition = new Vector3(PanelRest.X + PanelStep * (level - 1), PanelRest.Y, 0);
        var bonuses = GameLevelData.BonusesOf(LocalModelManager.Instance.Level_table[level]);
        foreach (var (line, bonus) in panel.GetAllInChildren<LevelItem>(includeInactive: true).Zip(bonuses))
        {
            line.Show(bonus.Type, bonus.Value);
        }
    }

    private static bool HasRewardWaiting(int level) => level <= Player.GameLevel() && LevelReward.AnyUnclaimed(level);

    private void Select(int level)
    {
        statu = level;
        xuanzhong.Position = Details[level - 1].Node.Position;
        LeftBtn.Interactable = RightBtn.Interactable = xuanzhong.Active = true;
        ShowRewards();
    }

    private void ShowRewards()
    {
        var reached = Player.GameLevel();
        reward1.Show(new LevelReward(statu, 1), statu <= reached);
        reward2.Show(new LevelReward(statu, 2), statu <= reached);
        Xuanzhongred.Active = HasRewardWaiting(statu);
        foreach (var (index, entry) in Details.Index())
        {
            entry.Show(isReached: index < reached, HasRewardWaiting(index + 1));
        }
    }
}
