/*
 * Builds the dialog that lists the builders, and a page without content of its own for the dials
 * shown over equipment. Each builder's row holds the parts for all its states at once: three faces
 * on one button, three pictures on one tile, and a status text where the progress bar and job go.
 * All of them are handed to a UIBuildWorkerItem, and none is hidden here. The dial is a template
 * in the bundle of UItimeDownManager, separate from that page.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Equipment;

/// <summary>The list of builders, and the dials that hang over the equipment they work on.</summary>
public sealed class BuilderPages : IContentModule
{
    private const int Rows = 3;
    private const float RowHeight = 210;
    private const float RowPitch = RowHeight + 16;

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddShade();
        // Three rows take 3 * 226 = 678, and the last gap of 16 plus 30 leaves 46 below them.
        var (panel, title, close) = root.AddDialog(Frame.Top + Rows * RowPitch + 30, width: Pages.SheetWidth);
        title.Says(content, "Builders", "建筑工");
        // The spread runs through the slots at once and in order, so Games[0] is slot 1.
        content.AddPage(root.Add(new UIBuildWorker
        {
            type = UIPageType.Gradation3,
            CloseBtn = close,
            Games = [.. Enumerable.Range(1, Rows).Select(slot => AddRow(panel, slot, content))],
        }));

        // This page has neither a shade nor a close button, and is marked as permanent.
        var overlays = new UItimeDownManager { type = UIPageType.Gradation1, IsClose = false, isPermanent = true };
        content.AddPage(Pages.Root().Add(overlays));
        content.Bundle(nameof(UItimeDownManager)).Add(Dial());
    }

    private static UIBuildWorkerItem AddRow(Node panel, int slot, ContentSet content)
    {
        // Slots count from 1, so slot 1 sits at Frame.Top and slot 3 at Frame.Top + 452.
        var place = At.Band(Frame.Top + (slot - 1) * RowPitch, RowHeight, Frame.Margin);
        var row = panel.AddPlate($"Builder{slot}", place, Plate.Card).Node;
        var tile = row.AddPlate("Tile", (15, 15, 174, 174), Plate.Tile(Skin.Sky)).Node;
        var idle = tile.AddPlate("Idle", At.Fill(), Plate.Tile(Skin.Sand)).Node;
        var button = row.AddHitArea("Action", At.Right(22, -3, 250, 142));
        button.Squash = 0.06f;

        var busy = Face("Busy", Skin.Gold);
        busy.AddLabel("Heading", At.Band(14, 46, margin: 18), TextStyle.Bold()).Says(content, "Finish now", "立即完成");
        var free = Face("Free", Skin.Green);
        free.AddLabel("Text", At.Fill(18, 4, 18, 16), TextStyle.Bold(48)).Says(content, "Build", "建造");
        var locked = Face("Locked", Skin.Blue);

        // The job's description lies under its bar, and so comes and goes with it.
        var bar = row.AddBar("Progress", (212, 132, 460, 46), Skin.Green);
        return row.Add(new UIBuildWorkerItem
        {
            ID = slot,
            Btn = button,
            BackGround = idle,
            worker = tile.AddImage("Builder", At.Fill(8), Studio.Sprite(Figure.Portrait(Wardrobe.Builder))).Node,
            addicon = tile.AddIcon("Add", At.Size(96), "hammer").Node,
            lockicon = tile.AddIcon("Lock", At.Size(96), "lock").Node,
            info = row.AddLabel("Status", (212, 24, 460, 154), TextStyle.Body(36).Left())
                .Says(content, "Waiting for a job", "正在等待任务"),
            slider = bar,
            Message = bar.Node.AddLabel("Job", (0, -110, 460, 100), TextStyle.Body(35).Left()),
            time = bar.Node.AddLabel("Time", At.Fill(), TextStyle.Bold(30)),
            SpeedUp = busy,
            DiamondText = busy.AddAmount("Price", At.Fill(18, 56, 18, 22), "diamond", TextStyle.Bold(48)),
            BuildState = free,
            UnlockState = locked,
            HireText = locked.AddLabel("Rent", At.Fill(18, 10, 18, 22), TextStyle.Bold(30).Wrapped()),
        });

        // Each face fills the whole button, so the one on top decides what the button seems to do.
        Node Face(string name, Skin skin) => button.Node.AddPlate(name, At.Fill(), Plate.Button(skin)).Node;
    }

    private static Node Dial()
    {
        // The name comes from UItimeDownManager itself, so the template and the code that refers
        // to it by that constant stay in step.
        var dial = Pages.Piece(UItimeDownManager.OverlayTemplate, 84, 84);
        dial.Add(new UItimeDownitem { UIMask = dial.AddDial("Dial", At.Fill()) });
        dial.AddIcon("Hammer", At.Size(40), "hammer").Node.Sways(20);
        return dial;
    }
}
