/*
 * Builds three pages for buying logs: the sheet with one row per kind of log, the dialog that
 * sends a manager on a trip, and the celebration when the logs arrive. The sheet is driven by the
 * Logs table, which sets its rows, their order and its height. Each row carries its three states
 * at once as boxes on the same spot, with only the free one visible at first. Names and
 * descriptions of the logs come from the material table, so its rows must exist before Build runs.
 */
using CinderMill.Content.Goals;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Cards;

/// <summary>The pages on which logs are bought.</summary>
public sealed class PurchasePages : IContentModule
{
    private const float RowHeight = 236;
    /// <summary>
    /// The distance from one row's top to the next, 236 + 16 = 252, so the second row starts at
    /// Frame.Top + 252.
    /// </summary>
    private const float RowPitch = RowHeight + 16;

    /// <summary>
    /// The Type is also the id of the log's row in the material table, so a new entry needs a
    /// matching material there.
    /// </summary>
    private static readonly (MaterialType Type, string Icon, Skin Skin)[] Logs =
    [
        (MaterialType.Mutou1, "log", Skin.Mint),
        (MaterialType.Mutou2, "log-oak", Skin.Butter),
        (MaterialType.Mutou3, "log-birch", Skin.Sky),
    ];

    public void Build(ContentSet content)
    {
        content.AddPage(Overview(content));
        content.AddPage(Assignment(content));
        content.AddPage(Delivery(content));
    }

    private static UIWorkerPurchaseI Overview(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        // Three rows take 3 * 252 = 756. The last row's gap of 16 and the extra 30 leave 46 free
        // below it.
        var (panel, title, close) = root.AddSheet(Frame.Top + Logs.Length * RowPitch + 30, Skin.Teal);
        title.Says(content, "Buy logs", "采购原木");
        // Created before the rows, because the loop adds each of them to its items.
        var page = root.Add(new UIWorkerPurchaseI { type = UIPageType.Gradation3, CloseBtn = close });
        foreach (var (index, (type, icon, skin)) in Logs.Index())
        {
            var row = panel.AddPlate(
                $"{type}", At.Band(Frame.Top + index * RowPitch, RowHeight, Frame.Margin), Plate.Card).Node;
            row.AddPlate("Tile", At.Left(18, -3, 196, 196), Plate.Tile(skin))
                .Node.AddIcon("Icon", At.Centre(0, -4, 140, 140), icon);
            page.items.Add(Row(content, row, type));
        }

        return page;
    }

    private static PurchaseIItem Row(ContentSet content, Node row, MaterialType type)
    {
        var material = content.Tables.Get<Materials_ItemTable>((int)type);
        // All three boxes cover the same area, so the two that are not free are hidden below.
        var (free, work, locked) = (State("Free"), State("Working"), State("Locked"));
        free.AddLabel("About", (0, 86, 460, 116), TextStyle.Body(33).Left().Top()).Says(material.Description);

        locked.AddLabel("Name", (0, 22, 560, 60), TextStyle.OnPaper().In(Skin.Caption).Left()).Says(material.Language);
        locked.AddLabel("Hint", (0, 86, 500, 116), TextStyle.Body(33).Left().Top())
            .Says(content, "Build this timber's saw room first.", "请先建造这种木材的锯木车间。");
        locked.AddIcon("Lock", At.Right(64, -4, 96, 96), "lock");

        work.AddLabel("Name", (116, 22, 350, 52), TextStyle.OnPaper(42).Left()).Says(material.Language);
        var (bar, count) = work.AddCountedBar("Progress", (0, 148, 466, 52), Skin.Green);
        // The initialiser runs from top to bottom, which fixes the order in which the remaining
        // children are added. Info gets no text here, while the names in the other two states are
        // set above.
        return row.Add(new PurchaseIItem
        {
            Type = type,
            FreeObj = free,
            WorkObj = work.Hidden(),
            LockObj = locked.Hidden(),
            Info = free.AddLabel("Name", (0, 22, 460, 60), TextStyle.OnPaper().Left()),
            CaigouBtn = free.AddButton("Buy", At.Right(0, -3, 224, 120)).Says(content, "Buy", "采购"),
            ManagerIcon = work.AddImage("Manager", (0, 26, 104, 104)),
            TimeText = work.AddAmount(
                "Time", (116, 80, 350, 48), "clock", TextStyle.OnPaper(38).In(Skin.Caption).Left()),
            WorkSlider = bar,
            CountText = count,
            cancelBtn = work.AddButton("Cancel", At.Right(0, -3, 224, 120), Skin.Red).Says(content, "Recall", "召回"),
        });

        // The left inset of 238 keeps each state clear of the tile, which ends at 18 + 196 = 214.
        Node State(string name) => row.AddBox(name, At.Fill(238, 0, 24, 0));
    }

    private static UIPurchaseAssign Assignment(ContentSet content)
    {
        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(content, "Buying trip", "外出采购", 960, Skin.Teal);
        var goods = panel.AddPlate("Goods", At.Band(Frame.Top, 236, Frame.Margin), Plate.Card).Node;
        var tile = goods.AddPlate("Tile", At.Left(22, -3, 204, 196), Plate.Tile(Skin.Mint)).Node;
        // Moved 30 to the right to make room for the clock on its left. The label spans -80 to 140
        // around the centre and the clock -144 to -88, so the pair together is nearly centred.
        var time = panel.AddLabel("Time", At.Top(30, 684, 220, 64), TextStyle.OnPaper(50));
        time.Node.AddIcon("Clock", At.Left(-64, 0, 56, 56), "clock");
        return root.Add(new UIPurchaseAssign
        {
            type = UIPageType.Gradation3,
            CloseBtn = close,
            Icon = tile.AddImage("Icon", At.Centre(0, -4, 140, 140)),
            Name = goods.AddLabel("Name", (250, 24, 600, 60), TextStyle.OnPaper(50).Left()),
            Message = goods.AddLabel("About", (250, 92, 610, 110), TextStyle.Body().Left().Top()),
            mUIManagerChooiceItem = panel.AddManagerSlot(content, "Slot", 408),
            TimeText = time,
            TrueBtn = panel.AddButton("Confirm", At.Bottom(0, 52, 440, 128)).Says(content, "Set off", "出发"),
        });
    }

    private static UIPurchaseComplete Delivery(ContentSet content)
    {
        // Supplies the root, title, stage and confirm button, so only the picture and the load are
        // added here.
        var party = Celebration.Create(content, Skin.Teal, height: 1000);
        party.Title.Says(content, "Logs delivered!", "原木运到了！");
        var icon = party.Stage.AddImage("Logs", Celebration.InSpotlight(320));
        icon.Node.Bobs();
        return party.Root.Add(new UIPurchaseComplete
        {
            // Above the layer that a starting guide closes.
            type = UIPageType.Gradation4,
            Icon = icon,
            zhaopinText = party.Stage.AddLabel("Load", At.Band(690, 100, margin: 60), TextStyle.Bold(72)),
            okBtn = party.Confirm,
        });
    }
}
