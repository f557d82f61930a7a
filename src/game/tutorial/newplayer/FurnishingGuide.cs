using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tutorial;

/// <summary>A guide that gives a room's items a free star each.</summary>
public abstract class FurnishingGuide(GuideType type, int roomId) : GuideBase(type)
{
    protected const int FurnishText = 101858;

    protected static UIUp Panel => Page<UIUp>()!;

    /// <summary>The panel prices its button whenever it redraws, so this comes after every redraw.</summary>
    protected static void OfferForFree()
    {
        Panel.UpBtn.Interactable = true;
        Panel.lvup.Active = false;
        Panel.Freetext.Active = true;
    }

    protected ActorItem Item(int index) => GuideRooms.Get(roomId).actorItems[index];

    protected void OpenRoom() => VisitAndTap(GuideRooms.Get(roomId).Node, () => GuideRooms.OpenPanel(roomId));

    protected void Select(int index) => NotificationCenter.Post(LocalMessageType.ActorItemMessage, this, Item(index));

    protected void Raise(int index, Action? afterwards = null)
    {
        UIPage.ShowPage<UIUp>();
        OfferForFree();
        Hand(() => Panel.UpBtn, _ =>
        {
            Item(index).OnLevelUp();
            Panel.Freetext.Active = false;
            afterwards?.Invoke();
        });
    }
}
