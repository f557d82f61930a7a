/*
 * Adds the card widgets that several pages need, as extension methods on the parent node. Each one
 * builds its child nodes and returns the component or controls that the page's own code then
 * fills. AddManagerSlot is the largest and uses AddSkillIcons and AddStarImages for its parts. The
 * last two serve pages in general: a bar with a text on it and a dialog with its title.
 */
using CinderMill.Game.Cards;

namespace CinderMill.Content;

/// <summary>The parts that pages showing a card share.</summary>
public static class CardWidgets
{
    public const float SlotHeight = 250;

    /// <summary>Five stars as high as their row.</summary>
    public static StarList AddStarList(this Node parent, string name, At at, Color unlit)
    {
        var row = parent.AddRow(name, at);
        // The row's height sets everything else: a row 40 high gets stars of 40 by 40 with gaps of
        // 5.
        var side = row.Require<Box>().Size.Y;
        row.Require<StackLayout>().Spacing = side / 8;
        for (var i = 0; i < CardDataModel.TopStar; i++)
        {
            // The unlit star is always there as the base, and the lit one lies over it as a child
            // that fills it.
            var star = row.AddImage("Star", At.Size(side), Icons.Silhouette("star", side, unlit));
            star.Node.AddIcon("YellowStar", At.Fill(), "star");
            star.Node.Add<Staritem>();
        }

        return row.Add<StarList>();
    }

    /// <summary>Five images for the game to fill with lit and unlit stars.</summary>
    public static List<Image> AddStarImages(this Node parent, At at)
    {
        var row = parent.AddRow("Stars", at, spacing: 6, alignment: Vector2.Zero);
        var side = row.Require<Box>().Size.Y;
        // Select is lazy, but the spread runs it at once and just once, so the images exist when
        // the list is returned and are not added again when it is read.
        return [.. Enumerable.Range(0, CardDataModel.TopStar).Select(_ => row.AddImage("Star", At.Size(side)))];
    }

    /// <summary>Three icons in a row, from the left unless told otherwise.</summary>
    public static CardIconFunction[] AddSkillIcons(this Node parent, At at, Vector2 alignment = default)
    {
        var row = parent.AddRow("Skills", at, spacing: 12, alignment);
        return [Add("Skill1"), Add("Skill2"), Add("Skill3")];

        CardIconFunction Add(string name)
        {
            var icon = row.AddImage(name, At.Size(row.Require<Box>().Size.Y));
            // One image serves as both the picture and the button, so the whole icon can be
            // pressed.
            return icon.Node.Add(new CardIconFunction { icon = icon, btn = icon.AsButton() });
        }
    }

    /// <summary>The slot for a job's manager, <see cref="SlotHeight"/> high and as wide as the panel allows.</summary>
    public static UIManagerChooiceItem AddManagerSlot(
        this Node panel, ContentSet content, string name, float y, float margin = Frame.Margin)
    {
        var slot = panel.AddBox(name, At.Band(y, SlotHeight, margin));
        // The slot has two faces that fill the same box: this one for no manager and "Manager" for
        // a chosen one. Only the second starts hidden, so a new slot asks for a manager until the
        // game swaps them.
        var empty = slot.AddPlate("Empty", At.Fill(), Plate.Well).AsButton();
        var tile = empty.Node.AddPlate("Tile", At.Left(25, 0, 200, 200), Plate.Button(Skin.Blue)).Node;
        tile.AddIcon("Plus", At.Centre(0, -6, 96, 96), "plus").Node.Pulses(0.12f);
        empty.Node.AddLabel("Hint", At.Fill(260, 0, 30, 0), TextStyle.OnPaper(50).In(Skin.Caption).Left())
            .Says(content, "Choose a manager", "选择一位主管");

        var filled = slot.AddPlate("Manager", At.Fill(), Plate.Card).Node.Hidden();
        // These are made ahead of the initialiser below, since its three skill fields each take
        // one element of the same array.
        var skills = filled.AddSkillIcons((250, 162, 240, 64));
        return slot.Add(new UIManagerChooiceItem
        {
            ChooiceObj = empty.Node,
            ChooiceBtn = empty,
            ManagerObj = filled,
            ManagerIcon = filled.AddImage("Portrait", At.Left(22, -3, 204, 204)),
            ManagerName = filled.AddLabel("Name", At.Fill(250, 18, 24, 178), TextStyle.OnPaper().Left()),
            Stars = filled.AddStarImages((250, 74, 240, 34)),
            EffectText = filled.AddLabel("Effect", At.Fill(250, 112, 24, 94), TextStyle.Body().Left()),
            skill1 = skills[0],
            skill2 = skills[1],
            skill3 = skills[2],
            ManagerBtn = filled.AddButton("Change", At.BottomRight(22, 22, 200, 84), Skin.Gold)
                .Says(content, "Change", "更换"),
        });
    }

    /// <summary>A progress bar with a "Text" over it.</summary>
    internal static (Slider Bar, Label Text) AddCountedBar(this Node parent, string name, At at, Skin skin)
    {
        var bar = parent.AddBar(name, at, skin);
        // The text takes two thirds of the bar's height but never less than 28: a bar 60 high
        // gives 39.6, while one of 30 would give 19.8 and gets 28.
        return (
            bar,
            bar.Node.AddLabel("Text", At.Fill(12, 0, 12, 2), TextStyle.Bold(Math.Max(28, bar.Box.Size.Y * 0.66f))));
    }

    /// <summary>A dialog over a shade, with its title.</summary>
    internal static Frame AddTitledDialog(
        this Node root, ContentSet content, string english, string chinese, float height, Skin header,
        float width = 960)
    {
        // The shade goes in first, as the dialog has to lie over it.
        root.AddShade();
        var frame = root.AddDialog(height, header, width);
        frame.Title.Says(content, english, chinese);
        return frame;
    }
}
