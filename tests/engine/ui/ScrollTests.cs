/*
 * Checks dragging, gliding, springing back and wheel scrolling of a list in a clipped window. The
 * constructor builds the same list for each test, and the tests follow its height, which is 0 at
 * the top and Travel at the bottom.
 */
namespace CinderMill.Engine.Tests.Ui;

public sealed class ScrollTests : UiTest
{
    /// <summary>
    /// How far the list can scroll: content of 2000 in a window of 400.
    /// </summary>
    private const float Travel = 1600;

    private readonly ScrollView view;

    public ScrollTests()
    {
        var window = Plate(new(400));
        window.Node.Add<Clipper>();
        var content = Plate(new(400, 400 + Travel), parent: window);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        // The button covers the whole content, so a fling that counted as a click would show up in
        // Calls.
        ButtonOn(content, "click");
        view = window.Node.Add(new ScrollView { Content = content });
    }

    private float Height => view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_fling_glides_on_and_clicks_nothing()
    {
        Fling();
        var releasedAt = Height;
        Seconds(4);

        Assert.InRange(Height, releasedAt + 100, Travel);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Empty(Calls);
    }

    [Fact]
    public void A_press_catches_a_gliding_list()
    {
        Fling();
        Press(Vector2.Zero);
        var caughtAt = Height;
        Seconds(1);

        Assert.Equal(caughtAt, Height);
    }

    [Fact]
    public void A_list_pulled_beyond_its_end_springs_back()
    {
        Press(new(0, 150));
        MoveTo(new(0, 100));
        MoveTo(new(0, -150));
        // The pointer went down by 250 in all, but the list gives way by less than that past its
        // end.
        Assert.InRange(Height, -150, -10);

        Release(new(0, -150));
        Seconds(1);
        Assert.Equal(0, Height, 0.01f);
    }

    [Theory]
    [InlineData(-50, Travel, 0)]
    [InlineData(3, 0, 1)]
    public void The_wheel_scrolls_as_far_as_the_ends_even_in_a_pause(float notches, float height, float normalized)
    {
        // Scrolling has to run on real time to get anywhere here.
        Time.Scale = 0;
        MoveTo(Vector2.Zero);
        Run.InputQueue.Scroll(notches);
        Seconds(2);

        Assert.Equal(height, Height, 0.01f);
        Assert.Equal(normalized, view.NormalizedPosition, 0.001f);
    }

    private void Fling()
    {
        Press(new(0, -150));
        // Thirteen moves of 15 units end exactly at 50, where the pointer is released while still
        // in motion.
        for (var y = -130; y <= 50; y += 15)
        {
            MoveTo(new(0, y));
        }

        Release(new(0, 50));
    }
}
