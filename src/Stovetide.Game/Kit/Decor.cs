namespace Stovetide.Game;

/// <summary>Light and idle motion, which run in real time so that a paused screen stays alive.</summary>
public static class Decor
{
    const string Idle = "Idle";

    static readonly Color[] Festive = [.. new[] { 0xff6b55, 0xffd24d, 0x72d9ff, 0xaeea4c, 0xd59bff, 0xffa6c1 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>Slowly turning rays on a glow, to stand behind a prize.</summary>
    public static Node Rays(float side, Color? tint = null) => new("Rays",
        Glow(side, tint),
        Image.Of("kit/frames/rays", side).Tinted(tint ?? Color.White).Spinning(24));

    public static Image Glow(float side, Color? tint = null) => Image.Of("kit/frames/glow", side).Tinted(tint ?? Color.White);

    public static Image Shadow(float width) => Image.Of("kit/frames/shadow-blob", width, width / 4);

    public static Image Spinner(float side = 100) => Image.Of("kit/controls/spinner", side).Spinning(1.2f);

    /// <summary>Twinkles within an area, for as long as it is shown.</summary>
    public static Particles Sparkles(float width, float height) => InRealTime(new ParticleStyle("kit/frames/sparkle")
    {
        Rate = 4,
        Lifetime = 1.1f,
        Speed = (0, 12),
        Size = (0.4f, 0.9f),
        Growth = 0.4f,
        Spin = (-60, 60),
        Area = new Vector2(width, height),
    });

    /// <summary>One burst, each time it is shown.</summary>
    public static Particles Confetti() => InRealTime(new ParticleStyle("kit/frames/sparkle")
    {
        Burst = 70,
        Lifetime = 2,
        Speed = (400, 1200),
        Direction = (20, 160),
        Size = (0.5f, 1.1f),
        Spin = (-300, 300),
        Gravity = 1300,
        Colors = Festive,
    });

    extension<T>(T item) where T : class, IHasNode
    {
        /// <summary>Floats gently up and down from where it stands when first shown.</summary>
        public T Bobbing(float height = 8, float seconds = 2.4f) =>
            item.Looping(Loop(seconds).MoveY(item, (0, 0), (seconds / 2, height), (seconds, 0)));

        public T Pulsing(float scale = 1.08f, float seconds = 1.2f) =>
            item.Looping(Loop(seconds).Scale(item, (0, 1), (seconds / 2, scale), (seconds, 1)));

        public T Swaying(float degrees = 4, float seconds = 2.6f) =>
            item.Looping(Loop(seconds).Turn(item, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

        /// <summary>Turns clockwise, once in so many seconds.</summary>
        public T Spinning(float seconds) => item.Looping(Loop(seconds).Turn(item, Ease.Linear, (0, 0), (seconds, -360)));

        T Looping(Clip clip) => item.Having(new Rig(clip) { RealTime = true, DefaultClip = Idle });
    }

    static Clip Loop(float seconds) => new(Idle, seconds) { Loops = true };

    static Particles InRealTime(ParticleStyle style) => new Node("Particles").Add(new Particles(style) { RealTime = true });
}
