using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Game.Equipment;

/// <summary>One condition for building a room: another room, or a piece of research.</summary>
public class UIBuildingItem : BehaviourBase
{
    public const int RoomCondition = 1;
    public const int TechCondition = 2;

    public Label title = null!;

    /// <summary>Shown when the condition is met.</summary>
    public Image stateImage1 = null!;

    /// <summary>Shown when it is not.</summary>
    public Image stateImage2 = null!;
    public Button? goBtn;

    private int unlockType;
    private int value;

    public bool canBuild { get; private set; }

    /// <summary>Shows a room's two conditions.</summary>
    public static void ShowConditions(BaseRoom room, UIBuildingItem roomRow, UIBuildingItem techRow)
    {
        roomRow.RefreshUI(RoomCondition, room.room_Item.Unlock_type.ToInt());
        techRow.RefreshUI(TechCondition, room.room_Item.Unlock_type2.ToInt());
    }

    /// <param name="value">The id of the room or the research; 0 is no condition and hides the row.</param>
    public void RefreshUI(int unlockType, int value)
    {
        (this.unlockType, this.value) = (unlockType, value);
        Node.Active = value != 0;
        if (value == 0)
        {
            canBuild = true;
            return;
        }

        if (unlockType == RoomCondition)
        {
            var room = RoomManager.Instance[value];
            Show(Texts.Get(room.room_Item.Name), room.IsUnlocked);
        }
        else
        {
            var research = DataModelManager.Model<KejishuData>();
            Show(research.GetTitle(value), research.IsUnLock(value) == KejiState.UnlockComplete);
        }
    }

    protected override void Created() => goBtn?.Clicked += Go;

    private void Show(string name, bool isMet)
    {
        title.Text = name;
        canBuild = stateImage1.Node.Active = isMet;
        stateImage2.Node.Active = !isMet;
    }

    private void Go()
    {
        var page = Node.GetInParents<UIPage>()!;
        if (unlockType == RoomCondition)
        {
            page.Close();
            RoomManager.Instance[value].OpenUI();
        }
        else
        {
            UIPage.ShowPage<UIKejishuView>();
            page.Close();
        }
    }
}
