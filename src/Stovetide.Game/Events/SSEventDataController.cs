/*
 * Keeps the season event's flags and experience in settable properties, while its in-season check
 * answers false whatever they hold.
 */
namespace Stovetide.Game;

// PENDING
public sealed class SSEventDataController : RunService<SSEventDataController>
{
    public bool IsShowAnimPopup { get; set; }
    public DateTime EndTime { get; } = new(2024, 3, 12);
    public bool CanClaimExp { get; set; }
    public bool HasUnlockEvent { get; set; }
    public bool HasUnlockVip { get; set; }
    public int CurrentBpExp { get; set; }

    public bool IsInSSEvent() => false;
}
