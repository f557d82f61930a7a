using System.Text.Json;
using System.Text.RegularExpressions;
using CinderMill.Desktop.Storage;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Startup;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;
using CinderMill.Workbench.Playthrough;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>
/// Damage of every kind, in one entry of every family of saved keys: the player still gets in, and loses nothing but
/// the damaged values, which are kept aside.
/// </summary>
public sealed partial class DamagedEntryTests
{
    // About four hours of the bot's play, deciphered: every key and what it held, and the seconds that the clock had
    // moved on since the first launch.
    internal static readonly Lazy<LongPlayedSave> LongPlayed = new(ReadLongPlayed);

    // The entries after a launch of the sound save.
    private static readonly Lazy<Dictionary<string, string>> Played = new(() =>
    {
        using var game = LaunchedOn(LongPlayed.Value, _ => { });
        return Entries(game);
    });

    // Values that the game works out afresh from others as it plays: the pieces on a line follow its staff and guides,
    // the takings the prices, the mystery slots their restock time, and a grab of logs goes back into stock.
    private static readonly string[] Derived =
    [
        "RoomStartWoodCount", "RoomWorkingWoodCount", "RoomEndWoodCount", "ShelfToMoney_", "BuyCardandKey_", "caigou_",
    ];

    // A key of each family that the bot's play never wrote.
    private static readonly string[] Unplayed =
    [
        "CollectEnd", "StarCount_10004001", "IsBuinding10004001", "GatherWorker_1", "CollectGroup1", "ClockLead",
        "GW3TestBtn1", "Product_ID_no_ads", "IsDudgeWorker1", "CardGovernor_1", "CardGuideBoxPaid", "SaveNotices",
    ];

    public enum Damage
    {
        Garbage,
        Number,
        BrokenJson,
        Null,
        EmptyList,
        EmptyRecord,
        OtherKeysEntry,
        NoCipher,

        /// <summary>The value emptied, enciphered as the game writes one.</summary>
        Emptied,

        /// <summary>An empty entry, which no cipher text is.</summary>
        Empty,
    }

    [Theory]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Number)]
    [InlineData(Damage.BrokenJson)]
    [InlineData(Damage.Null)]
    [InlineData(Damage.EmptyList)]
    [InlineData(Damage.EmptyRecord)]
    [InlineData(Damage.OtherKeysEntry)]
    [InlineData(Damage.NoCipher)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Empty)]
    public void A_damaged_entry_in_any_family_lets_the_player_in_and_is_kept_aside(Damage damage)
    {
        var save = LongPlayed.Value;
        var damaged = Families(save.entries.Keys).Concat(OnePerFamily(save)).ToHashSet();
        Dictionary<string, string> spoilt = [];
        var played = Played.Value;

        using var game = LaunchedOn(save, driver =>
        {
            foreach (var key in damaged)
            {
                Spoil(driver, key, damage);
                spoilt[key] = driver.Store.Get(key)!;
            }
        });

        Assert.Contains(nameof(UITop), Sight.Pages);
        Assert.DoesNotContain(nameof(UILoading), Sight.Pages);
        Assert.All(game.Store.SetAside, aside => Assert.Equal(spoilt.GetValueOrDefault(aside.Key), aside.Text));
        Assert.NotEmpty(game.Store.SetAside);
        if (damage is Damage.OtherKeysEntry or Damage.NoCipher or Damage.Empty or Damage.Emptied)
        {
            // No reader takes such an entry for a value, nor an empty one where its family has none, so whatever left
            // its key must have been set aside.
            var kept = game.Store.SetAside.Select(aside => aside.Key).ToHashSet();
            var unread = damaged.Where(key => damage != Damage.Emptied || !SavedKeys.FamilyOf(key)!.Reads(""));
            Assert.Empty(unread.Where(key => game.Store.Get(key) != spoilt[key] && !kept.Contains(key))
                .Select(key => $"{key} became {Read(Entries(game), key)} unseen"));
        }

        var after = Entries(game);
        var changed = played.Keys.Except(damaged)
            .Where(key => !Derived.Any(family => key.StartsWith(family, StringComparison.Ordinal)))
            .Where(key => after.GetValueOrDefault(key) != played[key]);
        Assert.Empty(changed.Select(key => $"{key}: {Read(played, key)} became {Read(after, key)}"));
        Assert.True(UIPage.IsPageShow<AlertView>(), "The player is not told.");
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Empty)]
    public void Emptied_coins_are_set_aside_and_the_player_is_told_that_they_were_reset(Damage damage)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save("Money_1", 4000);
        Spoil(game, "Money_1", damage);

        game.Launch().Wait(2);

        Assert.Equal(250, MoneyManager.Instance.GetMoney());
        Assert.Equal([""], game.KeptAside("Money_1"));
        var told = UIPage.GetPage<AlertView>()!.messageText.Text;
        Assert.Contains("Coins were reset to 250.", told, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_key_of_a_long_played_save_belongs_to_one_family_of_the_catalogue()
    {
        var keys = LongPlayed.Value.entries.Keys.Concat(Unplayed);

        Assert.DoesNotContain(keys, key => SavedKeys.FamilyOf(key) is null);
        Assert.DoesNotContain(keys, key => SavedKeys.All.Count(family => family.Claims(key)
            && family.Prefix.Length == SavedKeys.FamilyOf(key)!.Prefix.Length) > 1);
    }

    [Fact]
    public void Every_key_that_a_launch_and_a_played_session_store_belongs_to_a_family_and_keeps_its_cipher()
    {
        const double PlayedSeconds = 20 * 60;
        using var game = GameDriver.Launched(Preset.Fresh);
        new Bot(game).Play(PlayedSeconds);
        PropUtil.Instance.Buy(PropId.NO_ADS);
        game.Wait(0.5f).Tap("StoreSheet/Panel/Confirm");
        game.Away(60);

        var stored = Entries(game);

        Assert.Contains("Product_ID_no_ads", stored.Keys);
        Assert.Contains("Product_Price_no_ads", stored.Keys);
        Assert.Empty(stored.Where(entry => !IsOwn(entry.Key, entry.Value))
            .Select(entry => $"{entry.Key}: {entry.Value}"));
    }

    // A plain entry, the store's price cache, has no cipher or form to damage, and each reply of the store writes it
    // afresh.
    [Fact]
    public void The_sweep_damages_every_enciphered_family_of_the_catalogue()
    {
        var swept = OnePerFamily(LongPlayed.Value).Select(SavedKeys.FamilyOf).ToHashSet();

        Assert.Empty(SavedKeys.All.Where(family => family.IsEnciphered && !swept.Contains(family))
            .Select(family => family.ToString()));
    }

    [Theory]
    [InlineData(Damage.OtherKeysEntry)]
    [InlineData(Damage.NoCipher)]
    public void A_long_played_save_file_with_three_entries_that_fail_the_cipher_opens_and_keeps_every_other_value(
        Damage damage)
    {
        string[] damaged = ["Gems", "MaterialCount", "Money_1"];
        var save = LongPlayed.Value;
        var folder = Directory.CreateTempSubdirectory("cindermill-played-");
        try
        {
            using (var file = OpenFile(folder))
            {
                using var writer = new GameDriver { Store = file }.Prepare(() =>
                {
                    foreach (var (key, value) in save.entries)
                    {
                        PlayerDataModule.SetString(key, value);
                    }
                });
                Array.ForEach(damaged, key => Spoil(writer, key, damage));
            }

            // A save of another cipher key is refused here, before the game reads any of it.
            using var reopened = OpenFile(folder);
            using var game = new GameDriver { Store = reopened };
            game.Clock.Advance(save.seconds);
            game.Launch().Wait(1);

            Assert.Contains(nameof(UITop), Sight.Pages);
            Assert.Equal(damaged.Order(), reopened.SetAside.Select(aside => aside.Key).Distinct().Order());
            Assert.Equal(save.entries["GameLevel_"].ToInt(), DataModelManager.Model<GameLevelData>().GameLevel());
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        static SqlitePreferenceStore OpenFile(DirectoryInfo folder) =>
            new(folder.FullName, new RecordingLog(), TimeProvider.System, SaveCipher.Default);
    }

    [Fact]
    public void A_new_player_is_told_between_two_guides_and_the_tutorial_goes_on_once_the_notice_is_read()
    {
        const float TwelveMinutes = 720;
        using var game = new GameDriver().Use(Preset.Fresh).Raw("WorkerData1", "not a cipher text").Launch();
        var pupil = new Pupil(game);

        pupil.FollowUntil(() => UIPage.IsPageShow<AlertView>(), TwelveMinutes);
        game.Wait(5);

        Assert.Null(Pupil.Guide);
        game.Tap(UIPage.GetPage<AlertView>()!.okBtn);
        pupil.FollowUntil(() => !GuideManager.IsNewUser(), TwelveMinutes);
        Tutorial.Graduate.HasTheRunOfTheFactory(game);
    }

    [Fact]
    public void Damage_found_while_a_guide_runs_is_told_once_that_guide_is_over()
    {
        const float TwelveMinutes = 720;
        using var game = new GameDriver().Use(Preset.Fresh).Launch();
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.Guide is not null, TwelveMinutes);

        // The end of the speed-up offer is read every second.
        game.Raw("SpeedTime", "not a cipher text").Wait(2);

        Assert.Equal(["SpeedTime"], game.Store.SetAside.Select(aside => aside.Key));
        Assert.NotNull(Pupil.Guide);
        Assert.False(UIPage.IsPageShow<AlertView>(), "The notice is shown while a guide takes every tap.");
        pupil.FollowUntil(() => UIPage.IsPageShow<AlertView>(), TwelveMinutes);
        Assert.Null(Pupil.Guide);
    }

    internal static GameDriver LaunchedOn(LongPlayedSave save, Action<GameDriver> spoil)
    {
        var game = new GameDriver().Prepare(() =>
        {
            foreach (var (key, value) in save.entries)
            {
                PlayerDataModule.SetString(key, value);
            }
        });
        game.Clock.Advance(save.seconds);
        spoil(game);
        return game.Launch().Wait(1);
    }

    private static string Read(Dictionary<string, string> entries, string key) =>
        entries.GetValueOrDefault(key) is { } entry
        ? $"\"{SystemSafety.StringDecryptByDES(entry, GameSettings.CipherKey, GameSettings.CipherVector)}\""
        : "nothing";

    private static void Spoil(GameDriver game, string key, Damage damage)
    {
        _ = damage switch
        {
            Damage.Garbage => game.Save(key, "x,1"),
            Damage.Number => game.Save(key, "7"),
            Damage.BrokenJson => game.Save(key, "{\"a\":[1,"),
            Damage.Null => game.Save(key, "null"),
            Damage.EmptyList => game.Save(key, "[]"),
            Damage.EmptyRecord => game.Save(key, "{}"),
            Damage.OtherKeysEntry => game.Damage(key),
            Damage.Emptied => game.Save(key, ""),
            Damage.Empty => game.Raw(key, ""),
            _ => game.Raw(key, "not a cipher text"),
        };
    }

    /// <summary>Whether the entry is of a family, and enciphered as its own exactly where the family is so.</summary>
    private static bool IsOwn(string key, string entry) =>
        SavedKeys.FamilyOf(key) is { } family
        && (entry == "" || family.IsEnciphered == SystemSafety.StringDecryptByDES(
            entry, GameSettings.CipherKey, GameSettings.CipherVector).StartsWith(key + PlayerDataModule.SEPARATOR,
            StringComparison.Ordinal));

    private static Dictionary<string, string> Entries(GameDriver game) =>
        ((MemoryPreferenceStore)game.Store).Entries.ToDictionary();

    /// <summary>A key of each family of the catalogue: the first that the save holds, or else one never played.</summary>
    private static IEnumerable<string> OnePerFamily(LongPlayedSave save) =>
        save.entries.Keys.Order(StringComparer.Ordinal).Concat(Unplayed)
            .Where(key => SavedKeys.FamilyOf(key) is not null)
            .DistinctBy(SavedKeys.FamilyOf);

    /// <summary>One key of each group of keys that differ only by their numbers.</summary>
    private static IEnumerable<string> Families(IEnumerable<string> keys) =>
        keys.Order(StringComparer.Ordinal).GroupBy(key => Digits().Replace(key, "#")).Select(family => family.First());

    private static LongPlayedSave ReadLongPlayed()
    {
        using var stream = typeof(DamagedEntryTests).Assembly.GetManifestResourceStream("long-played-save.json")!;
        return JsonSerializer.Deserialize<LongPlayedSave>(stream)!;
    }

    internal sealed record LongPlayedSave(double seconds, Dictionary<string, string> entries);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
