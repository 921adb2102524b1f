/*
 * Checks that saved data survives restarts, refused writes and interrupted ones. Tests work on a
 * real temporary folder through DiskStore, which drafts a write in a .tmp file beside its target
 * and keeps a refused write pending. A directory put at the path of the draft or the target makes
 * a write fail on purpose, and removing it lets a retry succeed. Worlds opened on such a store
 * load preferences, clear old drafts and retry pending writes. Name rules, the folder lock and
 * FieldJson are checked without a world.
 */
namespace Stovetide.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// A new instance, and so a new folder, is made for each test and each row; Dispose removes it
    /// with whatever was left inside.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("stovetide").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PreferencesKeepTheirTypesAndSinglePrecisionAcrossARestart()
    {
        var options = new DriverOptions { Files = new DiskStore(folder) };
        using (var first = Driver.Empty(options))
        {
            Prefs.SetFloat("stamp", 850_000_033);
            Prefs.SetInt("count", 3);
            Prefs.SetString("gone", "x");
            Prefs.Delete("gone");
            first.Step();
        }
        // The first world is disposed of before this one opens on the same store, which makes it a
        // restart.
        using var second = Driver.Empty(options);
        // Floats of this size are 64 apart, so 850,000,033 becomes 850,000,064 as it is passed in;
        // the check is that this same float comes back from the file.
        Assert.Equal(850_000_064f, Prefs.GetFloat("stamp"));
        // A value is found only under the type it was set with: asked for as a float, the int
        // gives the default, -1.
        Assert.Equal((3, -1f), (Prefs.GetInt("count"), Prefs.GetFloat("count", -1)));
        Assert.False(Prefs.HasKey("gone"));
    }

    /// <summary>
    /// Valid JSON can be damaged too: null holds no entries, and a bare 3 lacks the object that
    /// names its type, as in {"Int": 3}.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"count\": {\"Int\": 3")]
    [InlineData("{\"count\": 3}")]
    public void DamagedPreferencesAreSetAside(string damaged)
    {
        var files = new DiskStore(folder);
        files.WriteText(Preferences.FileName, damaged);
        using var game = Driver.Empty(new DriverOptions { Files = files });
        Assert.False(Prefs.HasKey("count"));
        Assert.Equal(damaged, files.ReadText(Preferences.FileName + ".damaged"));
    }

    [Fact]
    public void AWriteKeepsTheBackupAndAFailedOneLeavesTheFileWhole()
    {
        var files = new DiskStore(folder);
        files.WriteText("save", "one", WriteOptions.KeepBackup);
        files.WriteText("save", "two", WriteOptions.KeepBackup);
        // Takes the draft's place, so the third write fails before it touches the save or its
        // backup.
        Directory.CreateDirectory(Path.Combine(folder, "save.tmp"));
        Assert.ThrowsAny<IOException>(() => files.WriteText("save", "three", WriteOptions.KeepBackup));
        Assert.Equal(("two", "one"), (files.ReadText("save"), files.ReadText(FileStore.BackupOf("save"))));
    }

    // A folder in the file's place refuses the write as a full disk would, but only once the draft has been written.
    [Fact]
    public void ARefusedWriteLeavesNoDraftAndStaysPendingUntilARetryOrALaterWriteOrADelete()
    {
        var files = new DiskStore(folder);
        var blocker = Path.Combine(folder, "save");
        Directory.CreateDirectory(blocker);
        Assert.ThrowsAny<IOException>(() => files.WriteText("save", "one"));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
        Assert.Equal(["save"], files.Pending);

        // The blocker still stands, so this retry returns 1, and it does not throw as the write
        // did.
        Assert.Equal(1, files.RetryPending());
        Directory.Delete(blocker);
        files.RetryPending();
        Assert.Equal("one", files.ReadText("save"));
        Assert.False(files.IsPending("save"));

        Directory.CreateDirectory(Path.Combine(folder, "gone"));
        Assert.ThrowsAny<IOException>(() => files.WriteText("gone", "stale"));
        Directory.Delete(Path.Combine(folder, "gone"));
        // Deleting drops the pending text as well; otherwise the retry would bring the file back
        // with stale contents.
        files.Delete("gone");
        files.RetryPending();
        Assert.False(files.Exists("gone"));
    }

    // A world retries on its own every few seconds and at quit; one that was killed took its pending writes with it.
    [Theory]
    [InlineData("waits", "two")]
    [InlineData("quits", "two")]
    [InlineData("killed", "one")]
    public void AWorldWritesWhatTheFolderRefusedOnceItCanUnlessItWasKilled(string ending, string expected)
    {
        var files = new DiskStore(folder);
        files.WriteText("save", "one");
        using var game = Driver.Empty(new DriverOptions { Files = files });
        var draft = Path.Combine(folder, "save.tmp");
        Directory.CreateDirectory(draft);
        Assert.ThrowsAny<IOException>(() => files.WriteText("save", "two"));
        // Long enough for the world to have retried and been refused again, so the write must
        // still be pending.
        game.Wait(World.PendingRetrySeconds + 1);
        Assert.True(files.IsPending("save"));

        Directory.Delete(draft);
        if (ending == "waits")
            game.Wait(World.PendingRetrySeconds + 1);
        else if (ending == "quits")
            game.World.Quit();
        else
            game.Restart(killed: true);
        // Gives a restarted world time to retry as well: after a kill the file must still read
        // "one", although the store object is the same.
        game.Wait(World.PendingRetrySeconds + 1);
        Assert.Equal(expected, files.ReadText("save"));
    }

    [Fact]
    public void ADraftIsMadeAfreshNeitherFollowingALinkNorKeepingAStrangersMode()
    {
        // Unix file modes do not exist on Windows, and setting one throws there.
        if (OperatingSystem.IsWindows())
            return;
        var outside = Directory.CreateTempSubdirectory("stovetide").FullName;
        try
        {
            var target = Path.Combine(outside, "elsewhere");
            File.WriteAllText(target, "untouched");
            File.CreateSymbolicLink(Path.Combine(folder, "data.dat.tmp"), target);
            var loose = Path.Combine(folder, "credentials.dat.tmp");
            File.WriteAllText(loose, "");
            // Read and write for owner, group and others (0666). The private write must end with
            // the owner's two alone (0600), so the old draft's mode must not carry over.
            File.SetUnixFileMode(loose, (UnixFileMode)0b110_110_110);

            var files = new DiskStore(folder);
            // This draft's path is a link to the file outside, so writing through it would change
            // "untouched".
            files.WriteText("data.dat", "save");
            files.WriteText("credentials.dat", "secret", WriteOptions.Private);
            Assert.Equal(("untouched", "save"), (File.ReadAllText(target), files.ReadText("data.dat")));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "credentials.dat")));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void DraftsThatAnInterruptedWriteLeftAreGoneAtTheStart()
    {
        // Drafts lie both at the top and in a subfolder, as the clearing has to reach both; the
        // check runs while the world is still open.
        Directory.CreateDirectory(Path.Combine(folder, "ads"));
        File.WriteAllText(Path.Combine(folder, "data.dat.tmp"), "half a save");
        File.WriteAllText(Path.Combine(folder, "ads", "picture.tmp"), "half a picture");
        File.WriteAllText(Path.Combine(folder, "data.dat"), "whole");
        using (Driver.Empty(new DriverOptions { Files = new DiskStore(folder) }))
            Assert.DoesNotContain(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), file => file.EndsWith(".tmp"));
        Assert.Equal("whole", File.ReadAllText(Path.Combine(folder, "data.dat")));
    }

    /// <summary>
    /// The names climb out directly or by way of a subfolder, or start from a root or a drive. The
    /// drive is refused on Unix too, where it would be an ordinary file name.
    /// </summary>
    [Theory]
    [InlineData("../save")]
    [InlineData("/etc/passwd")]
    [InlineData("ads/../../save")]
    [InlineData("C:\\save")]
    public void ANameCannotLeaveTheFolder(string name) => Assert.Throws<ArgumentException>(() => new DiskStore(folder).WriteText(name, ""));

    // A name that Windows refuses or turns into a device is refused everywhere, so that a data folder moves between systems.
    [Theory]
    [InlineData("CON", false)]
    [InlineData("nul.png", false)]
    [InlineData("ads/Aux.tar.gz", false)]
    [InlineData("prn .txt", false)]
    [InlineData("COM1", false)]
    [InlineData("lpt9.json", false)]
    [InlineData("COM¹.png", false)]
    [InlineData("CONOUT$", false)]
    [InlineData("banner.", false)]
    [InlineData("banner ", false)]
    [InlineData("ads /banner.png", false)]
    [InlineData("a:b.png", false)]
    [InlineData("console.png", true)]
    [InlineData("COM10.png", true)]
    [InlineData("ads/nullable.png", true)]
    [InlineData("connect", true)]
    [InlineData("banner.png", true)]
    public void NamesThatWindowsRefusesAreRefusedEverywhere(string name, bool written)
    {
        var files = new DiskStore(folder);
        // A device name counts up to the first dot, in either case and with a space before the
        // dot, so nul.png and "prn .txt" are refused. It must match whole, so console.png and
        // COM10.png pass. A dot or space at the end of a file name, or a space at the end of a
        // folder's, is refused too.
        if (written)
        {
            files.WriteText(name, "x");
            Assert.Equal("x", files.ReadText(name));
        }
        else
        {
            Assert.False(FileStore.IsSafeName(name));
            Assert.Throws<ArgumentException>(() => files.WriteText(name, "x"));
        }
    }

    [Fact]
    public void ASecondCopyIsKeptOutOfTheFolder()
    {
        using (new DataFolderLock(folder))
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => new DataFolderLock(folder)).Message);
        // Disposing of the lock frees the folder, so it can be taken again at once.
        new DataFolderLock(folder).Dispose();
    }

    [Fact]
    public void RecordsAreTheirFieldsInOrderAndMissingKeysKeepTheirDefaults()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so ticks must be written as an
        // integer. The field of Base comes before those of Derived, and a null is written out
        // rather than left out.
        Assert.Equal("""{"ticks":9007199254740993,"name":null,"count":5}""", FieldJson.Write(new Derived { ticks = 9007199254740993 }));
        // Keys match by case, so Count is passed over and count keeps the 5 from its initialiser.
        Assert.Equal(5, FieldJson.Read<Derived>("""{"Count":1}""").count);
        Assert.False(FieldJson.TryRead<Derived>("[1]", out _));
    }

    public class Base
    {
        public long ticks;
    }

    public sealed class Derived : Base
    {
        public string? name;
        public int count = 5;

        /// <summary>
        /// A property, which the expected JSON leaves out: only the fields are written.
        /// </summary>
        public int Twice => count * 2;
    }
}
