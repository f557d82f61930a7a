/*
 * Picks random workers to resign from the production rooms. Candidates filters each room's staff
 * through IsEligible, and Choose draws from the combined list without repeats, returning fewer
 * than asked if too few qualify.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>Decides who hands in their notice.</summary>
internal static class Resignations
{
    public const int MostUnderNotice = 5;

    /// <summary>Seconds of service before a worker may resign.</summary>
    private const int fireCheckTime = 200;

    /// <summary>The saw room always keeps a worker, or the whole factory would starve.</summary>
    private const int FirstRoom = 10004;

    public static List<WorkerBase> Choose(IEnumerable<KeyValuePair<int, List<WorkerBase>>> rooms, int count)
    {
        var candidates = rooms.SelectMany(room => Candidates(room.Key, room.Value)).ToList();
        if (count >= candidates.Count)
        {
            return candidates;
        }

        List<WorkerBase> chosen = [];
        while (chosen.Count < count)
        {
            var index = Dice.Range(0, candidates.Count);
            chosen.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return chosen;
    }

    private static IEnumerable<WorkerBase> Candidates(int roomId, List<WorkerBase> staff)
    {
        if (RoomManager.Instance[roomId].room_Item.RoomType != RoomKinds.Production)
        {
            return [];
        }

        // If room 10004 has one worker under notice and two eligible, nobody would stay, so the
        // first eligible one is skipped and one candidate remains. Were one of those two eating,
        // that worker would stay and the other could be chosen.
        var nobodyWouldStay = staff.All(worker => worker.currentWorkerTimeData.IsUnderNotice || IsEligible(worker));
        return staff.Where(IsEligible).Skip(roomId == FirstRoom && nobodyWouldStay ? 1 : 0);
    }

    private static bool IsEligible(WorkerBase worker) =>
        worker.workingTime >= fireCheckTime
        && !worker.currentWorkerTimeData.IsUnderNotice
        && worker.GetCurrentState() != WorkerState.Eat;
}
