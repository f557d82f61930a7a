/*
 * Builds the page for picking a manager and the row used for each manager in its list. Build
 * stacks a detail plate, a list and two buttons, then hands their nodes to a UIManagerView; no
 * manager's data is filled in here. The row is kept apart from the page: it goes into the bundle
 * named after UIManagerView, as a piece named after UIManagerItem, so renaming either class
 * changes that key too.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Content.Cards;

public sealed class ManagerPicker : IContentModule
{
    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        var (panel, _, close) = root.AddTitledDialog(content, "Managers", "选择主管", 1500, Skin.Violet, Pages.SheetWidth);
        var detail = panel.AddPlate("Detail", At.Band(Frame.Top, 250, Frame.Margin), Plate.Tile(Skin.Lilac, 36)).Node;
        var empty = detail.AddPlate("Empty", At.Left(22, -4, 204, 204), Plate.Flat(Skin.Lilac.Lip, 34)).Node;
        empty.AddImage("Mark", At.Size(120), Icons.Silhouette("worker", 120, Skin.Lilac.Top));
        var hint = detail.AddLabel("Hint", At.Fill(256, 20, 30, 28), TextStyle.Body(38).In(Skin.Ink).Left())
            .Says(content, "Who should go? Managers who are out on a job are not listed.", "派谁去呢？正在工作的主管不会出现在列表里。");

        // Shares the right side of the plate with the hint, as both start at x 256, so only one of
        // them is readable at a time.
        var chosen = detail.AddBox("Chosen", At.Fill(256, 0, 24, 0));
        var skills = chosen.AddSkillIcons((0, 148, 300, 72));
        // Starts 16 below the detail plate, which is 250 tall, and stops 190 above the foot, of
        // which the buttons take 44 + 124 = 168.
        var list = panel.AddList("List", At.Fill(Frame.Margin, Frame.Top + 266, Frame.Margin, 190));
        var buttons = panel.AddRow("Buttons", At.Foot(44, 124), spacing: 36);
        content.AddPage(root.Add(new UIManagerView
        {
            type = UIPageType.Gradation3,
            CloseBtn = close,
            Content = list.Content.Node,
            info1 = hint.Node,
            add = empty,
            info2 = chosen,
            icon = detail.AddImage("Portrait", At.Left(22, -4, 204, 204)),
            Name = chosen.AddLabel("Name", At.Band(24, 60), TextStyle.OnPaper(52).Left()),
            effect = chosen.AddLabel("Effect", At.Band(88, 48), TextStyle.Body(34).In(Skin.Violet.Lip).Left()),
            skill1 = skills[0],
            skill2 = skills[1],
            skill3 = skills[2],
            Buttom = buttons,
            RecallBtn = buttons.AddButton("Recall", At.Size(320, 124), Skin.Blue).Says(content, "Undo", "撤回"),
            DispatchBtn = buttons.AddButton("Dispatch", At.Size(420, 124)).Says(content, "Appoint", "任命"),
        }));
        content.Bundle(nameof(UIManagerView)).Add(Row(content));
    }

    private static Node Row(ContentSet content)
    {
        var row = Pages.Piece(nameof(UIManagerItem), 924, 200);
        row.AddPlate("Card", At.Fill(), Plate.Card);
        // Starts 20 after the stars, which end at 200 + 210 = 410.
        var skills = row.AddSkillIcons((430, 122, 210, 56));
        // The columns only just fit: the name ends at 200 + 470 = 670 and the button starts at 924
        // - 24 - 216 = 684.
        row.Add(new UIManagerItem
        {
            Icon = row.AddImage("Portrait", At.Left(18, -3, 160, 160)),
            Name = row.AddLabel("Name", (200, 16, 470, 56), TextStyle.OnPaper(44).Left()),
            effect = row.AddLabel("Effect", (200, 72, 470, 44), TextStyle.Body().Left()),
            Stars = row.AddStarImages((200, 132, 210, 36)),
            skill1 = skills[0],
            skill2 = skills[1],
            skill3 = skills[2],
            AssignBtn = row.AddButton("Assign", At.Right(24, -3, 216, 104), Skin.Gold).Says(content, "Choose", "选择"),
        });
        return row;
    }
}
