using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Driving;

public enum Preset
{
    Fresh,

    /// <summary>Every guide is passed, and the first three rooms are built and staffed.</summary>
    TutorialDone,

    /// <summary>So is every other room, with all its items, and logs are in stock.</summary>
    AllBuilt,
}

/// <summary>Writes saves. Call these inside <see cref="GameDriver.Prepare"/>, before a launch.</summary>
public static class Presets
{
    private const int Level = 1;
    private const int Logs = 900;

    private static LocalModelManager Tables => LocalModelManager.Instance;

    public static Preset Parse(string name) =>
        Enum.TryParse<Preset>(name.Replace("-", ""), ignoreCase: true, out var preset)
            ? preset
            : throw new StepFailedException($"There is no preset \"{name}\".");

    public static void Write(Preset preset)
    {
        if (preset == Preset.Fresh)
        {
            return;
        }

        foreach (var guide in Enum.GetValues<GuideType>())
        {
            GuideKeys.Progress.For($"{guide}").Write(2);
        }

        // Last seen just now, or the launch would begin with the page of offline earnings.
        OfflineKeys.LastSeen.For(Level).Write(App.UtcNow.ToUnixTimeSeconds());

        int[] rooms = preset == Preset.AllBuilt
            ? [.. Tables.Room_ItemTable.GetAllBeans().Where(row => row.Furniture != "").Select(row => row.Id)]
            : [10001, 10004, 10005];
        foreach (var room in rooms)
        {
            Build(room);
            Staff(room);
        }

        foreach (var material in preset == Preset.AllBuilt ? Tables.Materials_ItemTable.GetAllBeans() : [])
        {
            LogKeys.Yard.For($"{(MaterialType)material.Id}").Write(Logs);
        }
    }

    /// <summary>Builds a room with all its items, and marks its fanfares as seen.</summary>
    public static void Build(int room, int stars = 1)
    {
        var items = Tables.Room_ItemTable[room].Furniture.SplitRemoveEmpty(';')
            .Select(entry => Tables.Furniture_ItemTable[entry.ToInts()[0]]);
        var levels = items.Select(item =>
            new ActorModel { id = item.Id, level = Math.Min(stars, item.MaxStar) * item.LevelOffset })
            .ToList();
        levels.ForEach(item => ItemKeys.Level.For(item.id).Write(item.level));
        RoomKeys.Items.For(room).Write(new RoomModel { actorModels = levels });
        RoomKeys.Unlocked.For(room).Write(1);
        RoomKeys.Staffed.For(room).Write(1);
        MilestoneKeys.Announced.For(room).Write(1);
        if (Tables.Room_ItemTable[room].Itemid is var product and not 0)
        {
            TaskKeys.Products.For(product).Write(1);
        }
    }

    /// <param name="workers">Null fills every place.</param>
    public static void Staff(int room, int? workers = null)
    {
        if (Tables.Room_ItemTable[room].Human.ToInts() is not [var capacity and > 0, ..])
        {
            return;
        }

        // With head counts alone, the game makes the workers' records itself.
        var saved = StaffKeys.Counts.For(Level);
        var counts = saved.Read() ?? [];
        counts.RemoveAll(entry => entry.RoomId == room);
        counts.Add(new RoomWorkerEntity { RoomId = room, Count = workers ?? capacity });
        saved.Write(counts);
        App.Preferences.Remove(StaffKeys.Records.For(Level).Name);
    }
}
