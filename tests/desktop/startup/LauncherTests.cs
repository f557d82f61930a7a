/*
 * Runs the launcher on the test's own folder and checks its exit code, the line it tells on the
 * writer and the LaunchLine it hands to the window. The play delegate stands in for the game: it
 * returns for a clean end, throws for a fault, or is MustNotPlay where the launch must be refused
 * first. Several tests launch twice, the first time to leave behind the state that the second
 * meets. The lines of all calls to Launch gather in refused, so AssertRefused allows one refusal
 * per test.
 */
using CinderMill.Desktop.Painting;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Desktop.Tests;

public sealed class LauncherTests : HostTest
{
    private readonly List<LaunchLine> refused = [];

    [Fact]
    public void The_host_has_the_options_the_settings_and_the_last_save()
    {
        // The comma before the closing brace is not strict JSON, and the settings are still
        // expected to be read.
        File.WriteAllText(PathOf(SettingsFile.FileName), """{ "timeHost": "https://time.example", }""");
        Host? host = null;

        Assert.Equal((0, ""), Launch(first =>
        {
            Assert.False(first.IsDeveloper);
            first.Preferences.Set("money", "12");
            first.Preferences.Commit();
        }));
        // The host is looked at after its launch has returned, so its preferences must still
        // answer then.
        Assert.Equal((0, ""), Launch(second => host = second, "--developer"));

        Assert.True(host!.IsDeveloper);
        Assert.Equal("12", host.Preferences.Get("money"));
        Assert.Equal("https://time.example", host.Settings[GameSettings.TimeHostName]);
    }

    [Fact]
    public void An_unknown_option_is_named_and_nothing_starts()
    {
        var (code, told) = Launch(MustNotPlay, "--fulscreen");

        Assert.NotEqual(0, code);
        Assert.Contains("--fulscreen", told);
        // Not even a log or a save may be made: the options are judged before the folder is
        // touched.
        Assert.Empty(Directory.GetFiles(Folder));
        var line = Assert.Single(refused);
        Assert.Contains("'--fulscreen'", line.English);
        // The Chinese line has its own wording and quotation marks around the option, not the
        // English ones.
        Assert.Equal("余烬工坊的命令行有误：无法识别“--fulscreen”。", line.Chinese);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_turned_away()
    {
        (int, string) second = default;

        // The second launch runs inside the first one's play, while the first still holds the
        // folder. Run one after the other, both would be let in.
        Launch(_ => second = Launch(MustNotPlay));

        AssertRefused("already running", second);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_in_one_line()
    {
        // A file stands where the parent folder would have to be, so the folder cannot be made
        // whatever rights the user has.
        File.WriteAllText(PathOf("file"), "");
        using var told = new StringWriter();

        var code = Launcher.Run(["--data", PathOf("file/below")], MustNotPlay, told, refused.Add);

        AssertRefused("cannot be written to", (code, told.ToString()));
    }

    /// <summary>
    /// Each case breaks one rule: syntax, the exact case of a name, length, type, and scheme. The
    /// last key has the right eight characters and is refused all the same, so length is not the
    /// only check on a key.
    /// </summary>
    [Theory]
    [InlineData("{ timeHost", "line 1")]
    [InlineData("""{ "cipherkey": "12345678" }""", "is no setting")]
    [InlineData("""{ "cipherKey": "1234" }""", "must be 8")]
    [InlineData("""{ "cipherVector": null }""", "must be a text")]
    [InlineData("""{ "timeHost": "time.example" }""", "must begin with http")]
    [InlineData("""{ "cipherKey": "\u0001\u0001\u0001\u0001\u0001\u0001\u0001\u0001" }""", "cannot encipher")]
    public void Unusable_settings_are_told_in_one_line(string json, string reason)
    {
        File.WriteAllText(PathOf(SettingsFile.FileName), json);

        AssertRefused(reason, Launch(MustNotPlay));
    }

    [Fact]
    public void A_save_of_another_cipher_key_is_turned_away_as_it_is()
    {
        Launch(host =>
        {
            for (var room = 0; room < 10; room++)
            {
                var key = $"RoomCanWorker_1000{room}";
                // Each text starts with its own key, so a reader can tell whether it was
                // deciphered with the right cipher key.
                host.Preferences.Set(key, SystemSafety.StringEncryptByDES(
                    $"{key}{PlayerDataModule.SEPARATOR}3", GameSettings.DefaultCipherKey, GameSettings.DefaultCipherVector));
            }

            host.Preferences.Commit();
        });
        // Taken before the settings change. The settings and the log may differ afterwards, so
        // their present bytes are put in below; each other file must be the same to the byte, with
        // none added or gone.
        var files = Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);
        File.WriteAllText(PathOf(SettingsFile.FileName), """{ "cipherKey": "12345678" }""");

        AssertRefused("another cipher key", Launch(MustNotPlay));

        files[PathOf(SettingsFile.FileName)] = File.ReadAllBytes(PathOf(SettingsFile.FileName));
        files[PathOf(LogFile.FileName)] = File.ReadAllBytes(PathOf(LogFile.FileName));
        Assert.Equal(files, Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes));
    }

    [Fact]
    public void A_young_save_of_an_earlier_build_with_the_stores_prices_in_plain_rows_opens_as_it_is()
    {
        // What a build that was closed during its first launch left: one enciphered entry, and the store's prices for
        // its eight products, as they have always been written.
        string[] products =
        [
            "no_ads", "100_diamonds", "300_diamonds", "1000_diamonds", "3000_diamonds", "5000_diamonds",
            "10000_diamonds", "earnings_manager",
        ];
        // This leaves 24 plain rows beside one enciphered entry. A launch that took each row that
        // does not decipher for a sign of another cipher key would turn this save away.
        Launch(host =>
        {
            var money = $"Money_1{PlayerDataModule.SEPARATOR}250";
            host.Preferences.Set("Money_1", SystemSafety.StringEncryptByDES(
                money, GameSettings.DefaultCipherKey, GameSettings.DefaultCipherVector));
            foreach (var product in products)
            {
                host.Preferences.Set($"Product_Price_{product}", "$2.99");
                host.Preferences.Set($"Product_code_{product}", "USD");
                host.Preferences.Set($"Product_Price_info_{product}", "2.99");
            }

            host.Preferences.Commit();
        });
        var rows = 0;

        // Counted during play, while the save is open; the count of 8 shows that the plain rows
        // were kept and not merely tolerated.
        var outcome = Launch(host =>
            rows = products.Count(product => host.Preferences.Get($"Product_code_{product}") is "USD"));

        Assert.Equal((0, "", products.Length), (outcome.Code, outcome.Told, rows));
    }

    [Fact]
    public void Every_failure_shows_its_line_in_a_window_and_one_in_play_says_that_the_factory_is_saved()
    {
        var shown = new List<LaunchLine>();
        File.WriteAllText(PathOf(SettingsFile.FileName), "{ timeHost");
        Launcher.Run(["--data", Folder], MustNotPlay, TextWriter.Null, shown.Add);
        // With the broken settings left in place, the next three launches would be refused before
        // their play is called.
        File.Delete(PathOf(SettingsFile.FileName));
        Launcher.Run(["--data", Folder], _ => throw new DamagedContentException("boxes"), TextWriter.Null, shown.Add);
        Launcher.Run(["--data", Folder], _ => throw new InvalidOperationException("Bent"), TextWriter.Null, shown.Add);
        // Only the fault wrapped in FaultInPlayException counts as during play and brings the
        // sentence about the saved factory; the two thrown bare before it do not. The line shows
        // the inner exception's message, and the log also its type.
        Launcher.Run(
            ["--data", Folder],
            _ => throw new FaultInPlayException(new InvalidOperationException("Snapped")),
            TextWriter.Null,
            shown.Add);

        Assert.Collection(
            shown,
            line => Assert.Equal((true, false), (line.English.Contains("line 1"), line.IsDuringPlay)),
            line => Assert.Equal(
                (true, false), (line.English.Contains("\"boxes\" is missing or damaged"), line.IsDuringPlay)),
            line => Assert.Equal((true, false), (line.English.Contains("Bent"), line.IsDuringPlay)),
            line =>
            {
                Assert.True(line.IsDuringPlay);
                Assert.Contains("Snapped Your factory is saved as it stood a moment before.", line.English);
                Assert.Contains($"\"{PathOf(LogFile.FileName)}\"", line.English);
                Assert.Contains($"你的工厂已保存到停止前的一刻。详情见“{PathOf(LogFile.FileName)}”", line.Chinese);
            });
        Assert.Contains("System.InvalidOperationException: Snapped", File.ReadAllText(PathOf(LogFile.FileName)));
    }

    [Fact]
    public void Damaged_content_met_in_a_callback_ends_the_game_without_saving_half_a_step()
    {
        var outcome = Launch(host =>
        {
            // The exception disposes this run on its way out to the launcher; neither of the two
            // may commit what the broken step had set.
            using var run = new Runtime(host);
            Scene.Spawn("Shop").Add<HalfPurchase>();
            run.Step();
        });

        AssertRefused("\"boxes\" is missing or damaged", outcome);
        // Opened anew once the launch is over, so this reads what reached the disk and not what
        // was still pending.
        using var save = new SqlitePreferenceStore(Folder, this, Clock);
        Assert.Null(save.Get("gems"));
    }

    [Fact]
    public void A_missing_bundle_is_named_before_the_game_starts()
    {
        var bundles = Directory.CreateDirectory(PathOf(Bundles.Folder)).FullName;
        var rooms = new BundleSource();
        rooms.Add(new Node("Sawmill"));
        BundleWriter.WriteAll(bundles, new Dictionary<string, BundleSource> { ["rooms"] = rooms });
        // The same check passes with the bundle in place, so the refusal below can come only from
        // the deleted file.
        Assert.Equal((0, ""), Launch(Verify));

        File.Delete(Path.Combine(bundles, "rooms"));

        // The file is gone, so its name has to be known from elsewhere than the file itself.
        AssertRefused("\"rooms\" is missing or damaged", Launch(Verify));

        void Verify(Host host)
        {
            using var run = new Runtime(host with { ContentFolder = Folder });
            Bundles.VerifyInstalled();
        }
    }

    /// <summary>
    /// Both conditions are needed: the developer option, and a time that reads as a number, which
    /// "soon" does not.
    /// </summary>
    [Theory]
    [InlineData(false, "12", false)]
    [InlineData(true, null, false)]
    [InlineData(true, "soon", false)]
    [InlineData(true, "12", true)]
    public void Only_a_developer_who_names_its_time_can_plant_a_fault(bool isDeveloper, string? time, bool isPlanted)
    {
        // The lookup answers to this one name only, so a fault that asked for another variable
        // would fail the last case.
        var plant = PlantedFault.For(isDeveloper, name => name == PlantedFault.Variable ? time : null);

        Assert.Equal(isPlanted, plant is not null);
    }

    [Fact]
    public void A_planted_fault_waits_for_the_level()
    {
        // With a time of 0 nothing but the level holds the fault back; the first Check must
        // therefore return without throwing.
        var plant = PlantedFault.For(true, _ => "0")!;

        plant.Check(hasEntered: false);

        Assert.Throws<InvalidOperationException>(() => plant.Check(hasEntered: true));
    }

    /// <summary>
    /// LC_ALL goes before LANG, and the first entry of LANGUAGE before LANG; what follows a dot or
    /// an at sign is cut off. An empty LC_ALL counts as unset, and the C locale gives English.
    /// </summary>
    [Theory]
    [InlineData("LANG=zh_CN.UTF-8", "zh-CN")]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=de_DE@euro", "de-DE")]
    [InlineData("LANG=en_GB LANGUAGE=fr:en", "fr")]
    [InlineData("LANG=C.UTF-8 LC_ALL=", "en")]
    public void The_language_follows_the_locale_variables(string environment, string tag)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(p => p[0], p => p[1]);

        Assert.Equal(tag, PreferredLanguage.FromVariables(variables.GetValueOrDefault));
    }

    /// <summary>
    /// The launcher turns an exception from play into a told line, as with "Bent", so the tests
    /// that pass this also check the reason or the words told.
    /// </summary>
    private static void MustNotPlay(Host host) => Assert.Fail("The game started.");

    private static void AssertOneLine(string reason, (int Code, string Told) outcome)
    {
        Assert.NotEqual(0, outcome.Code);
        // Only the line end is trimmed, so a second line, such as a stack trace, makes Single
        // fail.
        Assert.Contains(reason, Assert.Single(outcome.Told.TrimEnd().Split('\n')));
    }

    /// <summary>The line is told, and shown in a window in English or, as a whole, in Chinese.</summary>
    private void AssertRefused(string reason, (int Code, string Told) outcome)
    {
        AssertOneLine(reason, outcome);
        var line = Assert.Single(refused);
        using var card = RefusalCard.FromContent();

        Assert.Equal(outcome.Told.TrimEnd(), line.English);
        // One character of the main CJK block is enough to show that the line is not the English
        // repeated.
        Assert.Contains(line.Chinese, letter => letter is >= '\u4E00' and <= '\u9FFF');
        // The Chinese is expected whole, so a refusal whose Chinese line the fonts cannot draw, or
        // a null card, fails here by falling back to English.
        Assert.Equal(
            new RefusalWords(RefusalWords.ChineseTitle, line.Chinese, RefusalWords.ChineseHint),
            RefusalWords.For("zh-CN", line, card));
        Assert.Equal(
            new RefusalWords(RefusalWords.EnglishTitle, line.English, RefusalWords.EnglishHint),
            RefusalWords.For("en-GB", line, card));
    }

    private (int Code, string Told) Launch(Action<Host> play, params string[] options)
    {
        using var told = new StringWriter();
        // The parts of a tuple are evaluated from left to right, so the text is read after the
        // launcher has finished writing it.
        return (Launcher.Run(["--data", Folder, .. options], play, told, refused.Add), told.ToString());
    }

    private sealed class HalfPurchase : Component
    {
        protected override void Step()
        {
            // Set but not committed when the exception comes, which is the half step that must not
            // reach the save.
            App.Preferences.Set("gems", "0");
            throw new DamagedContentException("boxes");
        }
    }
}
