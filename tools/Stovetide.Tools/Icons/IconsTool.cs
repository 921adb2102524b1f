using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>
/// Draws the game's icon from its art into the files that each system's launcher wants. The files are kept in the
/// desktop project, where its build and publish take them; CI draws them again and compares.
/// </summary>
public sealed class IconsTool : ITool
{
    // The launchers pick the side that suits them; larger sides serve dense displays.
    static readonly IconSet.Entry[] MacEntries =
    [
        new("icp4", 16), new("icp5", 32), new("icp6", 64), new("ic07", 128), new("ic08", 256), new("ic09", 512), new("ic10", 1024),
    ];
    const int LauncherSide = 256;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("icons", "Draw the game's icon as Stovetide.ico, Stovetide.icns and stovetide.png.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(DirectoryInfo folder)
    {
        var icon = ShippedContent.Instance.Art.Find(Desktop.Window.IconArt) ?? throw new InvalidOperationException("The icon's art is missing.");
        byte[] Png(int side) => BitmapPicture.EncodePng(icon, side, side);
        folder.Create();
        Write(folder, "Stovetide.ico", IconSet.Ico([.. Desktop.Window.IconSides.Select(side => (side, Png(side)))]));
        Write(folder, "Stovetide.icns", IconSet.Icns([.. MacEntries.Select(entry => (entry, Png(entry.Side)))]));
        Write(folder, "stovetide.png", Png(LauncherSide));
        return 0;
    }

    static void Write(DirectoryInfo folder, string name, byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
        Console.WriteLine($"{name} {bytes.Length} bytes");
    }
}
