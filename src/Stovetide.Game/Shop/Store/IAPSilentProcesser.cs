namespace Stovetide.Game;

// PENDING
public sealed class IAPSilentProcesser : Component
{
    public bool canProcessIAP;
}
