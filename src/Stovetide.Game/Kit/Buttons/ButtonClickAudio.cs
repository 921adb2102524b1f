namespace Stovetide.Game;

/// <summary>A button's click sound.</summary>
public sealed class ButtonClickAudio : Component, IPointerListener
{
    public string? btnClickAudio = Sounds.Click;

    /// <summary>The sound waits for <see cref="OnClick"/> to be called, and does not follow the pointer.</summary>
    public bool isNeedOnClickFuncion;

    public void OnClick()
    {
        if (isNeedOnClickFuncion)
            Play();
    }

    void IPointerListener.OnPointerClick()
    {
        if (!isNeedOnClickFuncion)
            Play();
    }

    void Play() => AudioController.InstanceOrNull?.PlaySfx(btnClickAudio);
}
