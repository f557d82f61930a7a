/*
 * Builds and updates the statistics half of the staff page. CreateRows runs once, wiring the
 * toggles and making a row per room in one of two lists, and must come before Open, which returns
 * to the production list and refreshes the rows. PlanTextRefrsh rewrites only the totals above
 * them; it runs on a list change and when UIRecruit hears that worker counts changed.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Cards;

/// <summary>The staff page's figures: income, logs, workers, and a row for every room.</summary>
public sealed class StatisticsTab : Component
{
    private const int MaintenanceRoom = 10031;
    private const int FirstOakRoom = 10013;
    private const int FirstWalnutRoom = 10022;

    public Label MoneyText = null!;

    /// <summary>The logs of pine (songmu), oak (xiangmu) and walnut (hutaomu).</summary>
    public Label SongmuText = null!;
    public Label XiangmuText = null!;
    public Label HutaomuText = null!;

    /// <summary>The counters of oak and walnut, shown once their lines have begun.</summary>
    public Node wood2 = null!;
    public Node wood3 = null!;

    public Label manufacturingWorkerText = null!;
    public Image manfacturIcon = null!;
    public Label MaintenanceStaffText = null!;
    public Image maintebIcon = null!;
    public Color Green;
    public Color Red;

    /// <summary>The production rooms, and all the others.</summary>
    public Toggle toggle1 = null!;
    public ScrollView ProductionScrollView = null!;
    public Toggle toggle2 = null!;
    public ScrollView ScrollView = null!;

    /// <summary>
    /// Holds the rows of both lists together, in table order, so one pass refreshes the hidden list
    /// too.
    /// </summary>
    internal readonly List<RecutItem> rows = [];

    public void CreateRows()
    {
        // Both toggles lead to ShowList, which reads toggle1 alone, so it does not matter which of
        // them reports first.
        toggle1.Changed += _ => ShowList();
        toggle2.Changed += _ => ShowList();
        var template = ABResourceManager.Instance.GetGameObject(nameof(UIRecruit), nameof(RecutItem));
        foreach (var entry in LocalModelManager.Instance.Room_ItemTable.GetAllBeans())
        {
            // A table entry for which the manager has no room gets no row.
            if (RoomManager.Instance.GetBaseRoom(entry.Id) is { } room)
            {
                var list = room.IsProductionRoom() ? ProductionScrollView : ScrollView;
                rows.Add(template.Instantiate(list.Content.Node).Require<RecutItem>());
                rows[^1].Bind(room);
            }
        }
    }

    public void Open()
    {
        toggle1.IsOn = true;
        // Called outright so that the lists and totals are brought up to date even when toggle1
        // was already on.
        ShowList();
        rows.ForEach(row => row.Refrsh());
        // A room that is not found counts as not built, which leaves its counter hidden.
        wood2.Active = RoomManager.Instance.GetBaseRoom(FirstOakRoom).IsBuilt();
        wood3.Active = RoomManager.Instance.GetBaseRoom(FirstWalnutRoom).IsBuilt();
    }

    public void PlanTextRefrsh()
    {
        MoneyText.Text = "+" + FactoryIncome.GetStatisticsMoney().Text("0.0");
        SongmuText.Text = Logs(MaterialType.Mutou1);
        XiangmuText.Text = Logs(MaterialType.Mutou2);
        HutaomuText.Text = Logs(MaterialType.Mutou3);

        var workers = DataModelManager.Model<WorkerData>();
        var placed = workers.GetAllRoomWorker();
        // The second number is placed workers plus the reserve: 12 placed and 3 in reserve read
        // 12/15 in red, and the text turns green once the reserve is empty.
        ShowStaffing(manufacturingWorkerText, manfacturIcon, placed, placed + workers.GetWorkerNumber());
        if (RoomManager.Instance.GetBaseRoom(MaintenanceRoom) is { } shop)
        {
            // Here the second number is the room's capacity, not a head count. Without such a room
            // the label keeps its previous text.
            ShowStaffing(MaintenanceStaffText, maintebIcon, shop.GetCurrentWorkerCount(), shop.GetRoomAllWorkerCount());
        }
    }

    /// <summary>
    /// The enum's number serves as the key of the buy manager, and a missing manager counts as 0
    /// logs.
    /// </summary>
    private static string Logs(MaterialType type) =>
        (PurchaseRoomManager.self.GetCarBuyManager((int)type)?.mShelf.GetCount() ?? 0).Text();

    private void ShowList()
    {
        (ProductionScrollView.Node.Active, ScrollView.Node.Active) = (toggle1.IsOn, !toggle1.IsOn);
        PlanTextRefrsh();
    }

    private void ShowStaffing(Label label, Image light, int present, int possible)
    {
        label.Text = $"{present}/{possible}";
        // Equal numbers are green, 0/0 included.
        light.Color = present < possible ? Red : Green;
    }
}
