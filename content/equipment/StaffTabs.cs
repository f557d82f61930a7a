/*
 * Adds the worker tab and the manager tab to a room's page, writing their parts into the same UIUp
 * that RoomPanel fills. Add lays out tabs and boxes, AddTotals makes the strip above the worker
 * list, and Place makes the row piece, which goes into the page's bundle and not into the list.
 * The two tabs share one position, and the manager's starts hidden.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Equipment;

/// <summary>The room panel's tabs for its workers and for its storage manager.</summary>
internal static class StaffTabs
{
    /// <summary>The tutorial scrolls the list by 447 to get past two rows.</summary>
    private const float RowPitch = 447f / 2;
    /// <summary>
    /// Taken off the row's height and given back as the list's gap: 209.5 + 14 = 223.5 per row, so
    /// two rows scroll by exactly 447. Changing it leaves the pitch alone.
    /// </summary>
    private const float RowSpacing = 14;

    public static void Add(UIUp page, Node panel, ContentSet content)
    {
        var rightTab = At.TopRight(Frame.Margin, Frame.Top, 478, 92);
        page.Toggle2 = panel.AddTab("WorkersTab", rightTab, "worker").Says(content, "Workers", "工人");
        // The badge and the hint arrow hang on this node, so hiding the tab hides them too.
        page.right = page.Toggle2.Node;
        page.workerRedPoint = page.right.AddBadge("Vacancy", size: 46);
        page.Arrows = page.right.AddIcon("Hint", At.Left(22, -6, 60, 60), "right").Node.Pulses(0.25f).Hidden();
        page.Show2 = panel.AddBox("Workers", RoomPanel.Contents).Hidden();
        AddTotals(page, content);
        // The top inset of 122 clears the totals card, which is 106 high, by 16. The "NotReady"
        // text fills the same height, as a replacement for the list.
        page.PeopleScrollView = page.Show2.AddList("Places", At.Fill(0, 122, 0, 6), RowSpacing);
        page.PeopleContent = page.PeopleScrollView.Content.Node;
        page.NotReadyText = page.Show2.AddLabel("NotReady", At.Fill(60, 122, 60, 6), TextStyle.OnPaper(40).Wrapped())
            .Hidden();
        content.Bundle(nameof(UIUp)).Add(Place(content));

        page.Toggle3 = panel.AddTab("ManagerTab", rightTab, "cards").Says(content, "Manager", "主管").Hidden();
        page.ManagerPanel = panel.AddBox("Manager", RoomPanel.Contents).Hidden();
        page.managerItem = page.ManagerPanel.AddManagerSlot(content, "Slot", y: 0, margin: 0);
    }

    private static void AddTotals(UIUp page, ContentSet content)
    {
        // AddTotals builds into Show2, so that box must be set before the call.
        var card = page.Show2.AddPlate("Totals", (0, 0, 676, 106), Plate.Card).Node;
        card.AddLabel("Caption", At.Left(30, -3, 270, 60), TextStyle.OnPaper(36).Left())
            .Says(content, "Whole workforce", "全厂在岗工人");
        page.allworkerSlider = card.AddBar("Bar", At.Right(26, -3, 334, 46), Skin.Blue);
        page.allWorkerCount = page.allworkerSlider.Node.AddLabel("Count", At.Fill(), TextStyle.Bold(30));
        page.managerBtn = page.Show2.AddButton("Recruit", At.TopRight(0, 0, 280, 104), Skin.Gold)
            .Says(content, "Recruit", "招募");
    }

    private static Node Place(ContentSet content)
    {
        var row = Pages.Piece(nameof(peopleCell), 920, RowPitch - RowSpacing);
        // Rendered once and used by both looks: in full colour when filled, and as ink at a
        // quarter opacity when vacant.
        var portrait = Studio.Sprite(Figure.Portrait(Wardrobe.Sawyer));
        row.AddPlate("Card", At.Fill(), Plate.Card);
        // In a row of 920 the button starts at 920 - 26 - 250 = 644, which leaves 20 after the
        // texts, as they end at 214 + 410 = 624.
        var button = At.Right(26, -3, 250, 116);

        var filled = Look("Filled", Skin.Mint, Color.White);
        Title(filled).Says(content, "On the job", "工作中");
        Note(filled).Says(content, "This worker keeps the room running.", "这位工人正让房间运转。");
        filled.AddIcon("Check", At.Right(108, -3, 86, 86), "check");

        var free = Look("Free", Skin.Sand, Skin.Ink with { A = 0.25f });
        Title(free).Says(content, "Vacant", "空缺");
        var note = Note(free).Says(content, "Send in one of your spare workers.", "安排一位空闲的工人上岗。");
        var hire = free.AddButton("HireBtn", button).Says(content, "Hire", "雇用");
        // Both looks fill the row, so one is shown at a time, and the row starts vacant. The cell
        // gets the vacant look's note, since the filled one's text is fixed.
        return row.Add(new peopleCell { HireObj = filled.Hidden(), lack = free, HireBtn = hire, Note = note }).Node;

        Node Look(string name, Skin ground, Color tint)
        {
            var look = row.AddBox(name, At.Fill());
            look.AddPlate("Tile", (15, 15, 174, 174), Plate.Tile(ground)).Node
                .AddImage("Portrait", At.Fill(8, 8, 8, 8), portrait, tint);
            return look;
        }

        static Label Title(Node look) => look.AddLabel("Title", (214, 30, 410, 60), TextStyle.OnPaper(48).Left());

        static Label Note(Node look) => look.AddLabel("Note", (214, 96, 410, 88), TextStyle.Body(33).Left().Top());
    }
}
