namespace Stovetide.Game;

/// <summary>The switch for the music or for the sound effects; <paramref name="offObject"/> shows while it is off.</summary>
public sealed class SoundEffectBtn(bool isMusic, Node offObject) : Component
{
    static AudioController Player => AudioController.Instance;

    public void Show() => offObject.SetActive(!(isMusic ? Player.Music : Player.SFX));

    public void OnFXClick()
    {
        Player.SFX = !Player.SFX;
        Show();
    }

    public void OnMusicClick()
    {
        Player.Music = !Player.Music;
        Show();
    }

    protected override void OnEnabled() => Show();
}

/// <summary>The switch for vibration; <paramref name="offObject"/> shows while it is off.</summary>
public sealed class VibratoBtn(Node offObject) : Component
{
    static GameData Saved => DataController.Instance.GetGameData();

    public void OnClick()
    {
        Saved.vibrato = !Saved.vibrato;
        Show();
    }

    protected override void OnEnabled() => Show();

    void Show() => offObject.SetActive(!Saved.vibrato);
}
