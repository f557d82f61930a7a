/*
 * Checks small helpers inside a launched game: pointer hits, smoke, held buttons, effect players
 * and the cheat page. The tests act through the driver, let game time pass with Wait or Step and
 * then look at the game's state. xUnit makes a new instance of the class for each test, so each
 * has a game of its own, which Dispose ends.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Startup;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launched();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pointer_is_on_a_page_where_it_is_and_also_in_the_step_of_its_release(bool overButton)
    {
        var point = overButton ? Sight.PointOf(UIPage.GetPage<UITop>()!.Toggles[1].Node)!.Value : OpenGround();
        game.Press(point).Wait(0.1f);

        // The release is queued by hand and a single step is played, so that the check falls in
        // the very step that takes it in.
        game.Run.InputQueue.Release(Sight.Flip(point));
        game.Step();

        Assert.Equal(overButton, CommonUtils.OnPointUI());

        Vector2 OpenGround() => Enumerable.Range(0, 20).Select(step => game.Size / 2 + new Vector2(0, step * 10))
            .First(place => UiPointer.At(Sight.Flip(place)) is null);
    }

    [Fact]
    public void Every_puff_of_smoke_ends_after_its_second_even_through_a_restart()
    {
        for (var puff = 0; puff < 15; puff++)
        {
            CommonUtils.ShowSmoke(Vector3.Zero);
        }

        // The restart is posted while all 15 puffs are alive; they must still end between 0.9 and
        // 1.1 seconds, neither cut short nor left behind.
        NotificationCenter.Post(LocalMessageType.CC_RESTART_GAME);
        game.Wait(0.9f);
        Assert.Equal(15, Puffs());

        game.Wait(0.2f);
        Assert.Equal(0, Puffs());

        static int Puffs() => UIRoot.Instance.Gradation1.Children
            .Count(child => child.Active && child.Name.StartsWith("smoke", StringComparison.Ordinal));
    }

    [Fact]
    public void A_held_button_acts_at_once_and_then_at_every_interval_until_it_is_let_go()
    {
        var tab = UIPage.GetPage<UITop>()!.Toggles[1].Node;
        var calls = 0;
        tab.Add<BtnEventTrigger>().m_OnLongpress += () => calls++;

        // One call comes at the press and two more within the 1.2 seconds held. The second waited
        // afterwards would show calls that go on past the release.
        game.Hold(tab, 1.2f).Wait(1);

        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_paused_effect_keeps_its_player_until_it_has_ended()
    {
        var player = AudioManager.Instance.PlayEffectMusic(SoundName.levelup);
        player.Pause();
        game.Wait(5);
        // Null means that no effect player is free: the paused one makes no sound but is still
        // taken.
        Assert.Null(AudioManager.Instance.GetAudioSource(SoundType.Effect));

        player.UnPause();
        game.Wait(0.1f);
        Assert.True(player.IsPlaying);

        game.Wait(5);
        Assert.Same(player, AudioManager.Instance.GetAudioSource(SoundType.Effect));
    }

    [Fact]
    public void The_cheat_pages_buttons_do_what_they_say()
    {
        var money = MoneyManager.Instance.GetMoney();
        UIPage.ShowPage<UIDebugView>();

        game.Wait(0.5f).Tap("+10,000 coins").Tap("Speed x3").Tap("+100 swords").Tap("Build all").Wait(1);

        Assert.True(MoneyManager.Instance.GetMoney() >= money + 10_000);
        Assert.Equal((3, 100), (Cheats.playerSpeed, MoneyManager.Instance.GetGoods(GoodsType.swordNo3)));
        Assert.All(RoomManager.Instance.Rooms, room => Assert.True(room.CanProduction()));
    }
}
