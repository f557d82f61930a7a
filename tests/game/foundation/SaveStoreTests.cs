/*
 * Checks how saved values are written, read back and judged damaged. PlayerDataModule and the
 * typed keys encipher a key with its value into App.Preferences; a text that cannot be read is
 * moved to SetAside and the reader gets a default or null. Tests plant raw text through
 * App.Preferences.Set to get past the cipher, or save a well enciphered value of the wrong form
 * through SetString. Where a value must be unread, Begin starts a second run on the same store,
 * which has to be taken from App.Preferences before that.
 */
using System.Globalization;
using CinderMill.Game.Economy;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Foundation;

public class SaveStoreTests : BareRun
{
    [Fact]
    public void An_entry_is_the_key_and_the_value_in_the_cipher_that_old_saves_have()
    {
        const string Entry = "MrfOQBrCimc=";
        App.Preferences.Set("Gems", Entry);
        Assert.Equal(42, PlayerDataModule.GetInt("Gems"));

        // Another value goes in first, so that 42 is a real change and the text compared is newly
        // written, not the one planted above.
        PlayerDataModule.SetInt("Gems", 7);
        PlayerDataModule.SetInt("Gems", 42);
        Assert.Equal(Entry, App.Preferences.Get("Gems"));
    }

    [Fact]
    public void A_missing_entry_stays_missing_and_an_empty_one_takes_the_default()
    {
        App.Preferences.Set("empty", "");

        Assert.Equal((5, 6), (PlayerDataModule.GetInt("missing", 5), PlayerDataModule.GetInt("empty", 6)));
        Assert.False(PlayerDataModule.HasKey("missing"));
        // The read before stored its default of 6 in the empty entry, so the 9 offered now is not
        // taken. The missing key got no such entry.
        Assert.Equal(6, PlayerDataModule.GetInt("empty", 9));

        PlayerDataModule.SetString("emptied", "");
        Assert.Equal(7, PlayerDataModule.GetInt("emptied", 7));
        Assert.Empty(App.Preferences.SetAside);
    }

    [Fact]
    public void A_value_with_the_separator_in_it_is_read_back_whole_in_the_next_run()
    {
        var store = App.Preferences;
        PlayerDataModule.SetString("note", "salt & 胡椒&");

        // A new run has to read the entry from the store and cannot answer from what the last run
        // remembered.
        Begin(host => host with { Preferences = store });

        Assert.Equal("salt & 胡椒&", PlayerDataModule.GetString("note"));
    }

    /// <summary>
    /// The first text is the valid entry of Gems: it deciphers, but the key inside it is not
    /// Money_1. The second does not decipher at all. In both cases the 10 written before must not
    /// be served from memory, and the raw text is kept as it was found.
    /// </summary>
    [Theory]
    [InlineData("MrfOQBrCimc=")]
    [InlineData("not a cipher text")]
    public void An_entry_that_is_not_the_keys_own_is_set_aside_even_after_a_good_read(string entry)
    {
        PlayerDataModule.SetInt("Money_1", 10);
        App.Preferences.Set("Money_1", entry);

        Assert.Equal(5, PlayerDataModule.GetInt("Money_1", 5));

        var aside = Assert.Single(App.Preferences.SetAside);
        Assert.Equal(("Money_1", entry), (aside.Key, aside.Text));
        Assert.False(PlayerDataModule.HasKey("Money_1"));
        Assert.Contains("Money_1校验失败", Assert.Single(Log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// Both damaged texts are replaced by a write without a read in between. Each has to be kept
    /// before the write destroys it, and the second must not push out the first.
    /// </summary>
    [Fact]
    public void A_damaged_entry_written_over_unread_is_set_aside_first_and_kept_through_later_damage()
    {
        App.Preferences.Set("Gems", "not a cipher text");
        PlayerDataModule.SetInt("Gems", 3);
        App.Preferences.Set("Gems", "worse");
        PlayerDataModule.SetInt("Gems", 4);

        Assert.Equal(["not a cipher text", "worse"], App.Preferences.SetAside.Select(aside => aside.Text));
        Assert.Equal(4, PlayerDataModule.GetInt("Gems"));
        Assert.Equal(2, PlayerDataModule.SetAsideCount);
    }

    /// <summary>
    /// Every text here is well enciphered, so only the form that its key expects decides. For Gems
    /// 1.5 is damage, while an empty value is not, as it stands for the default; StatisticsPlot_
    /// takes any text.
    /// </summary>
    [Theory]
    [InlineData("Gems", "1.5", true)]
    [InlineData("Gems", "", false)]
    [InlineData("Gems", "12", false)]
    [InlineData("ClockLead", "soon", true)]
    [InlineData("OfferKeyCount_", "2.5", false)]
    [InlineData("ProductProgress1_10004", "1,0,1", true)]
    [InlineData("ActorLevel10004", "{bad", true)]
    [InlineData("RoomSpeed_10004", "fast", true)]
    [InlineData("StatisticsPlot_", "anything at all", false)]
    public void A_value_written_over_unread_is_set_aside_first_if_it_would_not_have_read(
        string key, string held, bool isDamaged)
    {
        var store = App.Preferences;
        PlayerDataModule.SetString(key, held);
        Begin(host => host with { Preferences = store });

        PlayerDataModule.SetString(key, "");

        Assert.Equal(isDamaged ? [held] : [], App.Preferences.SetAside.Select(aside => Decipher(aside.Text)));
    }

    /// <summary>
    /// A record that leaves out its list reads as an empty one, but a list that is null or holds a
    /// null is damage, as is JSON of another shape. No part of a damaged record is kept: Read gives
    /// null, the text is set aside and the key is gone.
    /// </summary>
    [Theory]
    [InlineData("{\"actorModels\":[{\"id\":10004001,\"level\":2}]}", 1)]
    [InlineData("{}", 0)]
    [InlineData("{\"actorModels\":null}", null)]
    [InlineData("{\"actorModels\":[null]}", null)]
    [InlineData("[]", null)]
    [InlineData("null", null)]
    [InlineData("7", null)]
    [InlineData("{bad", null)]
    public void A_record_is_read_whole_or_set_aside(string text, int? items)
    {
        PlayerDataModule.SetString("ActorLevel10004", text);

        var record = RoomKeys.Items.For(10004).Read();

        Assert.Equal(items, record?.actorModels.Count);
        Assert.Equal(items is null ? [text] : [], App.Preferences.SetAside.Select(aside => Decipher(aside.Text)));
        Assert.Equal(items is null, !PlayerDataModule.HasKey("ActorLevel10004"));
    }

    [Fact]
    public void Floats_have_seven_digits_and_a_point_in_any_culture_and_are_no_ints()
    {
        // The invariant culture is read-only, so a clone of it gets the decimal comma.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;

        // As a float this product is 15.000001; cut to seven digits it is saved as 15.
        PlayerDataModule.SetFloat("whole", 0.15f * 100);
        PlayerDataModule.SetFloat("half", 2.5f);

        Assert.Equal(("15", "2.5"), (PlayerDataModule.GetString("whole"), PlayerDataModule.GetString("half")));
        Assert.Equal(9, PlayerDataModule.GetInt("half", 9));
        Assert.Contains("数据解析错误 :", Assert.Single(Log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_write_that_cannot_be_enciphered_keeps_the_old_entry()
    {
        // DES needs a key of eight bytes, so with these three enciphering fails, and that has to
        // come to light before the old entry is replaced.
        Begin(host => host with { Settings = new Dictionary<string, string> { [GameSettings.CipherKeyName] = "123" } });
        App.Preferences.Set("Gems", "old");

        PlayerDataModule.SetInt("Gems", 1);

        Assert.Equal("old", App.Preferences.Get("Gems"));
    }

    /// <summary>
    /// The first text is made again after other keys, a failure and two decipherings, so anything a
    /// call left behind in the cipher would show as a difference.
    /// </summary>
    [Fact]
    public void Each_value_is_enciphered_afresh_whatever_came_before_it()
    {
        const string Key = "12345678", Vector = "87654321";
        var first = SystemSafety.StringEncryptByDES("42", Key, Vector);

        Assert.Equal(first, SystemSafety.StringEncryptByDES("42", Key, Vector));
        Assert.NotEqual(first, SystemSafety.StringEncryptByDES("42", "abcdefgh", Vector));
        Assert.NotEqual(first, SystemSafety.StringEncryptByDES("42", Key, "abcdefgh"));
        Assert.Equal(SystemSafety.Failure, SystemSafety.StringEncryptByDES("42", "123", Vector));
        // This text comes back just as it was given, with no exception, so a caller has to check
        // what it gets.
        Assert.Equal("AAAAAAAAAAA=", SystemSafety.StringDecryptByDES("AAAAAAAAAAA=", Key, Vector));
        Assert.Equal("42", SystemSafety.StringDecryptByDES(first, Key, Vector));
        Assert.Equal(first, SystemSafety.StringEncryptByDES("42", Key, Vector));
    }

    /// <summary>
    /// The reads are functions because they must run inside the test, after the text is saved, and
    /// not when this table is built.
    /// </summary>
    public static TheoryData<string, string, Func<object>> WrongLengths => new()
    {
        { "ShelfCarBatch_10001", "7", () => WarehouseKeys.CartLoad.For(10001).Read() },
        { "ProductProgress1_10004", "1", () => MilestoneKeys.Claims.For(10004).Read() },
        { "StarCount_10004001", "10004|1", () => LevelKeys.PendingStars.For(10004001).Read() },
        { "CollectGroup1", "1|2|3|4", () => LogKeys.Gathering.For(1).Read() },
        { "BuyCardandKey_0", "1,201", () => MysteryKeys.Slot.For(0).Read() },
    };

    [Theory]
    [MemberData(nameof(WrongLengths))]
    public void A_list_of_numbers_of_the_wrong_length_is_set_aside(string key, string text, Func<object> read)
    {
        PlayerDataModule.SetString(key, text);

        var list = Assert.IsAssignableFrom<Array>(read());

        // The reader still gets an array to work with, only not one made from the saved numbers:
        // for 1|2|3|4 its length is anything but 4.
        Assert.NotEqual(text.Split(',', '|').Length, list.Length);
        Assert.Equal([text], App.Preferences.SetAside.Select(aside => Decipher(aside.Text)));
    }

    // Parsers of the saved text "1|2": some find it is no record, and the rest have a fault of their own.
    public static TheoryData<string, Func<string, string?>, bool> Parsers => new()
    {
        { "no number", text => text.ToInt().Text(), true },
        { "too large a number", text => (text.Replace("|", "") + "99999999999").ToInt().Text(), true },
        { "no JSON", text => SavedJson.Read<List<KejiEntity>>(text).Count.Text(), true },
        { "no such record", _ => null, true },
        { "a field past the end", text => text.Split('|')[2], false },
        { "a slice past the end", text => text[..9], false },
        { "an argument refused", text => new string('x', -text.Length), false },
        { "a null followed", text => text.Split('|').FirstOrDefault(part => part == "3")!.Trim(), false },
        { "a row that no table has", text => new Dictionary<string, string>()[text], false },
    };

    /// <summary>
    /// A parser that returns null or finds the text malformed means damage: no exception comes out
    /// and the entry is moved aside. Any other exception, such as an index past the two fields of
    /// 1|2, has to reach the caller and leave the entry in place, or a programming error would cost
    /// players their saves.
    /// </summary>
    [Theory]
    [MemberData(nameof(Parsers))]
    public void Only_a_text_that_is_no_record_is_set_aside_and_a_fault_of_the_parser_shows_as_one(
        string parser, Func<string, string?> parse, bool isDamage)
    {
        var key = SavedKeys.Key("Planted", SavedFormat.Record(parse, text => text), null);
        PlayerDataModule.SetString(key.Name, "1|2");

        var fault = Record.Exception(() => key.Read());

        Assert.True(isDamage == (fault is null), $"{parser}: {fault}");
        Assert.Equal(isDamage ? ["1|2"] : [], App.Preferences.SetAside.Select(aside => Decipher(aside.Text)));
        Assert.Equal(!isDamage, PlayerDataModule.HasKey(key.Name));
    }

    /// <summary>
    /// The limit of 2 splits at the first separator only, so a value that holds one itself stays
    /// whole. The entry must have been enciphered with the current key and vector.
    /// </summary>
    private static string Decipher(string entry) =>
        SystemSafety.StringDecryptByDES(entry, GameSettings.CipherKey, GameSettings.CipherVector)
            .Split(PlayerDataModule.SEPARATOR, 2)[1];
}
