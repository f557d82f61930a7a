using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Equipment;

/// <summary>Celebrates a new room's first production, and leads on to its milestone.</summary>
public class UIBuildingFinish : UIPage
{
    public Image icon = null!;
    public Label roomName = null!;
    public Button okbtn = null!;

    public int currentRoom { get; private set; }

    public override void AwakeSelf() => okbtn.Clicked += ShowMilestone;

    public override void Refresh()
    {
        base.Refresh();
        UIUp.Shown?.Close();
        Node.MoveToLastSibling();
    }

    public void OpenWithRoomID(int room)
    {
        currentRoom = room;
        var built = RoomManager.Instance[room];
        icon.Sprite = EquipmentLooks.PictureOf(built);
        roomName.Text = Texts.Get(built.room_Item.Name);
    }

    // The milestones open first, so that the player is not taken for back in the factory view for a moment, which
    // would let a guide begin over them.
    private void ShowMilestone()
    {
        var milestones = ShowPage<UIProductionProgress>();
        milestones.OpenWithTween(() => milestones.OpenWithRoomUnlock(currentRoom));
        Close();
    }
}
