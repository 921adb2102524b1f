namespace Stovetide.Engine;

/// <summary>The current world's parts under short names. Game code imports these statically: <c>Time.Delta</c>, <c>Prefs.GetInt(…)</c>.</summary>
public static class Ambient
{
    public static GameClock Time => World.Current.Time;
    public static WorldLog Log => World.Current.Log;

    /// <summary>Chance that changes the game.</summary>
    public static RandomStream Rng => World.Current.Rng;

    /// <summary>Chance that only changes how things look, so that adding a sparkle never shifts a customer's order.</summary>
    public static RandomStream DecorRng => World.Current.DecorRng;

    public static Preferences Prefs => World.Current.Prefs;
    public static FileStore Files => World.Current.Files;
    public static TextResources Resources => World.Current.Resources;
    public static Localisation Texts => World.Current.Texts;
    public static Mixer Audio => World.Current.Audio;
    public static BackgroundWork Background => World.Current.Background;
    public static SceneList Scenes => World.Current.Scenes;
    public static Viewport Screen => World.Current.Screen;
    public static InputRouter Input => World.Current.Input;
    public static Registry Shared => World.Current.Shared;
}
