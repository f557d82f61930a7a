/*
 * Pins the DES format of saved entries with known pairs of text and entry, checked in both
 * directions. Enciphering answers Failure for a key or vector it cannot use, whereas deciphering
 * gives the entry back unchanged whenever it cannot read it. Further tests check that no call
 * leaves anything behind that alters the next, and what a wrong key or a wrong vector does.
 */
namespace CinderMill.Game.Tests.Foundation;

/// <summary>Entries as saves in players' hands hold them, so that the cipher's format can never drift.</summary>
public class CipherTests
{
    /// <summary>
    /// Rows hold key, vector, text and entry. Texts of exactly eight bytes, such as A&amp;123456,
    /// give sixteen bytes because padding then adds a whole block. The key éééé is valid, as its
    /// four letters take two bytes each in UTF-8.
    /// </summary>
    public static TheoryData<string, string, string, string> KnownEntries => new()
    {
        { "47120938", "86503174", "Gems&1500", "y3MlgIr789w0WEyHHTAWgQ==" },
        { "47120938", "86503174", "Coins&", "qAGMwWItgbM=" },
        { "47120938", "86503174", "A&123456", "mhSlyWDFBDuMXOAmSc+MCA==" },
        { "47120938", "86503174", "StarCount_10004001&10004|1", "PX+BTDn6ZE1c6BBdwtdOwNGohq0Mnd1do99+tvaYP7I=" },
        { "47120938", "86503174", "Name&木工坊 ✓", "d6TCHOE2Ac0HKfrIptBevrPBPBbg6gGy" },
        {
            "47120938", "86503174", "CollectGroup1&1|2|3|4|5|6|7|8|9|10|11|12|13|14|15|16",
            "MSEe6NjuTAaZnItGNDTsKmdRDOqK4fKqWC82n7zQZu/AFOcFQpq5H5FUTj8rUSGcayv5+vvkdrg="
        },
        { "12345678", "87654321", "Gems&1500", "MhoXQ/myw/IgCh2yJyS4iw==" },
        { "12345678", "87654321", "BuyCardandKey_0&1,201", "z6szHMeDjIHHvN/vDKorev36MB83LkIf" },
        { "Zq!9 ~x?", "aB3$%^&*", "Gems&1500", "JyKt5t+A6q8DdnkPmtMjgw==" },
        { "Zq!9 ~x?", "aB3$%^&*", "Ab&cdefg", "AQCZUV3vb5UnHM7Jd+wnGg==" },
        { "éééé", "87654321", "Gems&1500", "WOS2j5Hhkk6foGvT2i0Evg==" },
        { "12345678", "\0\0\0\0\0\0\0\0", "Gems&1500", "jC+AqdRQH/USFGaIX3AP9g==" },
    };

    [Theory]
    [MemberData(nameof(KnownEntries))]
    public void A_text_enciphers_to_the_entry_that_saves_hold(string key, string vector, string text, string entry)
    {
        Assert.Equal(entry, SystemSafety.StringEncryptByDES(text, key, vector));
    }

    [Theory]
    [MemberData(nameof(KnownEntries))]
    public void An_entry_that_saves_hold_deciphers_to_its_text(string key, string vector, string text, string entry)
    {
        Assert.Equal(text, SystemSafety.StringDecryptByDES(entry, key, vector));
    }

    [Fact]
    public void Texts_in_turn_under_keys_in_turn_and_after_faults_each_give_their_own_entry()
    {
        var rows = KnownEntries.Select(row => ((string)row[0], (string)row[1], (string)row[2], (string)row[3])).ToList();

        // Forward, backward and forward again, so a row follows different neighbours and, at the
        // turns, itself. Any cipher object kept from one key to the next would show.
        foreach (var (key, vector, text, entry) in rows.Concat(rows.AsEnumerable().Reverse()).Concat(rows))
        {
            Assert.Equal(entry, SystemSafety.StringEncryptByDES(text, key, vector));
            // Faulty entries stand between the good ones, because a failed call could leave a
            // half-used state that spoils the next result. This one has a whole block but does not
            // decipher; QUJD is shorter than a block.
            Assert.Equal("AAAAAAAAAAA=", SystemSafety.StringDecryptByDES("AAAAAAAAAAA=", key, vector));
            Assert.Equal(text, SystemSafety.StringDecryptByDES(entry, key, vector));
            Assert.Equal("QUJD", SystemSafety.StringDecryptByDES("QUJD", key, vector));
            Assert.Equal(entry, SystemSafety.StringEncryptByDES(text, key, vector));
        }
    }

    /// <summary>
    /// Length is counted in bytes, so eight letters é make sixteen and are refused. The last three
    /// keys have the right length but are weak for DES.
    /// </summary>
    [Theory]
    [InlineData("1234567", "87654321")]
    [InlineData("123456789", "87654321")]
    [InlineData("12345678", "8765432")]
    [InlineData("éééééééé", "87654321")]
    [InlineData("\0\0\0\0\0\0\0\0", "87654321")]
    [InlineData("\u001e\u001e\u001e\u001e\u000f\u000f\u000f\u000f", "87654321")]
    [InlineData("\u0001\u001f\u0001\u001f\u0001\u000e\u0001\u000e", "87654321")]
    public void A_key_or_vector_that_is_not_eight_bytes_or_is_weak_enciphers_nothing(string key, string vector)
    {
        Assert.Equal(SystemSafety.Failure, SystemSafety.StringEncryptByDES("Gems&1500", key, vector));
        Assert.Equal("y3MlgIr789w0WEyHHTAWgQ==", SystemSafety.StringDecryptByDES("y3MlgIr789w0WEyHHTAWgQ==", key, vector));
    }

    /// <summary>
    /// The faults are met at different stages: text that is not base64, bytes that do not fill a
    /// block, and whole blocks that do not decipher. The last row shows that spaces around a good
    /// entry do no harm.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("not base64!", "not base64!")]
    [InlineData("QUJD", "QUJD")]
    [InlineData("AAAAAAAAAAA=", "AAAAAAAAAAA=")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", "AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(" t6+AAsZLvf4= ", "Gems&1")]
    public void An_entry_that_does_not_decipher_is_given_back_as_it_is(string entry, string text)
    {
        Assert.Equal(text, SystemSafety.StringDecryptByDES(entry, "12345678", "87654321"));
    }

    [Fact]
    public void An_entry_read_with_another_key_is_given_back_and_with_another_vector_is_garbled_in_its_first_block()
    {
        const string Entry = "y3MlgIr789w0WEyHHTAWgQ==";

        // With the wrong key the padding does not come out right, so the entry is returned as it
        // was.
        Assert.Equal(Entry, SystemSafety.StringDecryptByDES(Entry, "12345678", "86503174"));
        // In chained blocks the vector affects only the first eight bytes. G (47 hex) combined by
        // XOR with 8 and 1, the first characters of the two vectors, becomes N (4E hex), while the
        // ninth character, 0, comes through intact. The padding lies in the second block, so this
        // error goes unnoticed.
        Assert.Equal("Nakw 65<0", SystemSafety.StringDecryptByDES(Entry, "47120938", "12345678"));
    }
}
