using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>Hands out bubbles. One that is hidden is free for the next request of its kind.</summary>
public sealed class ContentManager : Singleton<ContentManager>
{
    private readonly List<ContentBase> mContents = [];

    /// <summary>The name of a kind's template in the bundle of <see cref="UIContentInfo"/>.</summary>
    public static string TemplateOf(IconType type) => type switch
    {
        IconType.car => "CarContentInfo",
        IconType.CountDownWork or IconType.CountDown => "CountDownInfo",
        IconType.WorkerInfo => "WorkerContentInfo",
        IconType.MoneyContentInfo => "MoneyContentInfo",
        IconType.CarBuyContentInfo => "CarbuyContentInfo",
        IconType.Biaoqing => "BiaoqingContentInfo",
        IconType.Star => "StarContentInfo",
        IconType.UIFireSlider => "UIFireSlider",
        IconType.ManagerInfo => "ManagerInfo",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no bubble of this kind."),
    };

    /// <summary>What <paramref name="duration"/> and <paramref name="value"/> mean is up to the kind.</summary>
    public ContentBase ShowTips(Node target, IconType type, float duration = -1, float value = 0)
    {
        var bubble = mContents.Find(pooled => pooled.mIconType == type && !pooled.isShow && pooled.Exists());
        if (bubble is null)
        {
            bubble = CreateContentBase(type);
            mContents.Add(bubble);
        }

        bubble.Show(target, duration, value);
        return bubble;
    }

    /// <summary>Plays the expression of a row of the expression table.</summary>
    public ContentBase ShowBiaoQing(Node target, int id) => ShowTips(target, IconType.Biaoqing, id);

    protected override void Created()
    {
        base.Created();
        NotificationCenter.self.AddObserver(this, LocalMessageType.LeaveSence, _ => DestroyBubbles());
        NotificationCenter.self.AddObserver(this, LocalMessageType.EnterSence, _ => UIPage.ShowPage<UIContentInfo>());
    }

    private static ContentBase CreateContentBase(IconType type)
    {
        var template = ABResourceManager.Instance.GetGameObject(nameof(UIContentInfo), TemplateOf(type));
        var bubble = template.Instantiate(UIContentInfo.Shown.Node).Require<ContentBase>();
        bubble.mIconType = type;
        return bubble;
    }

    private void DestroyBubbles()
    {
        mContents.ForEach(bubble => bubble.Node.Destroy());
        mContents.Clear();
    }
}
