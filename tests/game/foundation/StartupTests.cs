/*
 * Launches the game through GameDriver and checks that the level is entered even when the time
 * service is down, a listener throws or a read of the save fails. The largest theory compares two
 * launches of the all-built factory, a sound one and one with a FailingRead store, both measured
 * by the static Census. Other tests cover restarts, a long pause and the reuse of sound players.
 * Results are read from statics such as Scene, Sight and NotificationCenter.self, so Census copies
 * what it needs before it disposes of its driver.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Plots;
using CinderMill.Game.Production;
using CinderMill.Game.Startup;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Foundation;

public class StartupTests
{
    /// <summary>
    /// Runs at first use and is then kept, so that the cases of the theory share one sound launch.
    /// </summary>
    private static readonly Lazy<(List<string> Pages, List<int> AtWork)> Sound = new(() => Census(new GameDriver()));

    [Fact]
    public void The_loading_page_leads_into_the_level_even_when_the_time_service_is_down()
    {
        using var game = new GameDriver { Customise = host => host with { Http = new DeadService() } };
        // After 1.5 seconds the loading page must still stand alone; only then does the wait for
        // the level show that it leads on.
        game.Use(Preset.TutorialDone).Start().Wait(1.5f);
        Assert.Equal([nameof(UILoading)], Sight.Pages);

        game.WaitForLevel();

        // An unset clock proves that no time came from the service, so the level was entered
        // without it.
        Assert.Equal(("level1", ServerTime.Unset), (Scene.Name, ServerTime.Now));
        Assert.DoesNotContain(nameof(UILoading), Sight.Pages);
    }

    [Fact]
    public void A_listener_of_the_level_entry_that_fails_is_logged_with_its_stack_and_the_others_still_hear_it()
    {
        using var game = new GameDriver().Use(Preset.TutorialDone);
        game.Log.ToleratesFaults = true;
        game.Start();
        // Added after Start, while the level is still loading, so that the throw falls into the
        // entry that ExpectEntered waits for.
        NotificationCenter.self.AddObserver(this, LocalMessageType.EnterSence, _ => throw new InvalidDataException());

        ExpectEntered(game);
        // Frames of a .NET stack trace begin with "at", so a line with the exception's name alone
        // is not enough.
        Assert.Contains(game.Log.Errors, line => line.Contains(nameof(InvalidDataException)) && line.Contains(" at "));
    }

    // The bus tells the newest listener first, so the level must count as entered before anyone hears of it, in
    // whatever order its parts were added.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whoever_hears_of_the_level_entry_first_finds_the_level_entered(bool listenerFirst)
    {
        using var game = GameDriver.Launched();
        LevelManager.Leave(this);
        var level = new Node("level");
        var anchor = level.AddChild("Level");
        var listener = new EntryListener();
        // The flag only moves the listener before or after LevelManager on the same node; the rest
        // of the level is the same in both cases.
        if (listenerFirst)
        {
            anchor.Add(listener);
        }

        anchor.Add<LevelManager>();
        if (!listenerFirst)
        {
            anchor.Add(listener);
        }

        level.AddChild("Plots").Add<PlotManager>();
        // The level holds its anchor and an empty workshop alone, on which the run's other listeners may fail.
        game.Log.ToleratesFaults = true;
        Scene.Load(level);
        game.Step();

        // A single true shows two things: the entry was heard exactly once, and the level already
        // counted as entered at that moment.
        Assert.Equal([true], listener.Heard);
    }

    [Fact]
    public void A_card_job_that_fails_to_start_again_is_logged_with_its_stack_and_the_level_is_entered()
    {
        using var game = GameDriver.Launched(Preset.TutorialDone);
        // A job on an unlocked card gives the second start something to set going again.
        var card = DataModelManager.Model<CardDataModel>().GetAllCardList().First(card => card.IsUnlock());
        CardWorkController.Instance.AddPurchaseWork(card.id, MaterialType.Mutou1);
        game.Wait(1);

        game.Log.ToleratesFaults = true;
        // Starts the same driver again with the job in place. The failing listener comes after
        // this call, so it cannot disturb the purchase above.
        game.Start();
        NotificationCenter.self.AddObserver(this, LocalMessageType.CardWorkStart, _ => throw new InvalidDataException());

        ExpectEntered(game);
        // The class name between two dots matches a stack frame, which shows that the exception
        // passed through CardWorkController.
        Assert.Contains(
            game.Log.Errors,
            line => line.Contains(nameof(InvalidDataException)) && line.Contains($".{nameof(CardWorkController)}."));
    }

    // Each part of the level's start that is guarded on its own, made to fail by a read of the save that only it makes
    // first: a room's setup and its showing, the builders, a data model's load and a standing page. The part is named by
    // its class, since the compiler may leave a method's own frame out of the stack.
    [Theory]
    [InlineData("IsBuinding10005001", "BaseRoom")]
    [InlineData("UIBuildingFinish_10005", "BaseRoom")]
    [InlineData("BuildWorker1", "UIBuildWorkerManager")]
    [InlineData("CardWorkMsg_1", "CardWorkDataModel")]
    [InlineData("KejishuData_1", "KejishuData")]
    [InlineData("Money_1", "UITop")]
    [InlineData("WokrSupplier_", "UIMenu")]
    public void Level_entry_ends_with_the_factory_at_work_whatever_part_of_the_start_fails(string key, string part)
    {
        // Taken before this case builds its own driver, so that the sound launch is over and
        // disposed of by then.
        var sound = Sound.Value;
        // The sound run is checked first, since two launches that both came up empty would compare
        // as equal below.
        Assert.Contains(nameof(UIMenu), sound.Pages);
        Assert.True(sound.AtWork.Count > 20, "The factory is not at work.");
        var store = new FailingRead(key);
        using var game = new GameDriver { Store = store };

        var faulted = Census(game, store);

        // Exactly one line may carry the fault, because the store fails once and then reads the
        // key normally.
        var fault = Assert.Single(game.Log.Errors, line => line.Contains(FailingRead.Fault, StringComparison.Ordinal));
        Assert.True(fault.Contains($".{part}.", StringComparison.Ordinal), fault);
        Assert.Equal(sound.Pages, faulted.Pages);
        // A failure in BaseRoom may cost room 10005 its work, so that room is left out of both
        // lists. For the other parts the id is 0, and the whole lists must match.
        var room = part == nameof(BaseRoom) ? 10005 : 0;
        Assert.Equal(sound.AtWork.Where(id => id != room), faulted.AtWork.Where(id => id != room));
    }

    [Theory]
    [InlineData(Preset.Fresh)]
    [InlineData(Preset.TutorialDone)]
    public void Restarts_double_nothing(Preset preset)
    {
        using var game = GameDriver.Launched(preset);
        // Each count restarts the game first. The second result is thrown away, so anything that a
        // restart leaves behind has been added twice by the time the third is compared with the
        // first.
        var once = Census();
        Census();

        Assert.Equal(once, Census());

        (int Subscriptions, int Roots, int Music) Census()
        {
            // A guide that is broken off gives way to the next one, whose pages would spoil the count.
            game.Save("GuideBase_LevelUpActorGuide", preset == Preset.Fresh ? 0 : 2);
            game.Restart().Wait(0.5f);
            var music = Scene.FindAll<SoundSource>().Count(source => source.IsPlaying);
            return (NotificationCenter.self.SubscriptionCount, Scene.Roots.Count, music);
        }
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_pause_of_more_than_ten_seconds_reloads_the_level_and_the_clock(int seconds, bool reloads)
    {
        using var game = GameDriver.Launched();
        var (level, before) = (LevelManager.self, ServerTime.Now);

        game.Minimise(seconds);

        // Both halves must change together: after 10 seconds the LevelManager is the same object
        // and the clock is short of before + 10, after 11 the object is new and the clock has
        // moved on by at least 11.
        Assert.Equal((reloads, reloads), (level != LevelManager.self, ServerTime.Now >= before + seconds));
    }

    [Fact]
    public void A_restart_during_the_first_loading_is_ignored()
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Start().Wait(1);

        game.Restart();

        Assert.Single(Scene.FindAll<LevelManager>());
    }

    [Fact]
    public void Sound_effects_reuse_their_players()
    {
        using var game = GameDriver.Launched();
        // The second sound starts while the first still plays, so it needs a player of its own.
        // After two seconds both are free and must come back in the same order.
        AudioPlayer[] first = [Play(), Play()];
        game.Wait(2);

        Assert.NotSame(first[0], first[1]);
        Assert.Equal(first, [Play(), Play()]);

        static AudioPlayer Play() => AudioManager.Instance.PlayEffectMusic(SoundName.levelup);
    }

    /// <summary>The pages that stand and the rooms at work a second after a launch of the all-built factory.</summary>
    private static (List<string> Pages, List<int> AtWork) Census(GameDriver game, FailingRead? store = null)
    {
        // Takes the driver over and disposes of it. The theory's own using disposes of the same
        // driver again, and its log is read after the first disposal.
        using (game)
        {
            game.Use(Preset.AllBuilt);
            game.Log.ToleratesFaults = true;
            // Armed only after the preset is in the store, so that reads made while preparing the
            // save cannot use up the one failure.
            store?.Arm();
            game.Start();
            ExpectEntered(game);
            var atWork = RoomManager.Instance.Rooms.Where(room => room.IsAtWork).Select(room => room.RoomId);
            // Pages are sorted because a failed part may change the order in which they open;
            // rooms keep the order of the manager.
            return ([.. Sight.Pages.Order(StringComparer.Ordinal)], [.. atWork]);
        }
    }

    private static void ExpectEntered(GameDriver game)
    {
        // The extra second lets the pages settle after the entry. UITop and UIHUD are demanded in
        // every launch, so even the case that fails inside UITop must end with that page shown.
        game.WaitForLevel().Wait(1);
        Assert.DoesNotContain(nameof(UILoading), Sight.Pages);
        Assert.Contains(nameof(UITop), Sight.Pages);
        Assert.Contains(nameof(UIHUD), Sight.Pages);
    }

    /// <summary>A save whose first read of one key fails, as a read from a failing disk would.</summary>
    private sealed class FailingRead(string failing) : IPreferenceStore
    {
        public const string Fault = "The save could not be read.";

        private readonly MemoryPreferenceStore store = new();
        private bool armed;

        public IReadOnlyList<SetAsideEntry> SetAside => store.SetAside;

        public void Arm() => armed = true;

        public string? Get(string key)
        {
            // Disarmed before the throw, so that a later read of the same key reaches the real
            // store.
            if (armed && key == failing)
            {
                armed = false;
                throw new IOException(Fault);
            }

            return store.Get(key);
        }

        public void Set(string key, string value) => store.Set(key, value);

        public void Remove(string key) => store.Remove(key);

        public void Clear() => store.Clear();

        public void KeepAside(SetAsideEntry entry) => store.KeepAside(entry);

        public void Commit() => store.Commit();
    }

    private sealed class DeadService : IHttpGateway
    {
        /// <summary>
        /// The failure comes as a finished reply with an error text, not as an exception, and Post
        /// gives the same one.
        /// </summary>
        public Task<HttpReply> Get(string url) => Task.FromResult(new HttpReply("", "Unreachable."));

        public Task<HttpReply> Post(string url, byte[] body, string contentType) => Get(url);
    }

    private sealed class EntryListener : Component
    {
        public List<bool> Heard { get; } = [];

        /// <summary>
        /// The state is noted inside the handler, since a look after the step could not tell what
        /// the listener found.
        /// </summary>
        protected override void Created() => NotificationCenter.self.AddObserver(
            this, LocalMessageType.EnterSence, _ => Heard.Add(LevelManager.IsEnterScene));
    }
}
