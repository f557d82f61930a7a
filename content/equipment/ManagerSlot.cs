/*
 * Builds the slot for a warehouse's manager as two boxes laid over each other, an empty one with a
 * button and a filled one that starts hidden. Add returns the component on the slot, which holds
 * references to both boxes and to the parts that change with the manager.
 */
namespace CinderMill.Content.Equipment;

/// <summary>The place for a warehouse's manager: an invitation while it is empty, and then the card.</summary>
internal static class ManagerSlot
{
    private const int Stars = 5;

    public static UIManagerChooiceItem Add(Node parent, ContentSet content)
    {
        var slot = parent.AddPlate("Slot", At.Band(0, 300), Plate.Card).Node;
        var empty = slot.AddBox("Empty", At.Fill());
        var filled = slot.AddBox("Filled", At.Fill()).Hidden();
        // Five stars of 44 with four gaps of 6 take 244 of the 300 available, so a sixth would
        // still fit but a seventh would not.
        var stars = filled.AddRow("Stars", (250, 88, 300, 44), spacing: 6, alignment: Vector2.Zero);
        var skills = filled.AddRow("Skills", (250, 146, 300, 72), alignment: Vector2.Zero);
        // The initialiser also builds nodes, in the order written: each call of Skill appends an
        // icon to the row, so skill1 to skill3 stand in that order.
        return slot.Add(new UIManagerChooiceItem
        {
            ChooiceObj = empty,
            ChooiceBtn = empty.AddButton("Choose", At.Size(480, 124), Skin.Blue).Says(content, "Choose a manager", "选择主管"),
            ManagerObj = filled,
            ManagerIcon = filled.AddPlate("Tile", (15, 15, 214, 264), Plate.Tile(Skin.Lilac)).Node.AddImage("Portrait", At.Fill(8)),
            ManagerName = filled.AddLabel("Name", (250, 20, 460, 60), TextStyle.OnPaper().Left()),
            Stars = [.. Enumerable.Range(0, Stars).Select(_ => stars.AddImage("Star", At.Size(44)))],
            skill1 = Skill(),
            skill2 = Skill(),
            skill3 = Skill(),
            EffectText = filled.AddLabel("Effect", (250, 228, 680, 50), TextStyle.Body().Left()),
            ManagerBtn = filled.AddButton("Change", At.Right(24, -10, 230, 110), Skin.Gold).Says(content, "Change", "更换"),
        });

        // The icon serves as both picture and button, so the whole 72 by 72 square takes the tap.
        CardIconFunction Skill()
        {
            var icon = skills.AddImage("Skill", At.Size(72));
            return icon.Node.Add(new CardIconFunction { icon = icon, btn = icon.AsButton() });
        }
    }
}
