/*
 * Shows the running combo: counts of 1 to 4 on the strip with its flame, and the full count of 5
 * as a one-second burst in the strip's place.
 */
namespace Stovetide.Game;

public sealed partial class ToppanelController
{
    public const int MAX_COMBO = 5;

    /// <summary>The height of <see cref="lightControl"/> when all of the combo's time is left.</summary>
    public const float LightHeight = 80;

    const float MaxComboTime = 1;

    public required Node comboArea;
    public required Text combovalue;
    public required Rig comboHitFx;
    public required Rig maxComboSkeleton;
    public required Node lightControl;

    public void UpdateCombo(int value)
    {
        // Zero only hides the strip, so a burst still playing runs to its end.
        comboArea.SetActive(value is > 0 and < MAX_COMBO);
        if (value == MAX_COMBO)
        {
            maxComboSkeleton.SetActive(true);
            maxComboSkeleton.Play(HudClips.ComboMax);
            maxComboSkeleton.After(MaxComboTime, () => maxComboSkeleton.SetActive(false));
        }
        else if (value > 0)
        {
            maxComboSkeleton.SetActive(false);
            combovalue.Value = $"×{value}";
            comboHitFx.Play(HudClips.Bump);
            // Each new step starts with a full flame.
            UpdateLightCombo(1);
        }
    }

    /// <summary>
    /// Takes the share of time left: 0.5 gives a height of 40. The node masks the bright flame, so
    /// a lower height uncovers less of it.
    /// </summary>
    public void UpdateLightCombo(float value) => lightControl.Height = value * LightHeight;
}
