namespace Stovetide.Game;

// PENDING
public sealed class SSEventDataController : RunService<SSEventDataController>
{
    public bool IsInSSEvent() => false;
}
