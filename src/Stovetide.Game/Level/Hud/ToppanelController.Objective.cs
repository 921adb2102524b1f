namespace Stovetide.Game;

public sealed partial class ToppanelController
{
    const float CountTime = 0.1f;
    const float CountSwell = 1.25f;
    const float FillTime = 0.35f;

    public required Image objectiveIcon;
    public required Rig objectiveAnim;
    public required Text progressText;

    /// <summary>Shows a share of the bar.</summary>
    public required Action<float> progressSlider;

    /// <summary>Shown from the moment that the objective is reached.</summary>
    public required Node progressSliderMaxSkeleton;

    Tween? filling;
    (float Fill, string Text) progress = (0, "");
    float shownFill;
    int objectiveGain;

    /// <summary>Runs the number up to a new gain, with a pulse.</summary>
    public void CountTo(int gain, int target)
    {
        var before = objectiveGain;
        objectiveGain = gain;
        UpdateSlider(Math.Min(1, (float)gain / target), Label.Fraction(gain, target));
        progressText.StopTweens();
        progressText.Tween(0, 1, CountTime, t =>
        {
            progressText.Value = Label.Fraction((int)float.Lerp(before, gain, t), target);
            progressText.Node.Scale = float.Lerp(CountSwell, 1, t);
        }).InRealTime();
    }

    public void UpdateSlider(float value, string text)
    {
        progress = (value, text);
        progressText.Value = text;
        filling?.Stop();
        filling = this.Tween(shownFill, value, FillTime, fill => progressSlider(shownFill = fill)).InRealTime();
        if (value >= 1)
            progressSliderMaxSkeleton.SetActive(true);
    }

    // A hint that hides the panel cuts its tweens short.
    protected override void OnEnabled()
    {
        progressText.Node.Scale = 1;
        UpdateSlider(progress.Fill, progress.Text);
    }
}
