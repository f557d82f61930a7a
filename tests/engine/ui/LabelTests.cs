/*
 * Checks how a label breaks, styles and shrinks its text by reading the runs it lays out. Glyphs
 * here advance by half the font size, 10 at size 20.
 */
namespace CinderMill.Engine.Tests.Ui;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("saw the log", "saw", "the", "log")]
    [InlineData("a\n\nb", "a", "b")]
    [InlineData("木头木头木头", "木头木头", "木头")]
    [InlineData("木头木头。木", "木头木", "头。木")]
    public void Lines_break_at_spaces_and_between_ideographs_but_not_before_punctuation(
        string text, params string[] lines)
    {
        // A width of 45 holds four glyphs. In the last case the full stop would be the fifth and
        // may not begin a line, so the ideograph before it moves down too.
        var label = LabelOf(text, new(45, 500));
        label.Wraps = true;

        Assert.Equal(lines, label.Block.Runs.Select(run => run.Text));
    }

    [Fact]
    public void Tags_nest_and_take_up_no_room()
    {
        var label = LabelOf("a<color=#FF0000FF>b<size=40>a</size>b</color>a", new(500));
        Color? red = new Color(1, 0, 0);

        // The size 40 letter starts at 20 and advances by 20, which puts the next at 40.
        Assert.Equal(
            [(0, 20, null), (10, 20, red), (20, 40, red), (40, 20, red), (50, 20, null)],
            label.Block.Runs.Select(run => (run.Origin.X, run.Size, run.Color)));
    }

    [Fact]
    public void A_long_text_shrinks_to_fit_and_a_short_one_after_it_does_not()
    {
        var label = LabelOf("aaaaaaaaaa", new(70, 30));
        Assert.InRange(label.Block.Size.X, 65, 71);

        label.Text = "aa";
        Assert.Equal(1, label.Block.Scale);
    }

    private Label LabelOf(string text, Vector2 room) => Plate(room).Node.Add(new Label
    {
        Text = text,
        FontSize = 20,
        Font = FontOf("abeghlostw ", fallback: FontOf("木头。")),
    });
}
