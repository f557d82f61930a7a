/*
 * Runs a whole playthrough as a loop over a fixed list of errands. Each round of Play returns to
 * the factory view, records what it sees, and then runs the first errand that is not resting and
 * whose plan gives an action, or waits two seconds if there is none. Hands does the tapping,
 * Ledger supplies income figures and Diary collects the results. All times are seconds of play
 * from the game driver, so the rests and limits follow game time and not the wall clock.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Playthrough;

/// <summary>
/// Plays as an attentive player would, without store purchases. It decides by what the game would show on its pages,
/// and acts only through <see cref="Hands"/>.
/// </summary>
public sealed class Bot
{
    private const float GlanceSeconds = 2;
    private const float RestAfterFailure = 20;
    private const float PatienceSeconds = 200;

    private readonly GameDriver game;
    private readonly Hands hands;
    private readonly Ledger ledger;
    private readonly Errand[] errands;
    /// <summary>
    /// Keyed by the instances in the errands array, which are made once in the constructor. A
    /// missing entry reads as 0, so an errand is ready from the start.
    /// </summary>
    private readonly Dictionary<Errand, double> restingUntil = [];
    private readonly Dictionary<int, double> lastStaffed = [];
    private readonly Dictionary<MaterialType, double> lastStocked = [];

    /// <summary>Takes over a game that is running.</summary>
    public Bot(GameDriver game)
    {
        (this.game, hands, ledger) = (game, new Hands(game), new Ledger(game));
        // Building gets the same Battles instance, so room battles and bazaar battles share one
        // record of earlier tries.
        var (upkeep, battles, claims) = (new Upkeep(hands), new Battles(hands), new Claims(hands, ledger));
        var building = new Building(hands, ledger, battles);

        // The most pressing first.
        errands =
        [
            upkeep.BuyLogs, upkeep.Recruit, upkeep.Staff, upkeep.Collect, building.Furnish, building.WinRoom,
            building.BuyRoom, building.Hurry, building.Research, upkeep.Boost, upkeep.SpeedUp, upkeep.Investor,
            claims.Tasks, claims.Milestones, claims.Levels, battles.ClaimCard, battles.OpenBox, battles.BuyBox,
            battles.CollectKeys, battles.Train, battles.Climb, new Smithing(hands, ledger).Visit, building.Upgrade,
            claims.Supplier,
            building.Indulge(() => game.Played - Diary.LastProgress > PatienceSeconds),
        ];
    }

    public Diary Diary { get; } = new();

    /// <summary>Whether it goes on when every room is built and equipped.</summary>
    public bool PlaysOn { get; init; }

    private static bool IsFinished => RoomManager.Instance.Rooms.All(room => room.CanProduction());

    /// <summary>Plays until every room is built and equipped, or the time is up.</summary>
    public void Play(double seconds)
    {
        for (var end = game.Played + seconds; game.Played < end && (PlaysOn || !IsFinished);)
        {
            // Both are read before GoHome, which may follow a guide to its end. Time spent being
            // led then counts as progress and not as waiting.
            var (from, wasLed) = (game.Played, Pupil.Guide is not null);
            hands.GoHome();
            if (wasLed)
            {
                Diary.NoteProgress(from, game.Played);
            }

            LookAround();
            // While the game still counts the player as new, no errand is planned and the bot only
            // waits for the next guide.
            if (GuideManager.IsNewUser() || !TryErrand())
            {
                game.Wait(GlanceSeconds);
            }
        }

        // Closes the wait still running at the end, which would otherwise be missing from the
        // longest wait.
        Diary.NoteProgress(game.Played, game.Played);
        Diary.Write(game.Played, IsFinished ? "every room is at work" : "time is up");
    }

    /// <summary>Makes it ignore an errand for good, by the name that the diary gives it.</summary>
    public void Shun(string name)
    {
        var shunned = Array.Find(errands, errand => errand.Name == name)
            ?? throw new StepFailedException($"There is no errand \"{name}\".");
        // No time of play reaches infinity, so the errand never leaves its rest.
        restingUntil[shunned] = double.PositiveInfinity;
    }

    private bool TryErrand()
    {
        // The filter runs as the loop advances, and the loop ends at the first action. Play then
        // goes home and starts again from the top, so an urgent errand gets its chance after every
        // single action.
        foreach (var errand in errands.Where(errand => restingUntil.GetValueOrDefault(errand) <= game.Played))
        {
            if (errand.Plan() is { } action)
            {
                Run(errand, action);
                return true;
            }
        }

        return false;
    }

    private void Run(Errand errand, Action action)
    {
        var from = game.Played;
        try
        {
            action();
            Diary.NoteDone(from, errand);
            // The rest counts from the end of the action. An errand with a rest of 40 that runs
            // from 100 to 110 is ready again at 150.
            restingUntil[errand] = game.Played + errand.Rest;
            if (!errand.IsChore)
            {
                Diary.NoteProgress(from, game.Played);
            }
        }
        catch (ErrandBrokenException trouble)
        {
            // Only a broken errand is survived, with a rest of 20 seconds so that others get a
            // turn. A StepFailedException, such as GoHome throws when stuck, passes through and
            // ends the playthrough.
            Diary.NoteBroken(errand, trouble.Message);
            restingUntil[errand] = game.Played + RestAfterFailure;
        }
    }

    private void LookAround()
    {
        var now = game.Played;
        Diary.LargestSale = ledger.LargestSale;
        foreach (var room in RoomManager.Instance.Rooms)
        {
            // TryAdd succeeds once per room, so each room gets one line in the story.
            if (room.IsUnlocked && Diary.RoomsBuilt.TryAdd(room.RoomId, now))
            {
                var level = DataModelManager.Model<GameLevelData>().GameLevel();
                Diary.Write(
                    now,
                    $"built {room.RoomId} {Texts.Get(room.room_Item.Name)}; level {level}, "
                    + $"{(long)ledger.Income} coins a minute, {MoneyManager.Instance.GetMoney()} in hand, "
                    + $"{MoneyManager.Instance.GetGems()} diamonds; "
                    + $"the crew has {Battles.Strength:0} life, the room's team {Battles.StrengthOf(room):0}");
            }

            // The vacancy clock restarts at every look at which the room cannot produce, has a
            // worker present or has a total worker count of 0. If the last such look was at 100, a
            // look at 130 gives a vacancy of 30 seconds.
            if (!room.CanProduction() || room.GetCurrentWorkerCount() > 0 || room.GetRoomAllWorkerCount() == 0)
            {
                lastStaffed[room.RoomId] = now;
            }

            Diary.LongestVacancy = Math.Max(
                Diary.LongestVacancy, now - lastStaffed.GetValueOrDefault(room.RoomId, now));
        }

        foreach (var yard in PurchaseRoomManager.self.List)
        {
            if (yard.mShelf.GetCount() > 0)
            {
                lastStocked[yard.Type] = now;
            }

            // A yard that has not yet been seen with logs falls back to now and adds a shortage of
            // 0.
            Diary.LongestShortage = Math.Max(
                Diary.LongestShortage, now - lastStocked.GetValueOrDefault(yard.Type, now));
        }
    }
}
