/*
 * Holds two run-wide flags, of which AppOpenAdManager sets and clears firstOpenAds.
 */
namespace Stovetide.Game;

// PENDING
public sealed class AppOpen : RunService<AppOpen>
{
    public bool overload;
    public bool firstOpenAds;

    public void Init() => overload = true;
}
