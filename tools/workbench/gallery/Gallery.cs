using System.Text.RegularExpressions;
using CinderMill.Game.Cameras;
using CinderMill.Game.Production;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Exhibition;

/// <summary>A picture of every page, filled with real data, and of every room at work.</summary>
/// <param name="strips">Also a strip of frames of every room at work, at the distance of play and close up.</param>
public sealed class Gallery(string folder, Func<GameDriver> newGame, Regex only, bool strips = false) : IDisposable
{
    private const float EntranceSeconds = 0.6f;
    private const float WarmUpSeconds = 45;

    /// <summary>Half the width of the view that shows a whole room.</summary>
    private const float RoomReach = 6;

    private const float CloseUpSize = 4;
    private const int StripFrames = 6;
    private const float StripSeconds = 1;

    /// <summary>How long a frame of a strip may wait for a machine to work, as a line waits on its workers.</summary>
    private const float WorkWaitSeconds = 12;

    /// <summary>After a machine lights up, so that its first particles are in the air.</summary>
    private const float FlightSeconds = 0.3f;

    private readonly Photographer photographer = new();
    private readonly List<string> failures = [];

    /// <summary>Goes on after a failure, and gives them all.</summary>
    public List<string> Make()
    {
        foreach (var exhibit in Exhibits.All.Each.Where(exhibit => only.IsMatch(exhibit.Name)))
        {
            Attempt(exhibit.Name, game => Show(exhibit, game));
        }

        Attempt("rooms", ShowRooms);
        return failures;
    }

    public void Dispose() => photographer.Dispose();

    private void Show(Exhibit exhibit, GameDriver game)
    {
        game.Use(exhibit.Preset);
        exhibit.Prepare?.Invoke(game);
        exhibit.Open(game.Launch().Wait(1));
        game.Wait(EntranceSeconds);
        photographer.Shoot(Path.Combine(folder, exhibit.Name + ".png"));
    }

    private void ShowRooms(GameDriver game)
    {
        List<int> ids = [];
        game.Use(Preset.AllBuilt)
            .Prepare(() => ids.AddRange(LocalModelManager.Instance.Room_ItemTable.GetAllBeans().Select(row => row.Id)));
        if (!ids.Exists(id => only.IsMatch(id.Text())))
        {
            return;
        }

        game.Launch();
        Scene.FindAll<RoomStartBase>().ForEach(HalfFill);

        // As a player who keeps the rooms fully staffed, each leaver is replaced by a new recruit.
        NotificationCenter.self.AddObserver(game, LocalMessageType.FireWorker, leaver =>
        {
            WorkerData.Current.AddWorkerNumber(1);
            WorkerManager.Self.Hire(leaver.Payload<int>());
        });
        game.Wait(WarmUpSeconds);
        foreach (var id in ids.Where(id => only.IsMatch(id.Text()) && RoomManager.Instance.GetBaseRoom(id) is not null))
        {
            game.Look(id, Math.Clamp(RoomReach * game.Size.Y / game.Size.X, 4.4f, 10));
            photographer.Shoot(Path.Combine(folder, $"{id}.png"));
            if (strips)
            {
                ShootStrip(game, id);
            }
        }
    }

    /// <summary>The room through some seconds, in a row as a player sees it and in a row close up.</summary>
    private void ShootStrip(GameDriver game, int id)
    {
        var height = (int)(game.Size.Y * 0.5f);
        var width = (int)Math.Min(game.Size.X, height * 1.3f);
        var box = SkiaSharp.SKRectI.Create(
            (int)(game.Size.X - width) / 2, (int)(game.Size.Y - height) / 2, width, height);
        float[] sizes = [CameraMoveBase.NormalSize, CloseUpSize];

        // Its own piles full, whatever the rooms before it managed to send, as some rooms need many pieces at once.
        foreach (var pile in RoomManager.Instance[id].Node.GetAll<RoomStartBase>())
        {
            pile.Add(pile.maxCount - pile.GetCount());
        }

        game.Wait(StripSeconds);
        var machines = GroupManager.self.GetGroupBase(id).groupcellList.SelectMany(cell => cell.machineBaseList)
            .Distinct().Where(machine => EffectsOf(machine).Count > 0).ToList();
        var seen = sizes.Select(_ => new HashSet<MachineBase>()).ToList();
        photographer.ShootStrip(
            Path.Combine(folder, $"{id}-at-work.png"), box, sizes.Length, StripFrames, (row, frame) =>
            {
                if (frame == 0)
                {
                    game.Look(id, sizes[row]);
                }

                game.Wait(StripSeconds);
                WaitForWork(game, machines.Where(machine => IsInView(machine, box)).ToList(), seen[row]);
            });
        var shown = seen.Select(row => $"{row.Count} of {machines.Count}");
        Console.WriteLine($"{id}: the strip shows the effects of {string.Join(" and ", shown)} machines at work");
    }

    /// <summary>
    /// Plays on until a machine works that this row has not yet shown at work, or any machine does, so that the frame
    /// shows what a player sees while the line works rather than while it waits on its workers.
    /// </summary>
    private static void WaitForWork(GameDriver game, List<MachineBase> machines, HashSet<MachineBase> seen)
    {
        if (!game.TryWaitUntil(() => machines.Exists(machine => !seen.Contains(machine) && IsLit(machine)),
                WorkWaitSeconds))
        {
            game.TryWaitUntil(() => machines.Exists(IsLit), WorkWaitSeconds);
        }

        game.Wait(FlightSeconds);
        seen.UnionWith(machines.Where(IsLit));
    }

    /// <summary>Whether the machine's effects rise within the part of the window that the strip keeps.</summary>
    private static bool IsInView(MachineBase machine, SkiaSharp.SKRectI box) =>
        EffectsOf(machine).Exists(effect =>
            CameraMoveBase.self.cam.WorldToScreen(effect.Node.Position) is var point
            && box.Contains((int)point.X, (int)point.Y));

    private static bool IsLit(MachineBase machine) => EffectsOf(machine).Exists(effect => effect.Node.ActiveInTree);

    private static List<RoomEffectBase> EffectsOf(MachineBase machine) =>
        machine.Node.GetAllInChildren<RoomEffectBase>(includeInactive: true);

    /// <summary>
    /// Piles that are no more than half full leave room for what the room before sends, so that no line stands
    /// still with its products unsent.
    /// </summary>
    private static void HalfFill(RoomStartBase pile) => pile.Add(Math.Max(0, pile.maxCount / 2 - pile.GetCount()));

    private void Attempt(string name, Action<GameDriver> work)
    {
        using var game = newGame();
        try
        {
            work(game);
        }
        catch (Exception fault) when (fault is not Desktop.Windowing.NoDisplayException)
        {
            failures.Add($"{name}: {(fault is StepFailedException ? fault.Message : fault)}");
        }
    }
}
