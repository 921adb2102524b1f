namespace Stovetide.Game;

// PENDING
public sealed partial class AdsController : RunService<AdsController>
{
    public void InitAds() { }
}
