/*
 * Builds four dialogs about staffing: sending a manager to recruit, the recruits' arrival, having
 * no spare workers, and resignations. Build renders one picture of cheerful recruits and passes it
 * to the first two, while Resigned renders a gloomy group of its own. Each page method creates its
 * frame and widgets, then adds a component that receives the widgets by field; texts without
 * wording here, such as times and counts, are left for later.
 */
using CinderMill.Content.Goals;
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>The dialogs about recruiting, and about workers who are missing or have left.</summary>
public sealed class HiringPages : IContentModule
{
    /// <summary>
    /// Text number shared by the confirm buttons of Hiring and NobodyLeft, so both carry the same
    /// wording.
    /// </summary>
    private const int RecruitText = 101167;

    public void Build(ContentSet content)
    {
        var recruits = Group(FigureClips.Posing with { Arms = new(8, 150), Spread = new(2, 24) });
        content.AddPage(Hiring(content, recruits));
        content.AddPage(Recruited(content, recruits));
        content.AddPage(NobodyLeft(content));
        content.AddPage(Resigned(content));
    }

    /// <summary>Three workers side by side.</summary>
    private static Sprite Group(Stance stance, Traits traits = Traits.None)
    {
        Color[] shirts = [Palette.Teal, Palette.Orange, Palette.Violet];
        Model group = mesh =>
        {
            // The index gives the place in the row: side is -1, 0 or 1, so workers stand at x =
            // -0.72, 0 and 0.72, the outer two turned 14 degrees and the middle one 0.3 forward. A
            // fourth shirt would get side 2 and unbalance the group.
            foreach (var (index, shirt) in shirts.Index())
            {
                var outfit = Wardrobe.Worker(shirt, index + 1);
                // Adds the requested traits to the outfit's own with a bitwise or, so None changes
                // nothing and Frown keeps what the worker already had.
                var (side, person) = (index - 1, Figure.Still(outfit with { Traits = outfit.Traits | traits }, stance));
                mesh.Add(person, side * 0.72f, 0, side == 0 ? 0.3f : 0, yaw: side * 14);
            }
        };
        return Studio.Sprite(Shot.Of(group.Fine(), 720, 420) with { Yaw = 0, Pitch = 10 });
    }

    /// <summary>
    /// Puts a picture on a coloured tile at the top of a dialog. The tile is 320 high from
    /// Frame.Top, so callers place their next rows below that.
    /// </summary>
    private static Node AddScene(Node panel, Skin skin, Sprite picture)
    {
        var tile = panel.AddPlate("Scene", At.Band(Frame.Top, 320, Frame.Margin), Plate.Tile(skin, 36)).Node;
        tile.AddImage("Picture", At.Fill(10, 10, 10, 16), picture);
        return tile;
    }

    private static UIHireWorker Hiring(ContentSet content, Sprite recruits)
    {
        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(content, "Recruit workers", "招募工人", 1110, Skin.Orange);
        AddScene(panel, Skin.Sky, recruits);
        var style = TextStyle.OnPaper(42);
        // Initialisers run in the order written, so the slot, the two rows and the button join the
        // panel in this order. The rows start at 764 and 836 and are 60 high, leaving 12 between
        // them.
        return root.Add(new UIHireWorker
        {
            type = UIPageType.Gradation3,
            CLoseBtn = close,
            uIManagerChooiceItem = panel.AddManagerSlot(content, "Slot", 492),
            TimeText = panel.AddAmount("Time", At.Band(764, 60, margin: 60), "clock", style),
            PeopleText = panel.AddAmount("People", At.Band(836, 60, margin: 60), "worker", style),
            TrueBtn = panel.AddButton("Confirm", At.Bottom(0, 52, 440, 128)).Says(RecruitText),
        });
    }

    private static UIRecruitComplete Recruited(ContentSet content, Sprite recruits)
    {
        // Celebration supplies the root, title, stage and confirm button, so this page adds its
        // own content to the stage and hands the ready button to okBtn.
        var party = Celebration.Create(content, Skin.Orange);
        party.Title.Says(content, "Welcome aboard!", "欢迎加入！");
        // Shown at 720 by 420, the size it was rendered at, so it is not scaled. It ends at 210 +
        // 420 = 630, above the worker count at 690.
        party.Stage.AddImage("Recruits", At.Top(0, 210, 720, 420), recruits).Node.Bobs();
        return party.Root.Add(new UIRecruitComplete
        {
            type = UIPageType.Gradation4,
            zhaopinText = party.Stage.AddLabel("Workers", At.Band(690, 96, margin: 60), TextStyle.Bold(72)),
            book = party.Stage.AddAmount("Keys", At.Band(806, 84, margin: 200), "key", TextStyle.Bold(64)),
            okBtn = party.Confirm,
        });
    }

    private static UIHirePeopleCount NobodyLeft(ContentSet content)
    {
        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(
            content, "Short of hands", "人手不足", 740, Skin.Orange, Pages.DialogWidth);
        // The plate holds the large worker count, which is added in the initialiser below as a
        // child of the well, so it fills the plate and not the panel.
        var well = panel.AddPlate("Reserve", At.Band(Frame.Top, 220, Frame.Margin), Plate.Well).Node;
        panel.AddLabel("Advice", At.Band(396, 130, margin: 70), TextStyle.Body(36))
            .Says(content, "Nobody is waiting for work. Send a manager to recruit more.", "已经没有待岗的工人了，派主管去招募一些吧。");
        return root.Add(new UIHirePeopleCount
        {
            type = UIPageType.Gradation3,
            CloseBtn = close,
            WorkerCount = well.AddAmount("Count", At.Fill(30), "worker", TextStyle.OnPaper(120).In(Skin.Loss)),
            TrueBtn = panel.AddButton("Confirm", At.Bottom(0, 52, 440, 128)).Says(RecruitText),
        });
    }

    private static UIFirePeopleCount Resigned(ContentSet content)
    {
        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(content, "Resignations", "工人离职", 850, Skin.Red, Pages.DialogWidth);
        // Uses the same three workers with lowered heads and frowns, so this sprite cannot be
        // shared with the recruiting pages.
        AddScene(panel, Skin.Rose, Group(new Stance { Head = new(18, 0, 6), Squash = 0.05f }, Traits.Frown));
        panel.AddLabel("Advice", At.Band(572, 60, margin: 50), TextStyle.Body(34))
            .Says(content, "Fill their places to keep the lines moving.", "补上空缺，生产线才能继续运转。");
        // The count at 500 is 70 high and ends at 570, just above the advice at 572, so a taller
        // count needs the advice moved down.
        return root.Add(new UIFirePeopleCount
        {
            type = UIPageType.Gradation3,
            closeBtn = close,
            info = panel.AddLabel("Count", At.Band(500, 70, margin: 50), TextStyle.OnPaper(52)),
            btn = panel.AddButton("Staff", At.Bottom(0, 52, 440, 128)).Says(content, "See staff", "查看员工"),
        });
    }
}
