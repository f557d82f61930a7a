using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Production;

/// <summary>Sets production rooms up on their own, and reads their piles.</summary>
internal static class FactoryFloor
{
    /// <summary>
    /// Only these rooms are staffed, whoever resigns is replaced, and there are no logs to top the piles up. Null fills
    /// every place.
    /// </summary>
    public static GameDriver With(params (int Room, int? Workers)[] rooms)
    {
        var game = Launch(() =>
        {
            Presets.Staff(SawRoom, 0);
            Presets.Staff(PlankRoom, 0);
            Array.ForEach(rooms, entry => Open(entry.Room, entry.Workers));
            Array.ForEach(Enum.GetValues<MaterialType>(), logs => PlayerDataModule.SetInt($"caigou_{logs}", 0));
        });
        NotificationCenter.self.AddObserver(
            game, LocalMessageType.FireWorker, leaver => WorkerManager.Self.Hire(leaver.Payload<int>()));
        return game;
    }

    public static GroupBase LineOf(int room) => GroupManager.self.GetGroupBase(room);

    public static List<RoomStartBase> PilesOf(int room) => LineOf(room).Node.GetAll<RoomStartBase>();

    /// <summary>Adds to each input pile, lane by lane.</summary>
    public static void Stock(int room, params int[] counts)
    {
        foreach (var (pile, count) in PilesOf(room).Zip(counts))
        {
            pile.Add(count);
        }
    }

    /// <summary>Counts the products that reach a room's end pile from now on.</summary>
    public static Func<int> CountProducts(int room)
    {
        var arrivals = Hear<Int2>(LocalMessageType.WoodRuntoPartEnd);
        return () => arrivals.Where(arrival => arrival.value1 == room).Sum(arrival => arrival.value2);
    }

    public static int OnPiles(int room) => Saved(room, "RoomStartWoodCount");

    public static int InWork(int room) => Saved(room, "RoomWorkingWoodCount");

    public static List<Wood> PiecesOf(int room) => LineOf(room).Node.GetAllInChildren<Wood>();

    public static bool IsIdle(int room) =>
        LineOf(room).groupcellList.TrueForAll(cell => cell.GetGroupState() is GroupState.Ready or GroupState.End);

    public static void SpeedUp(int room, int seconds) =>
        DataModelManager.Model<SpeedDataModel>().AddRoomSpeed(room, seconds);

    private static int Saved(int room, string family) =>
        PilesOf(room).Sum(pile => PlayerDataModule.GetInt($"{family}{room}{pile.Lane}"));
}
