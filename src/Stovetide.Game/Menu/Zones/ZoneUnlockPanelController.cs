/*
 * OnClickGo travels to whichever zone Init last stored in Prefs; the panel itself holds no zone
 * number.
 */
namespace Stovetide.Game;

/// <summary>The pop-up about the next zone.</summary>
public sealed class ZoneUnlockPanelController : KeyHuntPanel
{
    const string OfferedZoneKey = "switch_zone_index";

    public void Init(int zoneindex) => Prefs.SetInt(OfferedZoneKey, zoneindex);

    public void OnClickGo() => MainMenuController.Instance.OnChooseZone(Prefs.GetInt(OfferedZoneKey));
}
