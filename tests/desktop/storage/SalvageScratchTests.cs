using System.Buffers.Binary;
using System.Text;

namespace CinderMill.Desktop.Tests;

/// <summary>
/// A salvage on a system whose temporary folder cannot be written to: no query reaches the damaged file, and all that
/// comes back is what its pages and its journal hold.
/// </summary>
[Collection(nameof(SalvageScratchTests))]
[CollectionDefinition(nameof(SalvageScratchTests), DisableParallelization = true)]
public sealed class SalvageScratchTests : HostTest
{
    private const string TemporaryFolder = "TMPDIR";
    private const int PageBytes = 4096;
    private const int JournalHeaderBytes = 32;
    private const int FrameBytes = 24 + PageBytes;
    private const int Rooms = 500;

    /// <summary>The first table of a new save, and so the root of its tree, is on the page after the header's.</summary>
    private const int EntriesRoot = 2;

    private string SavePath => PathOf(SqlitePreferenceStore.FileName);

    [Fact]
    public void With_no_room_for_a_scratch_copy_a_salvage_reads_every_row_but_those_of_the_damaged_page()
    {
        Play('x');
        var whole = File.ReadAllBytes(SavePath);
        var damaged = whole.ToArray();
        Array.Clear(damaged, PageBytes, PageBytes);
        File.WriteAllBytes(SavePath, damaged);
        var byPage = KeysByPage(whole);
        var lost = byPage[EntriesRoot];

        using var save = OpenWithoutScratch();

        Assert.Equal(SaveOpening.Salvaged, save.Opening);
        Assert.Equal(Rooms, byPage.Values.Sum(keys => keys.Count));
        Assert.NotEmpty(lost);
        Assert.Equal(Keys().Except(lost), Keys().Where(key => save.Get(key) is not null));
        Assert.All(Keys().Except(lost), key => Assert.Equal(Value('x'), save.Get(key)));
    }

    [Fact]
    public void A_salvage_reads_the_journal_up_to_its_last_commit_and_nothing_of_a_step_that_never_committed()
    {
        Play('x');
        var killed = Directory.CreateDirectory(PathOf("killed")).FullName;
        using (var save = Open())
        {
            PlayStep(save, 'z');
            PlayStep(save, 'y');
            File.Copy(SavePath, Path.Combine(killed, SqlitePreferenceStore.FileName));
            File.Copy(SavePath + "-wal", Path.Combine(killed, SqlitePreferenceStore.FileName + "-wal"));
        }

        // The last step's frames are in the journal, all but the one that would have committed them. A few bytes too
        // many keep the file from being opened, and so its journal from being played into it.
        var journal = Path.Combine(killed, SqlitePreferenceStore.FileName + "-wal");
        var frames = File.ReadAllBytes(journal);
        File.WriteAllBytes(journal, frames[..^FrameBytes]);
        var file = Path.Combine(killed, SqlitePreferenceStore.FileName);
        File.AppendAllText(file, "torn!");
        var uncommitted = Encoding.UTF8.GetBytes(Value('y'));
        var kept = ((frames.Length - JournalHeaderBytes) / FrameBytes) - 1;
        Assert.Contains(Enumerable.Range(0, kept), frame =>
            frames.AsSpan(JournalHeaderBytes + (frame * FrameBytes), FrameBytes).IndexOf(uncommitted) >= 0);

        using var salvaged = OpenWithoutScratch(killed);

        Assert.Equal(SaveOpening.Salvaged, salvaged.Opening);
        Assert.Equal(Keys().Select(_ => Value('z')), Keys().Select(salvaged.Get));
    }

    [Fact]
    public void A_salvage_brings_back_no_row_that_was_removed_though_its_page_still_holds_it()
    {
        Play('x');
        var removed = Keys().Skip(100).Take(300).ToList();
        using (var save = Open())
        {
            removed.ForEach(save.Remove);
            save.Commit();
        }

        var bytes = File.ReadAllBytes(SavePath);
        Assert.True(BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(36)) > 0, "No page was freed.");
        Assert.Contains(removed, key => bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(key + Value('x'))) >= 0);
        File.AppendAllText(SavePath, "torn!");

        using var salvaged = OpenWithoutScratch();

        Assert.Equal(SaveOpening.Salvaged, salvaged.Opening);
        Assert.Equal(Keys().Except(removed), Keys().Where(key => salvaged.Get(key) is not null));
    }

    private static IEnumerable<string> Keys() => Enumerable.Range(0, Rooms).Select(room => $"room{room}");

    private static string Value(char filler) => new(filler, 40);

    /// <summary>
    /// The keys of the rows that each page of the entries' tree holds, walked down from its root. Every value of the
    /// fixture is short, so that a row and each number in it take a byte or so.
    /// </summary>
    private static Dictionary<int, List<string>> KeysByPage(byte[] file)
    {
        var pages = new Dictionary<int, List<string>>();
        Walk(EntriesRoot);
        return pages;

        void Walk(int page)
        {
            var at = (page - 1) * PageBytes;
            var isLeaf = file[at] == 0x0A;
            var keys = pages[page] = [];
            var cells = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + 3));
            for (var i = 0; i < cells; i++)
            {
                var cell = at + BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + (isLeaf ? 8 : 12) + (2 * i)));
                if (!isLeaf)
                {
                    Walk(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(cell)));
                    cell += 4;
                }

                // The payload's size, the record header's size, and the type of the key.
                var (headerBytes, keyType) = (file[cell + 1], file[cell + 2]);
                keys.Add(Encoding.UTF8.GetString(file, cell + 1 + headerBytes, (keyType - 13) / 2));
            }

            if (!isLeaf)
            {
                Walk(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 8)));
            }
        }
    }

    private static void PlayStep(SqlitePreferenceStore save, char filler)
    {
        foreach (var key in Keys())
        {
            save.Set(key, Value(filler));
        }

        save.Commit();
    }

    private void Play(char filler)
    {
        using var save = Open();
        PlayStep(save, filler);
    }

    private SqlitePreferenceStore Open(string? folder = null) => new(folder ?? Folder, this, Clock);

    private SqlitePreferenceStore OpenWithoutScratch(string? folder = null)
    {
        File.WriteAllText(PathOf("file"), "");
        var temporary = Environment.GetEnvironmentVariable(TemporaryFolder);
        Environment.SetEnvironmentVariable(TemporaryFolder, PathOf("file"));
        try
        {
            return Open(folder);
        }
        finally
        {
            Environment.SetEnvironmentVariable(TemporaryFolder, temporary);
        }
    }
}
