using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>
/// The process that <see cref="KillTool"/> kills: the game on a real folder, earning one ruby after another. It prints the
/// rubies that it loaded, and then each amount once that is saved.
/// </summary>
public sealed class SaverTool : ITool
{
    public const string Name = "saver";

    // Should nobody come to kill it.
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed.GetValue(folder)!));
        return command;
    }

    static void Run(string folder)
    {
        using var folderLock = new DataFolderLock(folder);
        using var driver = Driver.Start(new DriverOptions { Files = new DiskStore(folder) });
        driver.PassLogin(until: () => DataController.Instance.IsLoaded);
        var data = DataController.Instance;
#pragma warning disable RS0030 // It lives for a stretch of real time, so that the killer finds it saving.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < Lifetime;)
#pragma warning restore RS0030
        {
            Console.WriteLine(data.Ruby);
            data.Ruby++;
            Prefs.SetInt("saver_rubies", data.Ruby);
            Prefs.Save();
            data.SaveData(false);
        }
    }
}
