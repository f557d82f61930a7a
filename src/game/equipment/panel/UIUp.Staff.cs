using CinderMill.Game.Cameras;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Equipment;

// The workers tab and the storage manager's tab.
public partial class UIUp
{
    /// <summary>The workers tab.</summary>
    public Toggle Toggle2 = null!;

    /// <summary>The manager tab, which the player is not offered.</summary>
    public Toggle Toggle3 = null!;

    /// <summary>What the workers tab shows.</summary>
    public Node Show2 = null!;
    public Node ManagerPanel = null!;
    public UIManagerChooiceItem managerItem = null!;

    /// <summary>Shown only for rooms that employ anyone.</summary>
    public Node right = null!;
    public Label allWorkerCount = null!;
    public Slider allworkerSlider = null!;

    /// <summary>Opens the staff page.</summary>
    public Button managerBtn = null!;
    public Node workerRedPoint = null!;

    /// <summary>Points a player whose room stands idle to the workers tab.</summary>
    public Node Arrows = null!;
    public Node PeopleContent = null!;
    public ScrollView PeopleScrollView = null!;

    /// <summary>Says, in place of the places, why the room cannot be staffed yet.</summary>
    public Label NotReadyText = null!;

    private const int RoomNotReadyText = 100439;
    private const int StaffPageLockedText = 101692;
    private const int StaffPageRoom = 10006;

    private static readonly Vector3 StandOffset = new(1.116f, 0, -1.436f);

    private readonly List<peopleCell> places = [];

    /// <summary>Every worker cell made so far. Those that a room does not need are hidden.</summary>
    public IReadOnlyList<peopleCell> peopleCells => places;

    private int Capacity => BaseRoom.GetRoomAllWorkerCount();

    private int Placed => BaseRoom.GetCurrentWorkerCount();

    /// <summary>Goes to the workers tab, which says why while the room cannot use a worker yet.</summary>
    public void OnShow2Click()
    {
        Arrows.Active = false;
        ShowTab(Show2);
        PeopleScrollView.StopMovement();
        PeopleScrollView.Content.AnchoredPosition = Vector2.Zero;
        RefreshWorkers();
        Deselect();
        if (BaseRoom.CanProduction())
        {
            CameraMoveBase.self.WorekrTarget(BaseRoom.GetWorkerPos(1));
        }
    }

    /// <summary>Goes to the manager tab.</summary>
    public void OnShow3Click()
    {
        ShowTab(ManagerPanel);
        Deselect();
        var job = DataModelManager.Model<CardWorkDataModel>().StorageManager(BaseRoom);
        ShowManager(job is null ? null : DataModelManager.Model<CardDataModel>().GetCardDataById(job.cardID));
        CameraMoveBase.self.SetTarget(BaseRoom.zhantai ?? BaseRoom.Node, StandOffset, CloseUpSize);
    }

    /// <summary>Places a worker from the reserve in the room, unless it is full.</summary>
    public void OnHireBtnClick()
    {
        if (Placed < Capacity)
        {
            CameraMoveBase.self.WorekrTarget(WorkerManager.Self.Hire(BaseRoom.RoomId));
        }
    }

    public void OnmanagerBtnClick()
    {
        if (RoomManager.Instance.GetBaseRoom(StaffPageRoom) is { IsUnlocked: true })
        {
            ShowPage<UIRecruit>().ShowItemWithRoomID(BaseRoom.RoomId);
        }
        else
        {
            UITips.Toast(StaffPageLockedText);
        }
    }

    private void SetUpStaff()
    {
        OnChosen(Toggle2, OnShow2Click);
        OnChosen(Toggle3, OnShow3Click);
        managerBtn.Clicked += OnmanagerBtnClick;
        NotReadyText.Text = Texts.Get(RoomNotReadyText);
        RegistMessage(LocalMessageType.HireWorker, _ => RefreshWorkers());
        RegistMessage(LocalMessageType.FireWorker, _ => RefreshWorkers());
        RegistMessage(LocalMessageType.UIManagerView_DispatchManager, OnManagerPicked);
    }

    private void PrepareStaff()
    {
        right.Active = Capacity != 0;
        Toggle3.Node.Active = false;
        while (places.Count < Capacity)
        {
            var template = ABResourceManager.Instance.GetGameObject(nameof(UIUp), nameof(peopleCell));
            places.Add(template.Instantiate(PeopleContent).Require<peopleCell>());
        }

        RefreshWorkers();
    }

    // Each reason stands for as long as it holds: the room's missing machines in place of the places, and the
    // want of spare workers on each free place.
    private void RefreshWorkers()
    {
        if (!IsOpen)
        {
            return;
        }

        var isReady = BaseRoom.CanProduction();
        NotReadyText.Node.Active = !isReady;
        PeopleScrollView.Node.Active = isReady;
        var hasSpare = WorkerData.Current.GetWorkerNumber() > 0;
        for (var i = 0; i < places.Count; i++)
        {
            places[i].Node.Active = i < Capacity;
            places[i].Refrsh(i < Placed, hasSpare);
        }

        workerRedPoint.Active = isReady && Placed < Capacity;
        RefreshFreeWorker();
    }

    private void RefreshFreeWorker()
    {
        var placed = WorkerData.Current.GetAllRoomWorker();
        var all = placed + WorkerData.Current.GetWorkerNumber();
        (allworkerSlider.MinValue, allworkerSlider.MaxValue, allworkerSlider.Value) = (0, all, placed);
        allWorkerCount.Text = $"{placed}/{all}";
    }

    private void RefreshArrows() => Arrows.Active = Placed == 0 && Capacity > 0 && BaseRoom.CanProduction();

    private void ShowManager(CardDataEntity? card)
    {
        managerItem.mCardDataEntity = card;
        managerItem.Refresh(CardUseScene.Storage);
    }

    // The panel stays open under the staff page, whose picks are not meant for it.
    private void OnManagerPicked(NotificationMessage message)
    {
        if (IsOpen && GetPage<UIManagerView>()?.data is CardUseScene.Storage && message.obj is CardDataEntity card)
        {
            ShowManager(card);
            CardWorkController.Instance.AddStorageWork(card.id, BaseRoom);
        }
    }
}
