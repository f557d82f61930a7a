using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>A room's row on the staff tab: its workers, and the button that adds one from the reserve.</summary>
public sealed class RecruitItem : Component
{
    public const string PictureBundle = "uirecruit_texture";

    /// <summary>The workers tab's words for a room that is built but still lacks machines.</summary>
    private const int RoomNotReadyText = 100439;

    public Label Head = null!;
    public Label Message = null!;
    public Image Icon = null!;
    public Label ScheduleText = null!;
    public Slider slider = null!;
    public Button HireBtn = null!;

    /// <summary>Covers the button while it cannot be pressed.</summary>
    public Node HireGray = null!;

    /// <summary>The marks of a room that is short of workers.</summary>
    public Node RedBack = null!;
    public Node RedDot = null!;

    public Node LockMask = null!;

    internal BaseRoom Room { get; private set; } = null!;

    internal int index { get; private set; }

    public void GetID(BaseRoom room, int position)
    {
        (Room, index) = (room, position);
        Head.Text = Texts.Get(room.room_Item.Name);
        Icon.Sprite = ABResourceManager.Instance.GetSprite(PictureBundle, room.RoomId.Text());
    }

    public void Refresh()
    {
        var (workers, capacity) = (Room.GetCurrentWorkerCount(), Room.GetRoomAllWorkerCount());
        ScheduleText.Text = $"{workers}/{capacity}";
        slider.Value = (float)workers / capacity;
        LockMask.Active = !Room.IsBuilt();
        RedBack.Active = RedDot.Active = HireBtn.Interactable = IsUnder();
        HireGray.Active = !HireBtn.Interactable;

        // As on the workers tab, a built room that takes no worker yet says why for as long as that holds.
        var lacksMachines = Room.IsBuilt() && !Room.CanProduction();
        Message.Text = Texts.Get(lacksMachines ? RoomNotReadyText : Room.room_Item.Function_id);
    }

    /// <summary>Whether the room could use another worker.</summary>
    public bool IsUnder() => Room.GetCurrentWorkerCount() < Room.GetRoomAllWorkerCount() && Room.CanProduction();

    /// <summary>The hire (guyong) button.</summary>
    public void GuyongClick()
    {
        if (DataModelManager.Model<WorkerData>().GetWorkerNumber() <= 0)
        {
            TapPages.Show<UIHirePeopleCount>();
            return;
        }

        WorkerManager.Self.Hire(Room.RoomId);
        Refresh();
    }

    protected override void Created() => HireBtn.Clicked += GuyongClick;
}
