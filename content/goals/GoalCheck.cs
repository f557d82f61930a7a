/*
 * Checks the goal tables against each other and adds what it finds to the content's problems,
 * without stopping at the first. Check runs the tech tree and the level table through their own
 * methods, then compares each task's target with the limit from MostPossible.
 */
using CinderMill.Game.Progression;

namespace CinderMill.Content.Goals;

/// <summary>The tech tree can be drawn and finished, and every level and task can be reached.</summary>
public sealed class GoalCheck : IContentCheck
{
    /// <summary>
    /// Limits both the techs in one layer and the prerequisites of one tech.
    /// </summary>
    private const int MostInLayer = 3;
    private const int LastRoomBeforeResearch = 10008;

    public void Check(ContentSet content)
    {
        CheckTechs(content.Tables.All<Kejishu_info>(), content.Problems);
        CheckLevels(content);
        foreach (var task in content.Tables.All<Task_TaskItem>())
        {
            var condition = new TaskCondition(task);
            // The kind is tested first, so a task that is never shown gets this one problem and
            // its target is not looked at.
            if (!NewTaskData.ShownKinds.Contains(condition.Kind))
            {
                content.Problems.Add(TableSet.PlaceOf(task), "is of a kind that is never shown");
            }
            else if (condition.Target > MostPossible(content.Tables, task))
            {
                content.Problems.Add(TableSet.PlaceOf(task), "asks for more than the game has");
            }
        }
    }

    private static void CheckTechs(List<Kejishu_info> techs, Problems problems)
    {
        foreach (var (index, tech) in techs.Index())
        {
            // An id of 0 stands for no prerequisite and is dropped.
            var prerequisites = tech.Rely.ToInts().Where(id => id != 0).ToList();
            // Compares neighbours in table order, with 0 before the first. Layers 1, 1, 2 pass; 1,
            // 3 fails with a step of 2, and 2, 1 with a step of -1. The first tech must therefore
            // lie in layer 1.
            var step = tech.Layer - (index == 0 ? 0 : techs[index - 1].Layer);
            Require(step is 0 or 1 && tech.Layer > 0, "breaks the order of the layers");
            // Counted anew for each tech, so a layer of four is reported four times.
            Require(techs.Count(other => other.Layer == tech.Layer) <= MostInLayer, "lies in a layer that is too full");
            Require(prerequisites.Count <= MostInLayer, "has more prerequisites than lines");
            // A prerequisite must exist and lie in a strictly lower layer, which also rules out
            // circles. An empty list passes.
            Require(
                prerequisites.TrueForAll(id => techs.Exists(other => other.Id == id && other.Layer < tech.Layer)),
                "relies on a tech that is not above it");
            Require(tech.Room is 0 or > LastRoomBeforeResearch, "opens a room that is needed before research begins");

            void Require(bool holds, string problem)
            {
                if (!holds)
                {
                    problems.Add(TableSet.PlaceOf(tech), problem);
                }
            }
        }
    }

    private static void CheckLevels(ContentSet content)
    {
        // Leaving out every first star errs on the safe side: some of them come built.
        var starsForSale = content.Tables.All<Furniture_ItemTable>().Sum(item => item.MaxStar - 1);
        // The last level's Exp is left out, as no level follows it. A sum equal to the stars for
        // sale still passes.
        if (content.Tables.All<Level_table>().SkipLast(1).Sum(level => level.Exp) > starsForSale)
        {
            content.Problems.Add(
                nameof(Level_table), $"needs more than the {starsForSale} stars that are for sale");
        }
    }

    /// <summary>
    /// For RaiseItem the third number in ActionType is the item's id, so a shorter list throws
    /// here. Kinds without a limit get int.MaxValue, which no target can exceed.
    /// </summary>
    private static int MostPossible(TableSet tables, Task_TaskItem task) => new TaskCondition(task).Kind switch
    {
        TaskKind.RaiseItem => tables.Get<Furniture_ItemTable>(task.ActionType.ToInts()[2]).MaxStar,
        TaskKind.OwnCards => tables.All<Card_info>().Count,
        TaskKind.Research => tables.All<Kejishu_info>().Sum(tech => tech.Max_lv),
        TaskKind.PlayerLevel => tables.All<Level_table>().Count,
        _ => int.MaxValue,
    };
}
