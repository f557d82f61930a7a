/*
 * Checks how a refusal is put before the player: how its line is wrapped and painted, which
 * language is chosen, and what comes of missing fonts. The card, built anew for each test, both
 * paints and tells RefusalWords.For which letters can be drawn; a null card stands for no fonts.
 * InSystemLetters takes no card, so its choice cannot depend on the fonts.
 */
using CinderMill.Desktop.Painting;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Desktop.Tests;

public sealed class RefusalCardTests : HostTest
{
    private const int Width = 520;

    /// <summary>
    /// Null means that no fonts could be read; each test then fails here with that reason rather
    /// than later on a null card.
    /// </summary>
    private readonly RefusalCard card = RefusalCard.FromContent() ?? throw new InvalidOperationException("No fonts.");

    public override void Dispose()
    {
        card.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("Cinder Mill is already running with the data folder \"/home/zoë/存档 🌲 café\".")]
    [InlineData("The data folder \"/media/a-very-long-folder-name/without-a-single-space/in-all-of-it/save\" is odd.")]
    [InlineData("余烬工坊的存档文件夹无法写入，请用另一个文件夹再试一次，或者检查这个文件夹的权限设置是否正确。")]
    [InlineData("🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲🌲")]
    public void Any_line_is_wrapped_within_the_card_and_keeps_every_character(string line)
    {
        using var picture = card.Paint(Width, RefusalWords.EnglishTitle, line, RefusalWords.EnglishHint);
        // The rows must keep to 440 of the card's 520. The lower bound of 1 below also rules out a
        // row that takes no width.
        var rows = card.WrapLine(line, Width - 80);

        Assert.Equal(Width, picture.Width);
        Assert.All(rows, row => Assert.InRange(card.MeasureLine(row), 1, Width - 80));
        // A tree is two UTF-16 units, so a row that ends in the first of them has split a
        // character.
        Assert.All(rows, row => Assert.False(char.IsHighSurrogate(row[^1])));
        // Spaces are left out on both sides, so one dropped at a break is allowed, while another
        // character lost, doubled or moved still fails.
        Assert.Equal(line.Replace(" ", ""), string.Concat(rows).Replace(" ", ""));
    }

    [Theory]
    [InlineData("zh-CN", true, "", "余烬工坊无法启动", "存档无法打开。")]
    [InlineData("zh", false, "", "Cinder Mill cannot start", "The save cannot be opened.")]
    [InlineData("en-GB", true, "", "Cinder Mill cannot start", "The save cannot be opened.")]
    [InlineData("fr", true, "", "Cinder Mill cannot start", "The save cannot be opened.")]
    [InlineData("zh-CN", true, " \"𓃰\"", "余烬工坊无法启动", "存档无法打开。 \"𓃰\"")]
    public void The_title_and_the_line_are_in_the_players_language_where_the_fonts_can_draw_them(
        string language, bool hasFonts, string path, string title, string shown)
    {
        var line = new LaunchLine("The save cannot be opened." + path, "存档无法打开。" + path);

        var words = RefusalWords.For(language, line, hasFonts ? card : null);

        Assert.Equal((title, shown), (words.Title, words.Line));
    }

    [Fact]
    public void A_line_in_Chinese_that_the_fonts_cannot_draw_whole_is_shown_in_English_under_an_English_title()
    {
        // Only the Chinese has the letter that cannot be drawn, so English is the whole line. In
        // the last case above both wordings have it, and Chinese is kept.
        var line = new LaunchLine("The save cannot be opened.", "存档𓃰无法打开。");

        var words = RefusalWords.For("zh-CN", line, card);

        Assert.Equal((RefusalWords.EnglishTitle, line.English), (words.Title, words.Line));
    }

    [Theory]
    [InlineData("zh-CN", false, "余烬工坊无法启动", "存档𓃰无法打开。")]
    [InlineData("zh-CN", true, "余烬工坊不得不停止", "存档𓃰无法打开。")]
    [InlineData("en-US", true, "Cinder Mill had to stop", "The save cannot be opened.")]
    public void A_system_window_speaks_the_players_language_in_any_letters_and_names_a_stop_in_play(
        string language, bool isDuringPlay, string title, string shown)
    {
        // The letter that sends For to English leaves the Chinese standing here, and the flag for
        // play changes the title but not the line.
        var line = new LaunchLine("The save cannot be opened.", "存档𓃰无法打开。", isDuringPlay);

        var words = RefusalWords.InSystemLetters(language, line);

        Assert.Equal((title, shown), (words.Title, words.Line));
    }

    [Theory]
    [InlineData("")]
    [InlineData("PK\u0003\u0004 not a bundle at all")]
    public void Without_readable_fonts_there_is_no_card_and_nothing_is_thrown(string resources)
    {
        // The empty case writes no file at all, so a missing file and an unreadable one are both
        // covered.
        if (resources != "")
        {
            File.WriteAllText(PathOf(Resources.FileName), resources);
        }

        Assert.Null(RefusalCard.FromContent(Folder));
    }
}
