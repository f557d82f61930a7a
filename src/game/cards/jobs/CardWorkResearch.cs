/*
 * Runs one research job from start to the tech's new level. Init starts it, each Working call
 * passes the seconds left to the menu and to the tech's node if the tree is on screen, and WorkEnd
 * raises the level and reports the result.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Cards;

/// <summary>Raises a tech by one level.</summary>
public sealed class CardWorkResearch : CardWorkBase
{
    private int TechId => Item.Field(1).ToInt();

    /// <summary>The tech's node, while the tree is on screen.</summary>
    private KejishuItem? mItem => UIPage.IsPageShow<UIKejishuView>()
        ? UIPage.GetPage<UIKejishuView>()!.AllKejishuItems.Find(node => node.mKejiEntity.Id == TechId)
        : null;

    public override CardWorkType GetWorkType() => CardWorkType.Research;

    public override void Init(CardWorkMsgItem item)
    {
        base.Init(item);
        StartWork();
    }

    public override void StartWork()
    {
        base.StartWork();
        UIPage.GetPage<UIMenu>()?.ResarchRefresh(SecondsLeft);
    }

    public override void Working()
    {
        if (IsDue)
        {
            WorkEnd();
            return;
        }

        mItem?.UnlockingKeji(SecondsLeft);
        UIPage.GetPage<UIMenu>()?.ResarchRefresh(SecondsLeft);
    }

    public override void WorkEnd()
    {
        // The level rises before node.Refresh below, so the node redraws with the new level.
        DataModelManager.Model<KejishuData>().AddKejiLevel(TechId);

        var menu = UIPage.GetPage<UIMenu>();
        menu?.ResarchRefresh(0);
        if (mItem is { } node)
        {
            node.UnlockingKeji(0);
            node.Refresh();
            TapPages.Show<UIKejishuComplete>(data: Item);
        }
        else
        {
            // With the tree off screen no completion page opens here; the finished job is handed
            // to the menu instead.
            menu?.mCardWorkMsgItem = Item;
        }

        base.WorkEnd();
    }
}
