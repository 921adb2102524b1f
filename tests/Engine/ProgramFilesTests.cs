/*
 * Checks which folder ProgramFiles.DataFolderOf picks for a program's folder, by building real,
 * empty folder trees in a temporary directory.
 */
namespace Stovetide.Tests;

public sealed class ProgramFilesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row, so no row sees folders that another has made.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("stovetide").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("Stovetide.app/Contents/MacOS", "Stovetide.app/Contents/Resources", "Stovetide.app/Contents/Resources")]
    [InlineData("Stovetide.app/Contents/MacOS/", "Stovetide.app/Contents/Resources", "Stovetide.app/Contents/Resources")]
    [InlineData("game", null, "game")]
    // A folder that only happens to be named so, with nothing of a bundle around it, keeps its files itself.
    [InlineData("Stovetide.app/Contents/MacOS", null, "Stovetide.app/Contents/MacOS")]
    [InlineData("games/MacOS", "games/Resources", "games/MacOS")]
    public void DataLiesBesideTheProgramOrInTheBundlesResources(string program, string? resources, string expected)
    {
        Directory.CreateDirectory(Path.Combine(root, program));
        if (resources is not null)
            Directory.CreateDirectory(Path.Combine(root, resources));
        // The answer is compared as a string, so a slash at the end of the program's folder must
        // not upset it.
        Assert.Equal(Path.Combine(root, expected), ProgramFiles.DataFolderOf(Path.Combine(root, program)));
    }
}
