namespace Stovetide.Game;

/// <summary>Plays the music and the effects, as far as the player's two switches allow. Clips are named in <see cref="Sounds"/>.</summary>
public sealed class AudioController : RunService<AudioController>
{
    const string MusicKey = "music_audio";
    const string SfxKey = "sfx_audio";
    const float DishSoundPause = 0.2f;

    public readonly string rewardClaimClip = Sounds.RewardClaim;
    public readonly string rewardSpawnClip = Sounds.RewardSpawn;

    string? musicClip;
    bool musicLoops;
    bool isPlayDisEffect;

    public bool Music
    {
        get => Prefs.GetInt(MusicKey, 1) == 1;
        set
        {
            Prefs.SetInt(MusicKey, value ? 1 : 0);
            PlayMusic(musicClip, musicLoops);
        }
    }

    public bool SFX
    {
        get => Prefs.GetInt(SfxKey, 1) == 1;
        set => Prefs.SetInt(SfxKey, value ? 1 : 0);
    }

    public void PlaySfx(string? clip)
    {
        if (clip is not null && SFX)
            Audio.Play(clip);
    }

    /// <summary>With the music off, the clip is kept for when it is switched on.</summary>
    public void PlayMusic(string? clip, bool isLoop)
    {
        (musicClip, musicLoops) = (clip, isLoop);
        if (clip is not null && Music)
            Audio.PlayMusic(clip, isLoop);
        else
            Audio.StopMusic();
    }

    public void PauseMusic() => Audio.MusicMuted = true;

    public void UnPauseMusic() => Audio.MusicMuted = false;

    public void PlayTapNone() => PlaySfx(Sounds.TapNone);

    /// <summary>The dish sound, which several plates may ask for at once.</summary>
    public void PlayDisEffect()
    {
        if (isPlayDisEffect)
            return;
        PlaySfx(Sounds.Dish);
        isPlayDisEffect = true;
        After(DishSoundPause, () => isPlayDisEffect = false);
    }
}
