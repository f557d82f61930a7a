/*
 * Builds one page with two views, Choose for picking the crew and Combat for the fight, which
 * starts hidden. Build creates UISelectTalent first, and the helpers fill its fields. The flash
 * line, the second versus badge and the header belong to the root, so they do not vanish with
 * either view. What moves in the fight gets empty marker boxes that hold its resting place and its
 * place offstage. The slots show the cameras of the battle set, matched by place number.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

/// <summary>
/// The battle page. The enemy has the red upper half and the crew the blue lower one, both while the crew is picked and
/// in the fight. Heights are measured down from the middle of the screen.
/// </summary>
public sealed class BattlePage : IContentModule
{
    /// <summary>Where the two halves of the selection view meet.</summary>
    private const float Meeting = -290;

    /// <summary>
    /// Five slots at this pitch have their centres from -416 to 416 and, at 210 wide, span 1042.
    /// Neighbours overlap by 2.
    /// </summary>
    private const float SlotPitch = 208;

    /// <summary>Beyond the edge of any window.</summary>
    private const float Offstage = 2400;

    /// <summary>Enemies fill their half from the middle outwards.</summary>
    private static readonly int[] EnemyColumns = [0, -1, 1, -2, 2];

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        var page = root.Add(new UISelectTalent { type = UIPageType.Gradation3, IsClose = false });
        page.BackgroundIcon = root.AddBackdrop(Skin.Navy with { Top = Skin.Ink }).Node;
        AddSelection(content, root, page);
        AddCombat(root, page);

        // The halves meet at this node's origin, while the line itself lies across the middle of the fight.
        const float LineHeight = 14;
        // A pivot counts in heights of the line, so it becomes 0.5 + 290 / 14, about 21.2, and the
        // line lies 290 below the node's origin. With the origin at Meeting, -290, the line falls
        // on 0, the middle of the screen.
        var line = At.Size(BattleArt.FieldWidth, LineHeight).PivotedAt(0.5f, 0.5f - Meeting / LineHeight);
        page.WhiteImage = root.AddImage("Flash", line, Art.Gradient(Color.White, Skin.Butter.Top));
        page.WhiteImage.Fill = FillKind.FromLeft;
        page.VsBackIcon = root.AddVersus("VersusInFight", At.Size(140, 105));

        // The box has the page's fixed size, so the bars and buttons keep to the page's corners in
        // a wider window.
        AddHeader(content, root.AddBox("Header", At.Size(Pages.Width, Pages.Height)), page);
        content.AddPage(page);
    }

    private static void AddHeader(ContentSet content, Node header, UISelectTalent page)
    {
        var legend = header.AddPlate("Legend", At.Top(0, 26, 500, 84), Plate.Flat(Skin.Shade)).Node;
        var cycle = legend.AddRow("Cycle", At.Fill(), spacing: 14);
        // The row reads as a chain in which each type beats the next, and Rock is repeated after
        // the loop to close it. This relies on the enum's values running in that order, starting
        // with Rock.
        foreach (var type in Enum.GetValues<Occupation>())
        {
            cycle.AddImage($"{type}", At.Size(60), CardPictures.TypeIcon(type, 60));
            cycle.AddIcon("Beats", At.Size(36), "right");
        }

        cycle.AddImage("Rock again", At.Size(60), CardPictures.TypeIcon(Occupation.Rock, 60));

        (page.Jislider, page.JiHpText) = header.AddCountedBar("CrewLife", (60, 132, 440, 58), Skin.Blue);
        (page.Dislider, page.DiHpText) = header.AddCountedBar("EnemyLife", At.TopRight(60, 132, 440, 58), Skin.Orange);
        header.AddIcon("Heart", At.Top(0, 128, 66, 66), "heart");
        page.BackBtn = header.AddButton("Retreat", (24, 22, 220, 92), Skin.Grey).Says(content, "Retreat", "撤退");
    }

    private static void AddSelection(ContentSet content, Node root, UISelectTalent page)
    {
        var view = page.Choose = root.AddBox("Choose", At.Fill());
        // Each half hangs on a box without size whose origin is the line where the halves meet.
        // The red field reaches 900 up from it and the blue one 1500 down, and signs and slots are
        // placed from it too, so moving the box moves the whole half.
        page.Red = view.AddBox("Red", At.Size(0));
        page.Red.AddField("Field", At.Bottom(0, 0, BattleArt.FieldWidth, 900), Skin.Red, isAbove: true);
        page.Bule = view.AddBox("Blue", At.Size(0));
        page.Bule.AddField("Field", At.Top(0, 0, BattleArt.FieldWidth, 1500), Skin.Blue, isAbove: false);
        page.Bule.AddColour("Line", At.Size(BattleArt.FieldWidth, 12), Color.White);

        page.signs.Add(page.Red.AddLabel("Sign", At.Centre(360, -38, 300, 56), TextStyle.Bold(44).Right())
            .Says(content, "Rivals", "对手").Node.FadesIn());
        page.signs.Add(page.Bule.AddLabel("Sign", At.Centre(-360, 42, 300, 56), TextStyle.Bold(44).Left())
            .Says(content, "Your crew", "我方队伍").Node.FadesIn());
        for (var i = 0; i < SelectTalentData.Slots; i++)
        {
            // Crew slots run from left to right in fighting order. For i = 3 the centre is (3 - 2)
            // * 208 = 208.
            page.crew.Add(page.Bule.AddBox($"Crew{i + 1}", At.Centre((i - 2) * SlotPitch, 220, 210, 280)).PopsIn());
            // Indexing by i finds the box just added, which holds as long as the list starts
            // empty.
            page.JIRoleList.Add(AddSlotView(page.crew[i], i));
            page.EnemyCrew.Add(
                page.Red.AddBox($"Enemy{i + 1}", At.Centre(EnemyColumns[i] * SlotPitch, -300, 210, 280)).PopsIn());
            // Enemy pictures follow the crew's: enemy 3 stands in column -2, at x = -416, and
            // shows place 5 + 3 = 8.
            page.DiRoleList.Add(AddSlotView(page.EnemyCrew[i], SelectTalentData.Slots + i));
        }

        page.Bg = view.AddBox("Bench", At.Fill()).Require<Box>();
        var panel = page.Bg.Node.AddPlate("Panel", At.Centre(0, 548, Pages.SheetWidth + 24, 790), Plate.Sheet).Node;
        panel.AddLabel("Hint", At.Band(20, 56, margin: 50), TextStyle.Body(34))
            .Says(content, "Pick up to five. They fight in this order.", "最多选择五人，按顺序轮流出场。");
        // The cells are about 183 wide, so five of them with four gaps of 12 need about 964. The
        // bottom inset of 178 clears the start button, which ends at 36 + 126 = 162.
        var list = panel.AddGridList(
            "Cards", At.Fill(20, 84, 20, 178), columns: 5, CardFaces.Size * 0.79f, spacing: 12);
        page.haveList = list.Content.Node;
        page.StartCombatBtn = panel.AddButton("Start", At.Bottom(0, 36, 460, 126), Skin.Gold);
        page.StartCombatBtn.AddPrice("swords").Says(content, "Fight!", "开战！");

        // An empty box that marks the height of the meeting line. The two halves themselves are
        // created at the middle of the view.
        page.Pos = view.AddBox("Meeting", At.Centre(0, Meeting, 0, 0));
        page.VSIcon = view.AddVersus("Versus", At.Size(110, 82));
        // This finds the label by the name that AddVersus gives it. The badge is 110 wide instead
        // of 140, and the text shrinks from 50 to 40 to suit.
        page.VSIcon.Child("Text").Require<Label>().FontSize = 40;
        page.CloseBtn = view.AddBox("Corner", At.Size(Pages.Width, Pages.Height))
            .AddCloseButton("Close", At.TopRight(24, 20, 96, 96));
    }

    private static CameraPicture AddSlotView(Node holder, int place)
    {
        var view = holder.AddBox("View", At.Fill());
        view.AddImage("Empty", At.Centre(0, 10, 96, 96), Icons.Silhouette("plus", 96, Color.White with { A = 0.3f }));
        // The caption is shifted right by 28 to make room for the type icon on its left. Together
        // they span -86 to 88, which is centred under the slot.
        var caption = view.AddLabel("Text", At.Bottom(28, -52, 120, 48), TextStyle.Bold(36).Left());
        caption.Node.AddImage("Type", At.Left(-54, 0, 46, 46));
        return view.Add(new CameraPicture { Picture = Stages.PlacePicture(place) });
    }

    private static void AddCombat(Node root, UISelectTalent page)
    {
        // The two fields fill -1300 to 0 and 0 to 1300, so in the fight the halves meet at the
        // middle and not at Meeting.
        const float Half = 1300;

        var view = page.Combat = root.AddBox("Combat", At.Fill()).Hidden();
        page.ComRed = view.AddField(
            "Red", At.Centre(0, -Half / 2, BattleArt.FieldWidth, Half), Skin.Red, isAbove: true);
        page.ComBule = view.AddField(
            "Blue", At.Centre(0, Half / 2, BattleArt.FieldWidth, Half), Skin.Blue, isAbove: false);
        page.PosLIst = view.AddBox("Marks", At.Size(0));
        // The marks share one name, so their order is what tells them apart. They come in pairs,
        // lower field then upper, at the fields' own centre heights of 650 and -650, shifted
        // sideways by 60 and then by 320 in opposite directions.
        foreach (var (x, y) in new[] { (60, Half), (-60, -Half), (320, Half), (-320, -Half) })
        {
            page.PosLIst.AddBox("Mark", At.Centre(x, y / 2, 0, 0));
        }

        (page.DILIst, page.DiLIstPos, page.DILIstpos1) = AddCells(view, "Enemies", -660, Offstage, Skin.Red);
        (page.JIList, page.JiLIstPos, page.JILIstPos1) = AddCells(view, "Crew", 700, -Offstage, Skin.Green);
        (page.Dirole, page.Dipos, page.DirolePos1) = AddFighter(view, "Enemy", side: 1, y: -262);
        (page.JIrole, page.JIpos, page.JIrolePos1) = AddFighter(view, "Fighter", side: -1, y: 310);
        (page.DiialogBox, page.DiRoleText) = AddSpeech(view, "EnemySpeech", side: 1, y: -370);
        (page.JIDialogBox, page.JIRoleText) = AddSpeech(view, "CrewSpeech", side: -1, y: 410);
        (page.DiRoleTypeIcon, page.DiATK) = AddBlow(view, "EnemyBlow", side: 1, y: -160, Skin.Violet);
        (page.JIRoleTypeIcon, page.JiATK) = AddBlow(view, "CrewBlow", side: -1, y: 180, Skin.Orange);
    }

    /// <summary>
    /// The row is created at the middle and not at y. The two marks returned with it hold the
    /// resting place and the place beyond the window's edge, from which the enemies come in on the
    /// right and the crew on the left.
    /// </summary>
    private static (Node Row, Node Place, Node Wings) AddCells(Node view, string name, float y, float from, Skin bar)
    {
        // The cells rest at a fixed height below the row's origin, and rise from there for their turn.
        const float Height = 220;
        // RestHeight is divided by Height because a pivot is a fraction of the row. A RestHeight
        // of -110, for instance, would give 0.5 + 0.5 = 1, an edge of the row.
        var row = view.AddRow(
            name, At.Size(Pages.Width, Height).PivotedAt(0.5f, 0.5f - SelectItem.RestHeight / Height));
        for (var i = 0; i < SelectTalentData.Slots; i++)
        {
            // SelectItem goes on last, when the parts it looks for are in the cell.
            row.AddFighterCell($"Cell{i + 1}", 164, bar, At.Foot(12, 28, margin: 16)).Add<SelectItem>();
        }

        return (row, Mark(view, name + "Rest", 0, y), Mark(view, name + "Wings", from, y));
    }

    /// <param name="side">1 is the right of the screen, and -1 the left.</param>
    private static (CameraPicture Role, Node Ring, Node Wings) AddFighter(Node view, string name, int side, float y)
    {
        view.AddRays(name + "Light", At.Centre(side * 280, y, 520, 520), Color.White with { A = 0.5f });
        // The role starts at the middle, while its light stays at the ring. It has no picture yet,
        // but its size is twice the 210 by 280 of a place's picture, so a figure keeps its
        // proportions.
        var role = view.AddBox(name, At.Size(420, 560)).Add<CameraPicture>();
        return (role, Mark(view, name + "Ring", side * 280, y), Mark(view, name + "Wings", side * Offstage, y));
    }

    private static (Node Bubble, Label Line) AddSpeech(Node view, string name, int side, float y)
    {
        // The bubble lies on the other side of the screen from its speaker. Its half width is 280,
        // so the tail at 287 pokes out of the edge nearest the speaker, and turning it by side *
        // 90 makes it point that way.
        var bubble = view.AddBubble(name, At.Centre(-side * 210, y, 560, 170)).Node.PopsIn();
        var tail = bubble.Child("Tail");
        At.Centre(side * 287, 0, 40, 30).Place(tail.Require<Box>());
        tail.LocalEuler = new Vector3(0, 0, side * 90);
        tail.Require<Image>().Sprite = Art.Tail(Skin.Paper.Bottom);
        return (bubble, bubble.AddLabel("Line", At.Fill(30, 14, 30, 22), TextStyle.OnPaper(46).Wrapped()));
    }

    private static (Image Type, Label Damage) AddBlow(Node view, string name, int side, float y, Skin skin)
    {
        // The blow lands across from the fighter who deals it: for the enemy, side 1, the burst is
        // at x = -300 and the type icon at -60. The damage label is a child of the burst and goes
        // where it goes.
        var burst = view.AddImage(name, At.Centre(-side * 300, y, 280, 210), BattleArt.Burst(skin));
        burst.Fill = FillKind.Clockwise;
        return (
            view.AddImage(name + "Type", At.Centre(-side * 60, y, 130, 130)),
            burst.Node.AddLabel("Damage", At.Size(190, 90), TextStyle.Bold(72)));
    }

    /// <summary>
    /// A mark has no size and draws nothing; it just keeps a position in the view's own
    /// coordinates, with y counted downwards.
    /// </summary>
    private static Node Mark(Node view, string name, float x, float y) => view.AddBox(name, At.Centre(x, y, 0, 0));
}
