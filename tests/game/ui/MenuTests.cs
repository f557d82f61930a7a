/*
 * Checks what the standing menu tells the player: the boost's clock, the task line, the notices of
 * gains and losses, and the buttons that lead to broken items. The tests change the game's state
 * through its managers or its messages, let time pass with Wait or Away, then read the labels and
 * nodes in the scene. Waiting matters because the texts and notices are read only after the game
 * has run on.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Ui;

public class MenuTests
{
    [Fact]
    public void The_boost_counts_down_from_ten_minutes_and_ends_while_the_player_is_away()
    {
        using var game = LaunchedWith();
        MenuData.Instance.SetEarnings();
        Menu.EarClick();
        Assert.Equal("10:00", Menu.boost.earTimeText.Text);
        Assert.False(Menu.EarBtn.Interactable);

        game.Wait(5);
        Assert.Equal("09:55", Menu.boost.earTimeText.Text);
        // After five seconds 595 are left, so 600 seconds away outlast the boost. The wait gives
        // the menu time to free its button.
        game.Away(600).Wait(2);

        Assert.False(MenuData.Instance.GetEarningsStatic());
        Assert.True(Menu.EarBtn.Interactable);
    }

    [Fact]
    public void The_task_line_describes_the_next_task_until_one_is_done()
    {
        using var game = LaunchedWith();
        var task = new TaskCondition(NewTaskData.Due(TaskKind.RaiseItem)!);
        Assert.Contains(task.RoomName, Menu.ticker.TaskMessage.Text, StringComparison.Ordinal);
        Assert.False(Menu.ticker.hongdian.Active);

        // Raises the item directly, without paying. The condition reads the live item, so it is
        // met by the same levels that the menu's task line looks at.
        while (!task.IsMet)
        {
            task.Item!.OnLevelUp();
        }

        Assert.Equal(Texts.Get(100442), Menu.ticker.TaskMessage.Text);
        Assert.True(Menu.ticker.hongdian.Active);
    }

    [Fact]
    public void Notices_stack_downwards_and_start_at_the_top_again_once_they_have_faded()
    {
        using var game = LaunchedWith();
        Array.ForEach([50, 0, -50], amount => UIAlertView.SetMessage(amount, TipsEnum.offline, AlertType.Money));
        game.Wait(1.5f);
        // The amount of 0 makes no notice and leaves no gap: the loss of 50 takes the second
        // place, 65 below the first.
        Assert.Equal([("+50", 0f), ("-50", -65f)], Cells());

        game.Wait(3);
        UIAlertView.SetMessage(9, TipsEnum.Building, AlertType.Materials);
        game.Wait(1.5f);
        Assert.Equal([("+9", 0f)], Cells());

        // Reads the notices in the order the scene gives them, with the height rounded so that a
        // small rest of motion does not matter.
        static IEnumerable<(string, float)> Cells() =>
            Scene.FindAll<AlertContent>().Select(cell => (cell.text.Text, MathF.Round(cell.Box.AnchoredPosition.Y)));
    }

    /// <summary>
    /// Amounts keep all their digits, with no separators or shortening, and gains carry a plus
    /// sign. Materials follow the same rule as money.
    /// </summary>
    [Theory]
    [InlineData(AlertType.Money, 5738918, "+5738918")]
    [InlineData(AlertType.Money, -5738918, "-5738918")]
    [InlineData(AlertType.Money, 9999, "+9999")]
    [InlineData(AlertType.Materials, 12345, "+12345")]
    public void Gains_and_losses_are_written_alike_in_full_in_the_notices(AlertType kind, int amount, string shown)
    {
        using var game = LaunchedWith();

        UIAlertView.SetMessage(amount, TipsEnum.Shelf10001, kind);
        game.Wait(1.5f);

        Assert.Equal(shown, Scene.FindAll<AlertContent>().Single().text.Text);
    }

    [Fact]
    public void Three_buttons_lead_to_broken_items_however_many_there_are()
    {
        using var game = LaunchedWith();
        var room = RoomManager.Instance[10004];
        var broken = room.actorItems.Take(5).ToList();
        broken.ForEach(
            item => NotificationCenter.Post(LocalMessageType.ActorItemBroken, null, new FixList(room, item)));

        // Mends the first of five, so four stay broken and only three may have buttons. The range
        // 1..4 leaves out its end and stands for items 1, 2 and 3.
        NotificationCenter.Post(LocalMessageType.FinishFixRoomBrokenItem, null, new FixList(room, broken[0]));
        game.Wait(0.5f);

        var buttons = Scene.FindAll<FacilityTips>();
        Assert.Equal(broken[1..4], buttons.Select(button => button.Actor));
        game.Tap(buttons[2]).Wait(2);
        // The third button belongs to broken[3]. Its item must come within a sixth of the window's
        // height of the middle, which is 160 pixels at a height of 960.
        Assert.InRange(Vector2.Distance(OnScreen(broken[3].Node.Position), game.Size / 2), 0, game.Size.Y / 6);
    }

    [Fact]
    public void A_boost_whose_end_cannot_be_read_is_over_and_its_text_is_kept_aside()
    {
        // The word cannot be read as a time. The game must still launch, treat the boost as over
        // and keep the raw text where KeptAside finds it.
        using var game = LaunchedWith(("EarningsTime", "soon")).Wait(2);

        Assert.False(MenuData.Instance.GetEarningsStatic());
        Assert.Equal(["soon"], game.KeptAside("EarningsTime"));
    }
}
