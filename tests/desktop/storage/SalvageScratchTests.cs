namespace CinderMill.Desktop.Tests;

/// <summary>A salvage on a system whose temporary folder cannot be written to.</summary>
[Collection(nameof(SalvageScratchTests))]
[CollectionDefinition(nameof(SalvageScratchTests), DisableParallelization = true)]
public sealed class SalvageScratchTests : HostTest
{
    private const string TemporaryFolder = "TMPDIR";

    [Fact]
    public void With_no_room_for_a_scratch_copy_a_salvage_still_reads_the_pages()
    {
        using (var save = Open())
        {
            for (var room = 0; room < 500; room++)
            {
                save.Set($"room{room}", new string('x', 40));
            }

            save.Commit();
        }

        var path = PathOf(SqlitePreferenceStore.FileName);
        var damaged = File.ReadAllBytes(path);
        Array.Clear(damaged, 4096, 4096);
        File.WriteAllBytes(path, damaged);
        File.WriteAllText(PathOf("file"), "");
        var temporary = Environment.GetEnvironmentVariable(TemporaryFolder);
        Environment.SetEnvironmentVariable(TemporaryFolder, PathOf("file"));
        try
        {
            using var save = Open();

            var rooms = Enumerable.Range(0, 500).Count(room => save.Get($"room{room}") is not null);
            Assert.Equal(SaveOpening.Salvaged, save.Opening);
            Assert.InRange(rooms, 400, 499);
        }
        finally
        {
            Environment.SetEnvironmentVariable(TemporaryFolder, temporary);
        }
    }

    private SqlitePreferenceStore Open() => new(Folder, this, Clock);
}
