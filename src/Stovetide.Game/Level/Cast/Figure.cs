namespace Stovetide.Game;

/// <summary>The jointed layers of one member of the cast, for clips to move.</summary>
sealed class Figure
{
    const float NeckDrop = 80;
    const float WaistDrop = 240;
    const float ChildScale = 0.92f;

    static readonly ParticleStyle RisingHearts = new("level/effects/heart")
    {
        Burst = 2,
        Rate = 4,
        Lifetime = 0.9f,
        Speed = (70, 130),
        Direction = (60, 120),
        Size = (0.5f, 0.9f),
        Spin = (-30, 30),
        Area = new Vector2(280, 40),
    };

    readonly string art;
    readonly Node build;
    readonly Node armsFacing;
    readonly Node backOfHead;

    public Figure(string art)
    {
        this.art = art;
        Face = Layer("face-happy");
        Arms = Layer("arms-rest");
        WalkingArms = Layer("arms-walk").Hidden();
        Fumes = new Node("Fumes", Fume(1), Fume(-1)).Hidden();
        Hearts = Particles.Of(RisingHearts).At(0, 100).Hidden();
        Hearts.RealTime = true;

        backOfHead = Joint("Back", NeckDrop, Layer("back"));
        Head = Joint("Head", NeckDrop, Layer("head"), Face, Layer("front"), Fumes);
        armsFacing = new Node("Arms", Arms);
        Trunk = Joint("Trunk", WaistDrop, backOfHead, Layer("body"), Head, WalkingArms, armsFacing, Hearts);
        build = new Node("Build", Trunk);
        Root = new Node("Figure", build);
    }

    public Node Root { get; }

    /// <summary>Turns and stretches about the waist, so that resting hands stay where they lie.</summary>
    public Node Trunk { get; }

    public Node Head { get; }
    public Image Face { get; }
    public Image Arms { get; }
    public Image WalkingArms { get; }
    public Node Fumes { get; }
    public Particles Hearts { get; }

    public void MakeChild() => build.Scaled(ChildScale).At(0, -18);

    /// <summary>The arms are left as drawn, so that a waving hand is never behind the order board.</summary>
    public void Mirror(bool mirrored)
    {
        var side = mirrored ? -1 : 1;
        build.LocalScale = new Vector2(side, 1) * build.LocalScale.Y;
        armsFacing.LocalScale = new Vector2(side, 1);
    }

    /// <summary>A clip that holds one face and one pair of arms.</summary>
    public Clip Pose(Clip clip, string face, string arms) => Gesture(Express(clip, (0, face)), (0, arms));

    public Clip Express(Clip clip, params (float Time, string Face)[] keys) =>
        clip.Picture(Face, [.. keys.Select(key => (key.Time, $"{art}/face-{key.Face}"))]);

    public Clip Gesture(Clip clip, params (float Time, string Arms)[] keys) =>
        clip.Picture(Arms, [.. keys.Select(key => (key.Time, $"{art}/arms-{key.Arms}"))]);

    /// <summary>The hair behind the body and the head before it are two joints that move as one.</summary>
    public Clip Tilt(Clip clip, params (float, float)[] degrees) => clip.Turn(Head, degrees).Turn(backOfHead, degrees);

    public Clip Nod(Clip clip, params (float, float)[] heights) => clip.MoveY(Head, heights).MoveY(backOfHead, heights);

    /// <summary>Keys that go from one value to another and back, so many times over a clip.</summary>
    public static (float, float)[] Swing(Clip clip, int times, float from, float to) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(key => (clip.Duration * key / (2 * times), key % 2 == 0 ? from : to))];

    Image Layer(string name) => Image.Of($"{art}/{name}");

    static Node Joint(string name, float drop, params IHasNode[] layers) =>
        new Node(name, new Node("Layers", layers).At(0, drop)).At(0, -drop);

    static Node Fume(int side)
    {
        var puff = new Node("Fume", Image.Of("level/effects/fume").At(125, 110).Turned(36));
        puff.LocalScale = new Vector2(side, 1);
        return puff;
    }
}
