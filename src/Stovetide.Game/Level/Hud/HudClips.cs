namespace Stovetide.Game;

/// <summary>The small motions of the level's counters and boards.</summary>
public static class HudClips
{
    public const string Idle = "Idle";
    public const string Flicker = "Flicker";
    public const string CloseShop = "CloseShop";
    public const string Bump = "ObjectScale";
    public const string ComboMax = "combo_max";

    extension<T>(T item) where T : class, IHasNode
    {
        /// <summary>A rig that swells the item each time it plays <see cref="Bump"/>.</summary>
        internal Rig Bumping() => item.Node.Add(
            new Rig(new Clip(Bump, 0.3f).Scale(item, (0, 1), (0.08f, 1.3f), (0.2f, 0.95f), (0.3f, 1))) { RealTime = true });

        /// <summary>Springs up each time it is shown.</summary>
        internal T PoppingIn() => item.Playing(new Clip(Idle, 0.3f).Scale(item, Ease.BackOut, (0, 0.2f), (0.3f, 1)));

        internal T Flashing() =>
            item.Playing(new Clip(Idle, 0.7f) { Loops = true }.Fade(item, (0, 1), (0.3f, 1), (0.5f, 0.35f), (0.7f, 1)));

        /// <summary>Plays a clip from its start each time the item is shown.</summary>
        internal T Playing(Clip clip) => item.Having(new Rig(clip) { DefaultClip = clip.Name });
    }
}
