/*
 * Draws a tech's node on the tree and answers taps on it. UIKejishuView creates the node, places
 * it, calls SetData and, once the whole tree stands, DrawLine. Refresh then takes lock, level and
 * tick from KejishuData and the entity. The entity is held by reference, so a raised level shows
 * at the next Refresh.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>One tech on the tree page. Its origin is the middle of its top edge.</summary>
public sealed class KejishuItem : UiComponent
{
    public const float Height = 325;

    private const int BusyText = 100597;
    private const int LockedText = 100598;
    private const float LineWidth = 8;

    public Button Button = null!;
    public Image Icon = null!;

    /// <summary>The level.</summary>
    public Label mProgressText = null!;

    /// <summary>The countdown, and the plate it stands on.</summary>
    public Label mLoadingText = null!;
    public Node mLoadingProgress = null!;
    public Node mLock = null!;

    /// <summary>The tick of a complete tech.</summary>
    public Node mGou = null!;

    /// <summary>The lines to the prerequisites. Each stands on the origin and points up until it is turned.</summary>
    public Box mLine = null!;
    public Box mLine1 = null!;
    public Box mLine2 = null!;

    public KejiEntity mKejiEntity { get; private set; } = null!;

    private static KejishuData Techs => DataModelManager.Model<KejishuData>();

    public void SetData(KejiEntity entity)
    {
        mKejiEntity = entity;
        Icon.ShowPicture(Pictures.Techs, entity.Id);
    }

    public void Refresh()
    {
        mLock.Active = Techs.IsUnLock(mKejiEntity.Id) == KejiState.Lock;
        mGou.Active = mKejiEntity.IsComplete();
        mProgressText.Node.Active = !mKejiEntity.IsComplete();
        mProgressText.Text = $"{mKejiEntity.Lv}/{mKejiEntity.GetKejishuInfo().Max_lv}";
        // Zero hides the countdown until UnlockingKeji is called again with the seconds left.
        UnlockingKeji(0);
    }

    /// <summary>Shows the seconds left of this tech's research; 0 hides the countdown.</summary>
    public void UnlockingKeji(int second)
    {
        mLoadingProgress.Active = second != 0;
        mLoadingText.Text = TimeTools.SecToHMS(second);
        // The dialog repeats the countdown only while it is open for this same entity; otherwise
        // it would show another tech's time.
        if (UIPage.GetPage<UIKejishuAssign>() is { Node.Active: true } dialog && dialog.mKejiEntity == mKejiEntity)
        {
            dialog.UnlockingKeji(second);
        }
    }

    public void OnClickKeji()
    {
        // Asked before the lock, because a running research of any tech blocks this one too. A
        // complete tech passes both tests and still opens the dialog, which then disables its
        // buttons.
        if (Techs.HasUnlockKeji())
        {
            UITips.Toast(BusyText);
        }
        else if (Techs.IsUnLock(mKejiEntity.Id) == KejiState.Lock)
        {
            UITips.Toast(LockedText);
        }
        else
        {
            UIPage.ShowPage<UIKejishuAssign>(mKejiEntity);
        }
    }

    /// <summary>
    /// Needs the prerequisites' nodes placed and listed on the page, since their positions give the
    /// lines' length and angle.
    /// </summary>
    public void DrawLine()
    {
        var prerequisites = GetRelyItems();
        foreach (var (index, line) in new[] { mLine, mLine1, mLine2 }.Index())
        {
            line.Node.Active = index < prerequisites.Count;
            if (line.Node.Active)
            {
                var way = Box.AnchoredPosition - prerequisites[index].GetBottomPos();
                line.Size = new Vector2(LineWidth, way.Length());
                // The line points up at rest, so 90 plus the angle of way turns it against way,
                // towards the prerequisite. With the prerequisite 100 straight above, way is (0,
                // -100), its angle is -90 and the turn is 0.
                line.Node.LocalEuler = new Vector3(0, 0, 90 + float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
            }
        }
    }

    /// <summary>
    /// Keeps the order of the prerequisites. An id without a node on the page adds nothing.
    /// </summary>
    public List<KejishuItem> GetRelyItems()
    {
        var all = UIPage.GetPage<UIKejishuView>()!.AllKejishuItems;
        return [.. mKejiEntity.Prerequisites().SelectMany(id => all.Where(item => item.mKejiEntity.Id == id))];
    }

    public Vector2 GetBottomPos() => Box.AnchoredPosition - new Vector2(0, Height);

    protected override void Created() => Button.Clicked += OnClickKeji;
}
