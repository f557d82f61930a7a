using CinderMill.Game.Production;
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>
/// The tasks. Those about rooms follow the order of building; the others are ladders of rising numbers. A task's id is
/// saved with its state, so it is made of its kind and its subject, and stays the same when others come and go.
/// </summary>
public sealed class TaskList : IContentModule
{
    private const int Coins = 1;
    private const int Diamonds = 2;
    private const int IdsPerKind = 1_000_000;
    private const int FirstRoom = 10004;

    /// <summary>Which of a production room's items is asked for, and at how many stars.</summary>
    private static readonly (int Position, int Stars)[] ItemGoals = [(1, 2), (2, 3)];

    /// <summary>The first of these is the star that the tutorial buys.</summary>
    private static readonly (int Position, int Stars)[] FirstRoomGoals = [(1, 3), (2, 3), (3, 3), (1, 4)];

    public void Build(ContentSet content)
    {
        AddRoomTasks(content);
        Ladder(TaskKind.CollectMoney, "Collect takings {0} times", "收取{0}次货款", 5, [3, 10, 25, 50, 100, 200, 350, 500]);
        Ladder(TaskKind.SpeedUp, "Speed up rooms {0} times", "为车间加速{0}次", 5, [3, 8, 15, 30, 60, 100]);
        Ladder(TaskKind.BuyLogs, "Buy {0} load(s) of logs", "采购{0}次原木", 5, [1, 3, 6, 12, 20, 35, 50]);
        Ladder(TaskKind.OwnCards, "Own {0} manager cards", "拥有{0}张主管卡牌", 10, [3, 4, 6, 8, 10, 12]);
        Ladder(TaskKind.LevelCard, "Train a manager to level {0}", "将一位主管升到{0}级", 10, [3, 5, 10, 15, 20, 30]);
        Ladder(TaskKind.Research, "Finish {0} research project(s)", "完成{0}次研究", 10, [1, 3, 6, 12, 20, 30, 45, 60]);
        Ladder(TaskKind.PlayerLevel, "Reach level {0}", "达到{0}级", 10, [2, 3, 5, 7, 10, 13, 16, 20, 25]);

        void Ladder(TaskKind kind, string english, string chinese, int diamondsPerRung, int[] targets)
        {
            foreach (var (rung, target) in targets.Index())
            {
                var wording = english.Replace("(s)", target == 1 ? "" : "s", StringComparison.Ordinal);
                var task = Add(content, kind, target, content.Texts.Add(wording, chinese), target);
                (task.Rewards_type, task.Rewards) = (Diamonds, diamondsPerRung * (rung + 1));
            }
        }
    }

    private static void AddRoomTasks(ContentSet content)
    {
        var build = content.Texts.Add("Build the {0}", "建造{0}");
        var raise = content.Texts.Add("{0}: {1} to {2}\u00A0stars", "{0}：{1}升到{2}星");
        foreach (var room in content.Tables.All<Room_ItemTable>())
        {
            if (room.Prepared == 0)
            {
                Pay(Add(content, TaskKind.BuildRoom, room.Id, build, room.Id), Math.Max(200, room.Price / 4));
            }

            var items = room.Furniture.SplitRemoveEmpty(';').Select(entry => entry.ToInts()[0]).ToList();
            var goals = room.Id == FirstRoom ? FirstRoomGoals : room.RoomType == RoomKinds.Production ? ItemGoals : [];
            foreach (var (index, (position, stars)) in goals.Where(goal => goal.Position <= items.Count).Index())
            {
                var task =
                    Add(content, TaskKind.RaiseItem, room.Id * 10 + index, raise, room.Id, items[position - 1], stars);
                Pay(task, Math.Max(50, room.Price / 20) * stars);
            }
        }

        static void Pay(Task_TaskItem task, int coins) => (task.Rewards_type, task.Rewards) = (Coins, coins);
    }

    private static Task_TaskItem Add(
        ContentSet content, TaskKind kind, int number, int description, params int[] operands) =>
        content.Tables.Add(new Task_TaskItem
        {
            Id = (int)kind * IdsPerKind + number,
            Description = description,
            Order = content.Tables.All<Task_TaskItem>().Count,
            ActionType = string.Join(',', [(int)kind, .. operands]),
            Factroyid = 1,
        });
}
