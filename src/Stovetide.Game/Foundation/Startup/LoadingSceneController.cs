namespace Stovetide.Game;

/// <summary>The screen that covers a change of scene.</summary>
public sealed class LoadingSceneController : LoadingDisplay
{
    const float DotSeconds = 0.5f;
    const float CurtainSeconds = 1;
    const float ShutSeconds = 0.25f;
    const float FadeSeconds = 0.25f;

    /// <summary>Set by a caller that has closed its own curtain: the next loading screen begins by opening one.</summary>
    public static bool NeedFadeOut
    {
        get => Shared.State<Handover>().NeedFadeOut;
        set => Shared.State<Handover>().NeedFadeOut = value;
    }

    public required Text tmpTip { get; init; }
    public required Rig fx_switch_scene { get; init; }
    public required Node loadingCanvas { get; init; }

    /// <summary>Closes the curtain, takes the loading screen away behind it, and opens it on the new scene.</summary>
    public IEnumerable<Wait> PlayAnimOnLoadingDone()
    {
        fx_switch_scene.SetActive(true);
        fx_switch_scene.Play("in");
        yield return Wait.RealSeconds(CurtainSeconds);
        loadingCanvas.Alpha = 0;
        fx_switch_scene.Play("out");
        yield return Wait.RealSeconds(CurtainSeconds);
    }

    /// <summary>Fades the percentage and the tip, and tells how many seconds that takes.</summary>
    public float FadeOutScene()
    {
        percentTxt.FadeTo(0, FadeSeconds);
        tmpTip.FadeTo(0, FadeSeconds);
        return FadeSeconds;
    }

    protected override void OnStart()
    {
        StartRoutine(CycleDots(DotSeconds));
        if (!NeedFadeOut)
            return;
        NeedFadeOut = false;
        fx_switch_scene.SetActive(true);
        After(Wait.RealSeconds(ShutSeconds), () => fx_switch_scene.Play("out"));
    }

    sealed class Handover
    {
        public bool NeedFadeOut { get; set; }
    }
}
