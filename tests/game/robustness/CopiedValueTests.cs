using CinderMill.Desktop.Storage;
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>
/// A long-played save that opens, but holds values that do not read, beside the copy of its last clean start: the
/// player gets each of those as the copy holds it, and everything else as the save holds it.
/// </summary>
public sealed class CopiedValueTests : IDisposable
{
    private const string Coins = "Money_1";
    private const string Parts = "MaterialCount";
    private const string Workers = "WorkerData21";
    private const string Area = "Screening_";

    private static readonly string[] Keys = [Coins, "Gems", Parts, Workers];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cindermill-copied-");
    private readonly DirectoryInfo control = Directory.CreateTempSubdirectory("cindermill-control-");

    private string SavePath => Path.Combine(folder.FullName, SqlitePreferenceStore.FileName);

    private string CopyPath => Path.Combine(folder.FullName, SqlitePreferenceStore.CopyName);

    [Fact]
    public void Values_that_do_not_read_come_back_as_the_copy_holds_them_and_all_else_as_the_save_holds_it()
    {
        var played = DamagedEntryTests.LongPlayed.Value;
        PlayThenPlayOn(played);
        var copy = Values(CopyPath);
        var save = Values(SavePath);
        Assert.All(Keys, key => Assert.NotEqual(copy[key], save[key]));
        foreach (var file in Directory.GetFiles(folder.FullName))
        {
            File.Copy(file, Path.Combine(control.FullName, Path.GetFileName(file)));
        }

        // Garbled inside its cipher; the entry of another key; empty; and the end of a long record lost with the last
        // page that it runs on to, which leaves the file whole to SQLite.
        var rows = SaveSurgery.Rows(SavePath).ToDictionary();
        var coins = rows[Coins];
        Put(Coins, coins[..5] + Swap(coins[5]) + coins[6..]);
        Put("Gems", coins);
        Put(Parts, "");
        var end = rows[Workers][^200..];
        SaveSurgery.Zero(SavePath, SaveSurgery.Pages(SavePath).Single(page => !page.IsEntriesLeaf && page.Holds(end)));

        var (got, told, opening) = LaunchOn(folder, played);
        LaunchOn(control, played);

        Assert.Equal(SaveOpening.AsLeft, opening);
        Assert.Equal((copy[Coins], copy["Gems"], copy[Parts]), (got[Coins], got["Gems"], got[Parts]));
        Assert.Equal(NextWorker(copy[Workers]), NextWorker(got[Workers]));
        Assert.Equal(Others(Path.Combine(control.FullName, SqlitePreferenceStore.FileName)), Others(SavePath));
        Assert.StartsWith("4 saved values were damaged, and are back as they were at your last start.", told);
        Assert.Equal(["The rooms' staff", "Coins", "Diamonds", "And 1 more."], told.Split('\n')[1..]);

        // The clean start after them kept the copy anew, with them as they came back.
        var kept = Values(CopyPath);
        Assert.Equal((copy[Coins], copy["Gems"], copy[Parts]), (kept[Coins], kept["Gems"], kept[Parts]));
        Assert.Equal(NextWorker(copy[Workers]), NextWorker(kept[Workers]));
    }

    /// <summary>
    /// One value of a played save damaged, and with it the copy's where it says so: the game reads it as the copy holds
    /// it, whether the file's check finds it, the game finds it as it opens it, or only once it reads what it means;
    /// and only where the copy holds it no better does it start afresh.
    /// </summary>
    [Theory]
    [InlineData(Coins, "a letter changed", false)]
    [InlineData(Coins, "abc enciphered", false)]
    [InlineData(Coins, "nothing enciphered", false)]
    [InlineData(Coins, "empty", false)]
    [InlineData(Coins, "a number", false)]
    [InlineData("Gems", "a letter changed", false)]
    [InlineData("Gems", "a letter changed", true)]
    [InlineData(Area, "99 enciphered", false)]
    [InlineData(Area, "99 enciphered", true)]
    public void A_damaged_value_reads_as_the_copy_holds_it_where_the_copy_holds_it_whole(
        string key, string damage, bool isCopyDamaged)
    {
        PlayThenPlayOn(Preset.TutorialDone);
        var copy = Values(CopyPath);
        Assert.NotEqual(copy[key], Values(SavePath)[key]);
        Spoil(SavePath, key, damage);
        if (isCopyDamaged)
        {
            Spoil(CopyPath, key, damage);
        }

        using var store = Open(folder);
        using var game = new GameDriver { Store = store }.Launch();

        // Read as the game reads them, which also judges what they name.
        game.Prepare(() =>
        {
            WalletKeys.Money.For(1).Read();
            WalletKeys.Gems.Read();
            BazaarKeys.Area.Read();
        });

        var unread = UnreadNotices.Current;
        Assert.Equal(isCopyDamaged ? null : copy[key], game.Read(key));
        Assert.Equal(isCopyDamaged ? [] : [key], unread.CameBack.Select(value => value.Key));
        Assert.Equal(isCopyDamaged ? [key] : [], unread.Reset.Select(value => value.Key));
    }

    [Theory]
    [InlineData("en", "2 saved values were damaged. These are back as they were at your last start:\nCoins\n"
        + "These started afresh, and are kept aside in the save:\nDiamonds were reset to 0.")]
    [InlineData("zh", "有2项存档数据已损坏。以下内容已恢复为你上次进入游戏时的样子：\n金币\n以下内容已重新开始，原数据另存在存档里：\n"
        + "钻石已重置为0。")]
    public void The_notice_says_which_values_came_back_and_which_started_afresh(string language, string told)
    {
        PlayThenPlayOn(Preset.TutorialDone);
        Spoil(SavePath, Coins, "a letter changed");
        Spoil(SavePath, "Gems", "a letter changed");
        Spoil(CopyPath, "Gems", "a letter changed");

        using var store = Open(folder);
        using var game = new GameDriver(language: language) { Store = store }.Launch();
        game.WaitUntil(() => UIPage.IsPageShow<AlertView>(), 5);

        Assert.Equal(told, UIPage.GetPage<AlertView>()!.messageText.Text);
    }

    public void Dispose()
    {
        folder.Delete(recursive: true);
        control.Delete(recursive: true);
    }

    private void Put(string key, string entry) =>
        SaveSurgery.Sql(SavePath, $"UPDATE preferences SET value = '{entry}' WHERE key = '{key}'");

    private static char Swap(char letter) => letter == 'A' ? 'B' : 'A';

    private static long NextWorker(string workers) => SavedJson.Read<FactoryWorkerModel>(workers).ID;

    /// <summary>The values of the file but those damaged, and the notices.</summary>
    private static Dictionary<string, string> Others(string path) => Values(path)
        .Where(entry => !Keys.Contains(entry.Key) && entry.Key != UnreadNotices.SavedName)
        .ToDictionary();

    /// <summary>Every entry of the file, deciphered where it deciphers as its own key's.</summary>
    private static Dictionary<string, string> Values(string path) => SaveSurgery.Rows(path).ToDictionary(
        row => row.Key,
        row => SaveCipher.Default.Open(row.Key, row.Value) ?? row.Value);

    private static SqlitePreferenceStore Open(DirectoryInfo at) =>
        new(at.FullName, new RecordingLog(), TimeProvider.System, SaveCipher.Default);

    /// <returns>
    /// The values that are damaged as the game reads them once in, what the notice of damaged values says, and how the
    /// file opened.
    /// </returns>
    private static (Dictionary<string, string> Values, string Told, SaveOpening Opening) LaunchOn(
        DirectoryInfo at, DamagedEntryTests.LongPlayedSave played)
    {
        using var store = Open(at);
        using var game = new GameDriver { Store = store };
        game.Clock.Advance(played.seconds);
        game.Launch().Wait(1);
        var values = Keys.ToDictionary(key => key, key => game.Read(key)!);

        // The welcome back comes first, and what it tells of the workers who left while the player was away.
        game.WaitUntil(() => UIPage.IsPageShow<UIOffline>(), 5);
        game.Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn).Wait(1);
        if (UIPage.IsPageShow<UIFirePeopleCount>())
        {
            game.Tap(UIPage.GetPage<UIFirePeopleCount>()!.closeBtn).Wait(1);
        }

        var told = UIPage.IsPageShow<AlertView>() ? UIPage.GetPage<AlertView>()!.messageText.Text : "";
        return (values, told, store.Opening);
    }

    /// <summary>
    /// Damages the entry under the key as a disk or a player's tool would: a letter of it changed, another text
    /// enciphered in its place, emptied, or stored as a number.
    /// </summary>
    private static void Spoil(string path, string key, string damage)
    {
        var entry = SaveSurgery.Rows(path).Single(row => row.Key == key).Value;
        var spoilt = damage switch
        {
            "a letter changed" => $"'{entry[..5]}{Swap(entry[5])}{entry[6..]}'",
            "empty" => "''",
            "a number" => "5",
            _ => $"'{SaveCipher.Default.Seal(key, damage.Split(' ')[0] is "nothing" ? "" : damage.Split(' ')[0])}'",
        };
        SaveSurgery.Sql(path, $"UPDATE preferences SET value = {spoilt} WHERE key = '{key}'");
    }

    /// <summary>A launch whose clean start keeps the copy, then play that moves the save on from it.</summary>
    private void PlayThenPlayOn(Preset preset)
    {
        using (var store = Open(folder))
        {
            using var game = new GameDriver { Store = store }.Use(preset).Save(BazaarKeys.Area, 2)
                .Save(WalletKeys.Money.For(1), 5210L).Save(WalletKeys.Gems, 40).Launch();
            game.Wait(1);
        }

        PlayOn();
    }

    /// <summary>As for a preset, from a save that a player played.</summary>
    private void PlayThenPlayOn(DamagedEntryTests.LongPlayedSave played)
    {
        using (var store = Open(folder))
        {
            using var writer = new GameDriver { Store = store }.Prepare(() =>
            {
                foreach (var (key, value) in played.entries)
                {
                    PlayerDataModule.SetString(key, value);
                }
            });
        }

        LaunchOn(folder, played);
        PlayOn();
    }

    private void PlayOn()
    {
        Assert.True(File.Exists(CopyPath), "The clean start kept no copy.");
        using (var store = Open(folder))
        {
            using var game = new GameDriver { Store = store }.Prepare(() =>
            {
                WalletKeys.Money.For(1).Write(WalletKeys.Money.For(1).Read() + 104355);
                WalletKeys.Gems.Write(WalletKeys.Gems.Read() + 155);
                WalletKeys.Parts.Write(WalletKeys.Parts.Read() + 37);
                BazaarKeys.Area.Write(3);
                var workers = StaffKeys.Records.For(1);
                if (workers.Read() is { } records)
                {
                    records.ID += 140;
                    workers.Write(records);
                }
            });
        }
    }
}
