using CinderMill.Desktop.Storage;
using CinderMill.Game.Economy;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>A long-played save whose file and copy are both damaged, salvaged by the desktop and played on.</summary>
public sealed class SalvagedSaveTests : IDisposable
{
    private const int PartsInCopy = 580;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cindermill-salvaged-");

    private string SavePath => Path.Combine(folder.FullName, SqlitePreferenceStore.FileName);

    private string CopyPath => Path.Combine(folder.FullName, SqlitePreferenceStore.CopyName);

    // The lost page takes the state of most rooms with it, while other entries, such as the broken machines, still
    // name them.
    [Fact]
    public void The_player_gets_the_parts_that_the_copy_holds_whole_where_the_save_holds_them_garbled()
    {
        var save = DamagedEntryTests.LongPlayed.Value;
        using (var file = Open())
        {
            using var writer = new GameDriver { Store = file }.Prepare(() =>
            {
                foreach (var (key, value) in save.entries)
                {
                    PlayerDataModule.SetString(key, value);
                }

                WalletKeys.Parts.Write(PartsInCopy);
            });
        }

        File.Copy(SavePath, CopyPath);
        var whole = SaveSurgery.Rows(SavePath).Single(row => row.Key == WalletKeys.Parts.Name).Value;
        SaveSurgery.Sql(SavePath, $"UPDATE preferences SET value = '{"QUJD" + whole[4..]}' WHERE key = '{WalletKeys.Parts.Name}'");
        ZeroALeaf(SavePath, apartFrom: WalletKeys.Parts.Name);
        ZeroALeaf(CopyPath, apartFrom: WalletKeys.Parts.Name);

        using var salvaged = Open();
        using var game = new GameDriver { Store = salvaged };
        game.Clock.Advance(save.seconds);
        game.Launch().Wait(1);

        Assert.Equal(SaveOpening.Salvaged, salvaged.Opening);
        Assert.Equal(PartsInCopy, MoneyManager.Instance.GetMaterial());
        Assert.DoesNotContain(salvaged.SetAside, aside => aside.Key == WalletKeys.Parts.Name);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Zeroes the last page of entries that holds nothing of the key, as a disk that lost a sector would.</summary>
    private static void ZeroALeaf(string path, string apartFrom) =>
        SaveSurgery.Zero(path, SaveSurgery.Pages(path).Last(page => page.IsEntriesLeaf && !page.Holds(apartFrom)));

    private SqlitePreferenceStore Open() =>
        new(folder.FullName, new RecordingLog(), TimeProvider.System, SaveCipher.Default);
}
