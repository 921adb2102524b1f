namespace Stovetide.Tools;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The file's name, such as "shop-rubies". What stands before the first dash names its contact sheet.</param>
/// <param name="Stage">Starts a game with the given options, and brings it to the moment to be pictured.</param>
public sealed record GalleryScreen(string Name, Func<DriverOptions, Driver> Stage)
{
    /// <summary>
    /// A picture of the menu: the game starts from the save at the quiet map, does <paramref name="act"/>, and is then given
    /// <paramref name="settle"/> seconds to come to rest.
    /// </summary>
    /// <param name="setting">Changes the gallery's options first, such as the clock.</param>
    public static GalleryScreen OnMenu(
        string name, Saves save, Action<Driver> act, float settle, Func<DriverOptions, DriverOptions>? setting = null) =>
        new(name, options =>
        {
            var driver = Driver.AtQuietMenu(save, setting is null ? options : setting(options));
            act(driver);
            driver.Wait(settle);
            return driver;
        });
}

/// <summary>The screens of one feature.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryScreen> Screens();
}
