namespace Stovetide.Tools;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The file's name, such as "shop-rubies". What stands before the first dash names its contact sheet.</param>
/// <param name="Stage">Starts a game with the given options, and brings it to the moment to be pictured.</param>
public sealed record GalleryScreen(string Name, Func<DriverOptions, Driver> Stage);

/// <summary>The screens of one feature.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryScreen> Screens();
}
