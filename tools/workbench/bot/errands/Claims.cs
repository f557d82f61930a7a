/*
 * Turns each kind of earned reward into an errand: a check that gives null when there is nothing
 * to take, or else the action that taps through the pages to it. The checks tap nothing; only the
 * actions do. The supplier's price is weighed inside the action, once the page is open.
 */
using CinderMill.Game.Progression;

namespace CinderMill.Workbench.Playthrough;

/// <summary>Taking what has been earned: tasks, milestones, levels and deliveries of parts.</summary>
internal sealed class Claims(Hands hands, Ledger ledger) : Errands(hands)
{
    public Errand Tasks => new("tasks", () => MetTask() is null ? null : ClaimTasks) { Rest = 45 };

    public Errand Milestones => new("milestones", () =>
        DataModelManager.Model<ProductionProgressData>().finishDic.Keys.FirstOrDefault() is var room and not 0
            ? () => ClaimMilestone(room)
            : null)
    { Rest = 30 };

    public Errand Levels => new("level rewards", () => Top.RedDot.Active ? ClaimLevel : null) { Rest = 10 };

    public Errand Supplier =>
        new("supplier", () => IsOffered(Menu.GongyinshiButton) ? PlanSupplies() : null) { Rest = 900 };

    /// <summary>
    /// The cast to a nullable kind lets FirstOrDefault give null when no task is met; without it
    /// the enum's zero value would pass for a match.
    /// </summary>
    private static TaskKind? MetTask() => NewTaskData.ShownKinds
        .Where(kind => NewTaskData.Due(kind) is { } task && new TaskCondition(task).IsMet)
        .Cast<TaskKind?>()
        .FirstOrDefault();

    private void ClaimTasks()
    {
        Hands.Tap(Menu.TaskBtn);
        // MetTask is asked again after each claim, so a task that becomes met meanwhile is taken
        // too, and the cap of 12 ends the loop if one stays met.
        for (var claims = 0; claims < 12 && MetTask() is { } kind; claims++)
        {
            Game.Wait(0.6f);
            Hands.Tap(Page<UITask>().Items.First(row => row.pos == kind).GetBtn);
        }
    }

    private void ClaimMilestone(int room)
    {
        Hands.Tap(Menu.productionBtn);
        Hands.Tap(Page<UIProductionProgress>().cellList.First(cell => cell.currentModel.roomID == room).clickBtn);
        var page = Page<UIAchievement>();
        // Where is lazy, so the second goal is judged only after the first has been dealt with.
        foreach (var goal in new[] { page.cell1, page.cell2 }.Where(goal =>
            goal.Node.Active && goal.currentInfo.IsClaimable))
        {
            Hands.Tap(goal.rewardBtn);
        }
    }

    private void ClaimLevel()
    {
        Hands.Tap(Top.headPortrait);
        Game.Wait(0.6f);
        var page = Page<UIBossDetails>();
        foreach (var reward in new[] { page.reward1, page.reward2 }.Where(reward => reward.GetBtn.Node.Active))
        {
            Hands.Tap(reward.GetBtn);
        }
    }

    private Action? PlanSupplies()
    {
        if (SupplierData.IsBugCommodity())
        {
            return SupplierData.GetCommodityTime() <= 0 ? () => Hands.Tap(Menu.GongyinshiButton) : null;
        }

        // The offers can only be seen on the page.
        return () =>
        {
            Hands.Tap(Menu.GongyinshiButton);
            var page = Page<UISupplier>();
            var cheapest = page.SupplierItems.MinBy(item => item.message.Cost)!;
            // The cost must fit both the purse and the income: with 1000 coins and an income of
            // 250, an offer of 300 is left.
            if (cheapest.message.Cost <= Math.Min(Wallet.GetMoney(), ledger.Income))
            {
                Hands.Tap(cheapest.TureBtn).Tap(page.TrueBtn);
            }
        };
    }
}
