/*
 * Rewrites the label whenever the slider changes or the component is enabled.
 */
namespace Stovetide.Game;

/// <summary>Keeps a label saying how far a bar has come: "3/10", or "30.00%".</summary>
public sealed class ProgressTextControl(Slider slider, Text valueText) : Component
{
    public bool isPercent { get; init; }
    public string keyTextComplete { get; init; } = "progress_complete";

    /// <summary>
    /// Fullness is tested first, so 0 of 0 reads as complete and never reaches the division.
    /// </summary>
    public void UpdateText() => valueText.Value =
        slider.Value == slider.Max ? Texts.Get(keyTextComplete, "Complete")
        : isPercent ? $"{Label.Decimal(slider.Value / slider.Max * 100, "F2")}%"
        : Label.Fraction((int)slider.Value, (long)slider.Max);

    protected override void OnCreated() => slider.Changed += _ => UpdateText();

    protected override void OnEnabled() => UpdateText();
}
