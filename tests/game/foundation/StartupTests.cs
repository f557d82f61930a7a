namespace CinderMill.Game.Tests.Foundation;

public class StartupTests
{
    [Fact]
    public void The_loading_page_leads_into_the_level_even_when_the_time_service_is_down()
    {
        using var game = new GameDriver { Customise = host => host with { Http = new DeadService() } };
        game.Use(Preset.TutorialDone).Start().Wait(1.5f);
        Assert.Equal([nameof(UILoading)], Sight.Pages);

        game.WaitForLevel();

        Assert.Equal(("level1", ServerTime.Unset), (Scene.Name, ServerTime.Now));
        Assert.DoesNotContain(nameof(UILoading), Sight.Pages);
    }

    [Fact]
    public void A_listener_of_the_level_entry_that_fails_is_logged_with_its_stack_and_the_others_still_hear_it()
    {
        using var game = new GameDriver().Use(Preset.TutorialDone);
        game.Log.ToleratesFaults = true;
        game.Start();
        NotificationCenter.self.AddObserver(this, LocalMessageType.EnterSence, _ => throw new InvalidDataException());

        ExpectEntered(game);
        Assert.Contains(game.Log.Errors, line => line.Contains(nameof(InvalidDataException)) && line.Contains(" at "));
    }

    [Theory]
    [InlineData("Money_1", null)]
    [InlineData("RoomSpeed_10004", "x,1")]
    public void Level_entry_ends_with_the_top_bar_shown_whatever_part_of_the_start_fails(string key, string? value)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone);
        game.Log.ToleratesFaults = true;

        // Null stands for an entry that does not decipher.
        game.Prepare(() =>
        {
            if (value is null)
            {
                App.Preferences.Set(key, "not an entry");
            }
            else
            {
                PlayerDataModule.SetString(key, value);
            }
        });
        game.Start();

        ExpectEntered(game);
    }

    [Theory]
    [InlineData(Preset.Fresh)]
    [InlineData(Preset.TutorialDone)]
    public void Restarts_double_nothing(Preset preset)
    {
        using var game = GameDriver.Launched(preset);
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
        AudioPlayer[] first = [Play(), Play()];
        game.Wait(2);

        Assert.NotSame(first[0], first[1]);
        Assert.Equal(first, [Play(), Play()]);

        static AudioPlayer Play() => AudioManager.Instance.PlayEffectMusic(SoundName.levelup);
    }

    private static void ExpectEntered(GameDriver game)
    {
        game.WaitForLevel().Wait(1);
        Assert.DoesNotContain(nameof(UILoading), Sight.Pages);
        Assert.Contains(nameof(UITop), Sight.Pages);
        Assert.Contains(nameof(UIHUD), Sight.Pages);
    }

    private sealed class DeadService : IHttpGateway
    {
        public Task<HttpReply> Get(string url) => Task.FromResult(new HttpReply("", "Unreachable."));

        public Task<HttpReply> Post(string url, byte[] body, string contentType) => Get(url);
    }
}
