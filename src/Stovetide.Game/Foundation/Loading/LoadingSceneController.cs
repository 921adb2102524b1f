namespace Stovetide.Game;

/// <summary>The screen that covers a change of scene.</summary>
public sealed class LoadingSceneController : LoadingDisplay
{
    const float DotSeconds = 0.5f;
    const float ShutSeconds = 0.25f;
    const float FadeSeconds = 0.25f;

    /// <summary>Set by a caller that has brought in its own tide: the next loading screen begins by letting it out.</summary>
    public static bool NeedFadeOut
    {
        get => Shared.State<Handover>().NeedFadeOut;
        set => Shared.State<Handover>().NeedFadeOut = value;
    }

    public required Text tmpTip { get; init; }
    public required Rig fx_switch_scene { get; init; }
    public required AudioOpenCloseSevice tideAudio { get; init; }
    public required Node loadingCanvas { get; init; }

    /// <summary>Brings the tide in, takes the loading screen away under it, and lets it out on the new scene.</summary>
    public IEnumerable<Wait> PlayAnimOnLoadingDone()
    {
        StopAllRoutines();
        fx_switch_scene.SetActive(true);
        fx_switch_scene.Play(Tide.In);
        tideAudio.CloseSeviceAudio();
        yield return Wait.RealSeconds(Tide.Seconds);
        loadingCanvas.Alpha = 0;
        fx_switch_scene.Play(Tide.Out);
        tideAudio.OpenSeviceAudio();
        yield return Wait.RealSeconds(Tide.Seconds);
    }

    /// <summary>The tide that the screen began under has not gone out yet.</summary>
    public bool IsOpening => fx_switch_scene is { Node.ActiveSelf: true } and ({ CurrentClip: null } or { IsPlaying: true });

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
        After(Wait.RealSeconds(ShutSeconds), () => fx_switch_scene.Play(Tide.Out));
    }

    sealed class Handover
    {
        public bool NeedFadeOut { get; set; }
    }
}
