namespace Stovetide.Tests;

/// <summary>The log-like files that the game adds lines to: the journals of the local services, and the log.</summary>
public sealed class AppendTests : IDisposable
{
    const string Journal = "analytics.jsonl";

    readonly string folder = Directory.CreateTempSubdirectory("stovetide-append").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // A crash in the middle of a write leaves the last line cut short; what comes after it still stands on its own line, and
    // the journal's reader passes over the cut one.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_cut_short_is_ended_before_the_next_and_passed_over_when_read(bool onDisk)
    {
        FileStore files = onDisk ? new DiskStore(folder) : new MemoryStore();
        files.WriteText(Journal, "{\"event\":\"first\"}\n{\"event\":\"cu");
        using var driver = Driver.Empty(new DriverOptions { Files = files });
        Analytics.LogEvent("after");

        var lines = files.ReadText(Journal)!.Split('\n');
        Assert.Equal(["{\"event\":\"first\"}", "{\"event\":\"cu"], lines[..2]);
        var read = new EventJournal(Journal).Read().Select(entry => (string?)entry["event"]).ToList();
        Assert.Equal(("first", "after", lines.Length - 2), (read[0], read[^1], read.Count));
    }

    // On a disk that is truly full, the part of a line that still fitted is taken away again.
    [Fact]
    public void An_append_that_the_full_disk_cuts_short_leaves_the_file_as_it_was()
    {
        using var disk = SmallDisk.Make();
        if (!disk.IsMounted)
            return;
        var files = new DiskStore(disk.Root);
        files.Append(Journal, "{\"event\":\"first\"}\n");
        disk.Fill();

        Assert.Throws<IOException>(() => files.Append(Journal, $"{{\"event\":\"{new string('x', 64 * 1024)}\"}}\n"));
        Assert.Equal("{\"event\":\"first\"}\n", files.ReadText(Journal));
    }

    // The name turns into a link to a file outside the folder and back, as fast as it can, while the game goes on adding to it:
    // no line may ever reach the outside file.
    [Fact]
    public async Task A_link_that_appears_at_the_name_while_the_game_adds_to_it_is_never_followed()
    {
        if (OperatingSystem.IsWindows())
            return;
        var (files, outside) = (new DiskStore(Path.Combine(folder, "data")), Path.Combine(folder, "outside"));
        File.WriteAllText(outside, "");
        files.Append(Journal, "{}\n");
        var (path, link) = (files.PathOf(Journal), files.PathOf("planted"));
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(3));
        var planter = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                File.CreateSymbolicLink(link, outside);
                File.Move(link, path, overwrite: true);
                File.WriteAllText(link, "");
                File.Move(link, path, overwrite: true);
            }
        });

        var (added, refused) = (0, 0);
        while (!planter.IsCompleted)
        {
            try
            {
                files.Append(Journal, "{}\n");
                added++;
            }
            catch (IOException)
            {
                refused++;
            }
        }
        await planter;
        Assert.True(added > 0 && refused > 0, $"{added} added, {refused} refused");
        Assert.Equal("", File.ReadAllText(outside));
    }
}
