/*
 * Sends its two clips to PlaySfx, which ignores null, so either can be silenced; without an
 * AudioController nothing plays.
 */
namespace Stovetide.Game;

/// <summary>The sounds of something opening and closing.</summary>
public sealed class AudioOpenCloseSevice : Component
{
    public string? openSevice = Sounds.Open;
    public string? closeSevice = Sounds.Close;

    public void OpenSeviceAudio() => AudioController.InstanceOrNull?.PlaySfx(openSevice);

    public void CloseSeviceAudio() => AudioController.InstanceOrNull?.PlaySfx(closeSevice);
}
