/*
 * Checks how presses, drags and typing reach buttons, toggles, sliders, joysticks and text inputs.
 * Points are measured from the middle of the canvas, so a plate of 100 placed there reaches from
 * -50 to 50. Controls that report do so into the shared call list, where both missing and surplus
 * reactions show up.
 */
namespace CinderMill.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void Only_the_topmost_button_is_clicked_and_a_disabled_one_still_shields_what_is_below()
    {
        ButtonOn(Plate(new(400)), "below");
        var above = ButtonOn(Plate(new(100)), "above");

        Tap(Vector2.Zero);
        // Lies outside the upper button but inside the lower one, which reaches to 200.
        Tap(new(150, 0));
        // A disabled button still takes the tap that follows, so that tap adds no second "below".
        above.Interactable = false;
        Tap(Vector2.Zero);

        Assert.Equal(["above", "below"], Calls);
    }

    [Fact]
    public void A_press_is_no_click_if_it_ends_elsewhere_or_the_button_was_hidden_meanwhile()
    {
        var button = ButtonOn(Plate(new(100)), "click");

        Press(Vector2.Zero);
        Release(new(200, 0));
        Press(Vector2.Zero);
        // Hiding the button makes it forget the press, even though it is back under the pointer at
        // the release.
        button.Node.Active = false;
        button.Node.Active = true;
        Release(Vector2.Zero);

        Assert.Empty(Calls);
    }

    [Fact]
    public void What_comes_up_unasked_lets_the_taps_of_its_first_moment_through_and_no_press_ends_on_what_came_later()
    {
        ButtonOn(Plate(new(400)), "below");
        var above = ButtonOn(Plate(new(100)), "above");
        var arrival = above.Node.Add<Arrival>();
        above.Node.Active = false;

        // The upper button is hidden at this press, so the click belongs to the lower one even if
        // the other covers it by the time of the release.
        Press(Vector2.Zero);
        above.Node.Active = true;
        arrival.Arrive(asked: true);
        Release(Vector2.Zero);
        // An unasked arrival lets taps through to what is below until TapSeconds have passed; one
        // that was asked for takes them at once.
        arrival.Arrive(asked: false);
        Tap(Vector2.Zero);
        Steps((int)(Arrival.TapSeconds * Time.StepsPerSecond));
        Tap(Vector2.Zero);
        arrival.Arrive(asked: true);
        Tap(Vector2.Zero);

        Assert.Equal(["below", "below", "above", "above"], Calls);
    }

    [Fact]
    public void A_press_outside_the_interface_clears_the_selection()
    {
        var button = ButtonOn(Plate(new(100)), "click");

        Tap(Vector2.Zero);
        Assert.Equal((button.Node, true), (UiPointer.Selected, UiPointer.IsOverUi));

        Press(new(300, 0));
        Assert.Equal((null, false), (UiPointer.Selected, UiPointer.IsOverUi));
    }

    [Fact]
    public void The_pointer_follows_scale_and_misses_what_is_clipped_or_lets_it_through()
    {
        var window = Plate(new(200));
        window.Node.Add<Clipper>();
        window.Node.LocalScale = new Vector3(2);
        // The button covers 0 to 200 in the window, which the scale of 2 turns into 0 to 400 on
        // the canvas. The window clips at 200, so 190 hits and 210 misses.
        ButtonOn(Plate(new(200), at: new(100, 0), window), "click");

        Tap(new(190, 0));
        Tap(new(210, 0));
        window.Node.Add(new Fader { CatchesPointer = false });
        Tap(new(190, 0));

        Assert.Equal(["click"], Calls);
    }

    [Fact]
    public void Grouped_toggles_report_only_changes_and_one_stays_on()
    {
        var group = Canvas.Node.Add<ToggleGroup>();
        foreach (var x in new[] { 0, 200 })
        {
            var toggle = Plate(new(100), at: new(x, 0)).Node.Add(new Toggle { IsOn = x == 0, Group = group });
            // The handler is attached after IsOn was set, so the starting state is not among the
            // reports.
            toggle.Changed += isOn => Calls.Add($"{x} {isOn}");
        }

        // Tapping the toggle that is on neither switches it off nor reports anything.
        Tap(Vector2.Zero);
        Tap(new(200, 0));
        Tap(new(200, 0));

        Assert.Equal(["0 False", "200 True"], Calls);
    }

    [Fact]
    public void A_dragged_slider_keeps_to_its_range_and_its_fill_follows()
    {
        var track = Plate(new(400, 40));
        var fill = track.Node.AddChild("Fill").Add(new Box { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        var slider = track.Node.Add(new Slider { Fill = fill, MaxValue = 20 });

        Press(new(-100, 0));
        // The track runs from -200 to 200, so -100 is a quarter of the way: 5 out of 20, and 100
        // of the fill's 400.
        Assert.Equal((5, 100), (slider.Value, fill.Size.X));

        // Beyond the right end the value stops at its maximum, and the pointer's height off the
        // track makes no difference.
        MoveTo(new(500, 300));
        Assert.Equal((20, 400), (slider.Value, fill.Size.X));
    }

    [Fact]
    public void A_joystick_that_is_hidden_while_held_lets_go()
    {
        var pad = Plate(new(800));
        var ring = Plate(new(200), parent: pad);
        var stick = pad.Node.Add(new Joystick { Ring = ring, Knob = Plate(new(50), parent: ring) });
        stick.TouchEnded += () => Calls.Add("ended");

        Press(new(100, 100));
        MoveTo(new(100, 350));
        // The direction is taken from where the press began, not from the pad's middle, and its
        // length is held to 1 although the pointer is 250 away.
        Assert.Equal(Vector2.UnitY, stick.Direction);

        pad.Node.Active = false;
        Release(new(100, 350));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Direction, ring.AnchoredPosition));
        // The release that comes after hiding must not report an end a second time.
        Assert.Equal(["ended"], Calls);
    }

    [Fact]
    public void A_resting_joystick_lets_what_lies_below_show_through_its_ring_until_it_is_held()
    {
        var pad = Plate(new(800));
        var ring = Plate(new(200), parent: pad);
        var knob = Plate(new(50), parent: ring);
        pad.Node.Add(new Joystick { Ring = ring, Knob = knob, RestingOpacity = 0.3f });
        var list = new DrawList();
        Run.Step();
        // The knob is a child of the ring, and its listed opacity is what gets drawn.
        float Shown() => list.Visible().Single(item => item.Graphic.Node == knob.Node).Opacity;

        var resting = Shown();
        Press(new(100, 100));
        var held = Shown();
        Release(new(100, 100));

        Assert.Equal((0.3f, 1, 0.3f), (resting, held, Shown()));
    }

    [Fact]
    public void A_text_input_takes_keys_only_while_selected_and_up_to_its_length()
    {
        var line = Plate(new(400, 80));
        var display = line.Node.Add(new Label { Font = FontOf("abc|") });
        var input = line.Node.Add(new TextInput { Display = display, MaxLength = 3 });

        // Nothing is selected yet, so this letter is dropped. Later "abcd" is cut to "abc", and
        // Backspace leaves "ab".
        Type("x");
        Tap(Vector2.Zero);
        Type("abcd");
        Run.InputQueue.Strike(Key.Backspace);
        Run.Step();

        Assert.Equal("ab", input.Text);
    }

    private void Type(string text)
    {
        // Queues the whole text before a single step, so several characters have to be taken in
        // one go.
        text.ToList().ForEach(Run.InputQueue.Type);
        Run.Step();
    }
}
