using CinderMill.Game.Cameras;

namespace CinderMill.Game.Equipment;

// The grid of equipment cells, and which of them is selected.
public partial class UIUp
{
    public const int Columns = 5;
    public const float CellHeight = 190;
    public const float RowSpacing = 15.28f;
    public const float TopInset = 6;
    public const float BottomInset = 25;

    /// <summary>Holds the cells and nothing else; it has the grid layout and is what the scroll view moves.</summary>
    public Node Content = null!;
    public ScrollView ScrollView = null!;

    /// <summary>The pattern of a cell.</summary>
    public UpItem UpItem = null!;

    private const float RowPitch = CellHeight + RowSpacing;

    private readonly List<UpItem> cells = [];

    /// <summary>Every cell made so far. Those that a room does not need are hidden.</summary>
    public IReadOnlyList<UpItem> UpItemList => cells;

    /// <summary>The selected item; null on the staff tabs.</summary>
    public ActorItem? actorItem { get; private set; }

    private IEnumerable<UpItem> ShownCells => cells.Where(cell => cell.Node.Active);

    /// <summary>How far the grid can scroll.</summary>
    private float ScrollLimit =>
        TopInset + RowPitch * RowsFor(ShownCells.Count()) - RowSpacing + BottomInset - ScrollView.Viewport.Size.Y;

    /// <summary>Opens the item's room, selects the item and scrolls to it.</summary>
    public void Tiaozhuan(ActorItem actor)
    {
        OpenUI(actor.baseRoom);
        NotificationCenter.Post(LocalMessageType.ActorItemMessageTask, this, actor);
        ScrollTo(CellHeight + RowPitch * RowNumber(actor) + TopInset + BottomInset - ScrollView.Viewport.Size.Y);
    }

    /// <summary>Scrolls the item's row to the top.</summary>
    public void Tiaozhuan1(ActorItem actor) => ScrollTo(RowPitch * (RowNumber(actor) - 1));

    /// <summary>Scrolls to the cell with an index.</summary>
    public void SelectItemByID(int id)
    {
        var row = id / Columns;
        ScrollTo(Math.Min(row * RowPitch + TopInset, ScrollLimit - (row > 0 ? RowSpacing + TopInset : 0)));
    }

    private static int RowsFor(int count) => (count + Columns - 1) / Columns;

    /// <summary>Counted from 1. The last two digits of an item's id are its place in the grid.</summary>
    private static int RowNumber(ActorItem item) => RowsFor(item.actorItemID % 100);

    private void SetUpGrid()
    {
        RegistMessage(LocalMessageType.ActorItemMessage, message => OnItemNamed(message, scroll: false));
        RegistMessage(LocalMessageType.ActorItemMessageTask, message => OnItemNamed(message, scroll: true));
    }

    private void OnItemNamed(NotificationMessage message, bool scroll)
    {
        if (!IsOpen || message.obj is not ActorItem item)
        {
            return;
        }

        Select(item);
        if (scroll && cells.FindIndex(cell => cell.actorItem == item) is var index and >= 0)
        {
            SelectItemByID(index);
        }
    }

    private void FillGrid()
    {
        var items = BaseRoom.actorItems;
        while (cells.Count < items.Count)
        {
            cells.Add(UpItem.Instantiate(Content));
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Show(items.ElementAtOrDefault(i));
        }

        ScrollTo(0);
    }

    private void ScrollTo(float height)
    {
        ScrollView.StopMovement();
        ScrollView.Content.AnchoredPosition = new Vector2(0, Math.Max(0, Math.Min(height, ScrollLimit)));
    }

    private void Select(ActorItem item)
    {
        Deselect();
        actorItem = item;
        item.ShowMaterial(null);
        var size = item.Furniture_Item.MainCameraSize;
        CameraMoveBase.self.SetTarget(item.Node, item.vector3, size == 0 ? CloseUpSize : size);
        foreach (var cell in ShownCells)
        {
            cell.RefreshUI();
        }

        timeDownStatic();
    }

    private void Deselect()
    {
        if (actorItem.Exists())
        {
            actorItem.HideMaterial();
        }

        actorItem = null;
    }
}
