/*
 * Feeds a small hand-made table to a LocalModel and looks up texts by language and id. AreaTable,
 * at the end, keys its rows by Area_id, and Log from BareRun shows what was reported.
 */
namespace CinderMill.Game.Tests.Foundation;

public class TableTests : BareRun
{
    /// <summary>Three areas, with row lengths that are wrong; the last repeats the first one's key.</summary>
    private static readonly byte[] Areas = Convert.FromHexString(
        "00000003"
        + "0000" + "00000001" + "0005E69CA8" + "00000064" + "00000005"
        + "7FFF" + "00000002" + "0002" + "00000065" + "FFFFFFFF"
        + "0001" + "00000001" + "000341" + "00000066" + "00000007");

    [Fact]
    public void Rows_are_read_by_their_columns_and_the_last_of_a_key_wins()
    {
        var table = new AreaTable(Areas);

        Assert.Equal([("木", 5), ("", -1), ("A", 7)], table.GetAllBeans().Select(row => (row.Name, row.Max_lv)));
        // The list above keeps both rows that share key 1, while the lookup by key gives only the
        // later one.
        Assert.Equal("A", table[1].Name);
        Assert.Null(table.GetBeanById(3));
    }

    [Fact]
    public void A_table_that_is_cut_off_keeps_its_whole_rows_and_says_so_once()
    {
        Log.ToleratesFaults = true;

        // Two bytes short, the third row is incomplete: the two before it stay, and one error is
        // logged.
        var table = new AreaTable(Areas[..^2]);

        Assert.Equal(2, table.GetAllBeans().Count);
        Assert.Single(Log.Errors);
    }

    [Theory]
    [InlineData("en-GB", "Welcome")]
    [InlineData("zh-CN", "欢迎")]
    [InlineData("fr", "Welcome")]
    [InlineData("sv", "Welcome")]
    public void A_text_comes_in_the_systems_language_or_else_in_English(string language, string start)
    {
        Begin(host => host with { Language = language });

        Assert.StartsWith(start, Texts.Get(100333));
    }

    [Fact]
    public void A_missing_text_shows_its_id()
    {
        Log.ToleratesFaults = true;

        // The id -1 gives an empty text and 7 a message that holds the id; both lookups together
        // log one error.
        Assert.Equal(("", "多语言->7<-没有配"), (Texts.Get(-1), Texts.Get(7)));
        Assert.Single(Log.Errors);
    }

    private sealed class AreaTable(byte[] bytes) : LocalModel<BazaarArea_info, int>(row => row.Area_id, bytes);
}
