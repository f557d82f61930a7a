/*
 * Checks in what order and to whom NotificationCenter delivers a message, and that destroying a
 * component ends its subscriptions and tweens. Listen adds an observer that writes its name to the
 * shared list heard before it does anything else, so the list shows the order of delivery.
 */
namespace CinderMill.Game.Tests.Foundation;

public class MessageTests : BareRun
{
    private const LocalMessageType Ping = LocalMessageType.BackToHome;

    private readonly List<string> heard = [];

    /// <summary>
    /// Delivery walks down the list by index. When c, at index 2, removes a, the others move down
    /// one, so index 1 holds c again and index 0 holds b: c c b.
    /// </summary>
    [Theory]
    [InlineData("nobody", "c b a")]
    [InlineData("c", "c b a")]
    [InlineData("a", "c c b")]
    public void Delivery_runs_newest_first_over_the_live_list(string removedByC, string expected)
    {
        Listen("a");
        Listen("b");

        // Receivers are told apart by identity, and a theory's arguments are copies.
        Listen("c", () => NotificationCenter.self.RemoveObserver(string.Intern(removedByC), Ping));

        NotificationCenter.Post(Ping);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_listener_added_during_a_post_waits_for_the_next_and_removed_ones_are_not_called()
    {
        Listen("a");
        Listen("b");
        Listen("c", () =>
        {
            Array.ForEach(["a", "b", "c"], name => NotificationCenter.self.RemoveObserver(name, Ping));
        });
        NotificationCenter.Post(Ping);
        // Here e is added in the middle of the post that calls d, and must not be heard in it.
        Listen("d", () => Listen("e"));
        NotificationCenter.Post(Ping);

        Assert.Equal(["c", "d"], heard);
    }

    [Fact]
    public void A_destroyed_component_loses_every_subscription_and_its_tweens()
    {
        var listener = Scene.Spawn("Listener").Add<BehaviourBase>();
        listener.RegistMessage(Ping, _ => heard.Add("first"));
        listener.RegistMessage(Ping, _ => heard.Add("second"));
        listener.AddTween(Tween.After(1, () => heard.Add("tween")));

        listener.Node.Destroy();
        // Two seconds go past the tween's one, so it would be heard if it still ran.
        Wait(2);
        NotificationCenter.Post(Ping);

        Assert.Empty(heard);
    }

    private void Listen(string name, Action? then = null) => NotificationCenter.self.AddObserver(name, Ping, _ =>
    {
        heard.Add(name);
        then?.Invoke();
    });
}
