/*
 * Fills the prompt fields of a UITop page: a column of hidden buttons, two sets of slots for them
 * to slide between, and a countdown row per kind of log. Add names each prompt's node after its
 * PromptMessage, and the closing step finds the nodes again by those names to list them in the
 * order of the enum. Prompts must therefore exist before the list is made.
 */
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Screens;

/// <summary>The column of prompts down the right side of the main screen, below the side menu's boost button.</summary>
internal static class SidePrompts
{
    /// <summary>
    /// The boost button ends at 316 + 124 = 440, which leaves 40 between the two.
    /// </summary>
    private const float FirstSlotTop = 480;
    private const float SlotStep = 160;
    /// <summary>
    /// A button's left edge is 34 + 124 = 158 from the window's edge, so a shift of 280 takes it
    /// fully outside.
    /// </summary>
    private const float OffscreenShift = 280;
    private const float RowWidth = 220;
    private const float RowStep = 72;

    private static readonly (MaterialType Type, string Icon)[] Logs =
        [(MaterialType.Mutou1, "log"), (MaterialType.Mutou2, "log-oak"), (MaterialType.Mutou3, "log-birch")];

    public static void Add(ContentSet content, UITop page)
    {
        var kinds = Enum.GetValues<PromptMessage>();
        var column = page.ButtonList = page.Node.AddBox(
            "Prompts", At.TopRight(Standing.SideMargin, FirstSlotTop, Standing.ButtonSize, Standing.ButtonSize));
        // One slot per kind in both sets, so a slot number means the same row at the start and at
        // the end of a slide.
        page.EndPos = AddSlots(column.AddChild("EndPos"), kinds.Length, SlotStep);
        page.StartPos = AddSlots(column.AddChild("StartPos", new(OffscreenShift, 0, 0)), kinds.Length, SlotStep);

        page.GetMaterialsBtn = Prompt(PromptMessage.Purchase, "truck", Skin.Blue, "Logs", "采购");
        page.GetProductBtn = Prompt(PromptMessage.GetProduct, "hammer", Skin.Green, "Build", "建造");
        page.SpeedBtn = Prompt(PromptMessage.Speed, "boost", Skin.Blue, "Speed", "加速");
        page.GetMoneyBtn = Prompt(PromptMessage.GetMoney, "coin", Skin.Green, "Collect", "收款");
        page.investorBtn = Prompt(PromptMessage.Investor, "moneybag", Skin.Violet, "Investor", "投资人");
        page.addNewWorkerBtn = Prompt(PromptMessage.AddNewWorker, "worker", Skin.Teal, "Hire", "招人");
        // This prompt has no button, just slots for the countdown rows. It must be made before the
        // list below, which would otherwise add an empty node in its place.
        AddCountdowns(page, column.AddChild($"{PromptMessage.PurTime}").Hidden());

        // The kinds that nothing offers keep their places in the list.
        page.buttons = [.. kinds.Select(kind => column.Find($"{kind}") ?? column.AddChild($"{kind}").Hidden())];

        Button Prompt(PromptMessage kind, string icon, Skin skin, string english, string chinese)
        {
            var button = column.AddSideButton($"{kind}", At.Size(Standing.ButtonSize), icon, skin);
            button.Node.Child("Icon").Sways();
            return button.Captioned(content, english, chinese).Hidden();
        }
    }

    /// <summary>
    /// Slots go downwards from the first: with a step of 160, slot 2 lies at y = -320. A count of
    /// zero adds none.
    /// </summary>
    private static Node AddSlots(Node holder, int count, float step, Vector3 first = default)
    {
        for (var slot = 0; slot < count; slot++)
        {
            holder.AddChild($"Slot{slot}", first - Vector3.UnitY * step * slot);
        }

        return holder;
    }

    private static void AddCountdowns(UITop page, Node prompt)
    {
        // A row is 96 wider than a button. Moving its middle by (124 - 220) / 2 = -48 lines up the
        // right edges, so the extra width points into the window.
        AddSlots(prompt, Logs.Length, RowStep, first: new((Standing.ButtonSize - RowWidth) / 2, 30, 0));
        // The rows hang on the column, not on the prompt that holds their slots, so hiding that
        // prompt does not hide them. They follow the order of Logs, as the slots do.
        foreach (var (type, icon) in Logs)
        {
            var time = page.ButtonList.AddCounter($"{type}", At.Size(RowWidth, 60), icon);
            var row = time.Node.Parent!.Hidden();
            page.purTimes.Add(row.Add(new PurTimeItem
            {
                Type = type,
                TimeText = time,
                button = row.Require<Image>().AsButton(),
            }));
        }
    }
}
