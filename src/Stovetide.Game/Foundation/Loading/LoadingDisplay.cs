/*
 * Keeps a bar and its percentage in step, and supplies the status line's dots as a routine that a
 * subclass starts at its own pace.
 */
namespace Stovetide.Game;

/// <summary>A bar, its percentage, and a status line whose dots come and go.</summary>
public abstract class LoadingDisplay : Component
{
    const int DotForms = 3;

    public required Text percentTxt { get; init; }
    public required Text loadingText { get; init; }
    public required Slider loadingProgress { get; init; }

    public void UpdateLoadingBar(float fillPercent)
    {
        loadingProgress.Value = fillPercent;
        // The cast cuts off the fraction, so 0.999 shows 99%.
        percentTxt.Value = $"{(int)(fillPercent * 100f)}%";
    }

    /// <summary>
    /// Never ends by itself; it runs until its routine is stopped.
    /// </summary>
    protected IEnumerable<Wait> CycleDots(float stepSeconds)
    {
        for (var step = 0; ; step++)
        {
            // The remainder gives no dot, one, two, then none again.
            loadingText.Value = Texts.Get("loading", "LOADING") + new string('.', step % DotForms);
            yield return Wait.Seconds(stepSeconds);
        }
    }
}

/// <summary>The splash screen's display.</summary>
public sealed class FakeLoadingSceneController : LoadingDisplay
{
    const float DotSeconds = 1;

    protected override void OnStart() => StartRoutine(CycleDots(DotSeconds));
}
