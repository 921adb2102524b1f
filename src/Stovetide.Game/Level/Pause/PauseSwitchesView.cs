/*
 * Builds a row of three round buttons, each with a coloured face and an off mark, a grey face
 * under a red cross. Build binds the clicks, while Switch and Face only assemble nodes.
 */
namespace Stovetide.Game;

/// <summary>Music, sound and vibration, for a player who does not want to leave the level to change them.</summary>
static class PauseSwitchesView
{
    const float Side = 104;

    public static Flow Build()
    {
        var music = Switch("MusicToggle", Hue.Pink, Glyphs.Music);
        var sound = Switch("SoundToggle", Hue.Orange, Glyphs.Sound);
        var vibration = Switch("VibrationToggle", Hue.Purple, Glyphs.Vibration);
        // Add hands back the behaviour just attached to the button's node, so the click is bound
        // to that same instance. Music and sound share one class, so the isMusic flag has to agree
        // with the handler chosen.
        music.Button.OnClick(music.Button.Node.Add(new SoundEffectBtn(isMusic: true, music.OffMark)).OnMusicClick);
        sound.Button.OnClick(sound.Button.Node.Add(new SoundEffectBtn(isMusic: false, sound.OffMark)).OnFXClick);
        vibration.Button.OnClick(vibration.Button.Node.Add(new VibratoBtn(vibration.OffMark)).OnClick);
        return Row(gap: 32, music.Button, sound.Button, vibration.Button);
    }

    static (Button Button, Node OffMark) Switch(string name, Hue hue, string glyph)
    {
        var offMark = Face(Hue.Grey, glyph).With(Face(Hue.Red, Glyphs.Cross).Scaled(0.44f).At(36, -34)).Named($"{name}Off");
        var button = new Node(name, Face(hue, glyph), offMark).Sized(Side, Side)
            .Having(new ButtonScaler()).Having(new ButtonClickAudio()).Add(new Button());
        return (button, offMark);
    }

    static Node Face(Hue hue, string glyph) =>
        Image.Of($"kit/controls/round-{hue.Name}", Side).With(Image.Of(glyph, Side * 0.6f).At(0, 3)).Node;
}
