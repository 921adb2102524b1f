namespace Stovetide.Game;

/// <summary>Draws any machine from its layers, and makes the clips that show it working, done and burned.</summary>
public sealed class MachineRig
{
    /// <summary>The length of every working clip.</summary>
    public const float WorkSeconds = 8;

    const float RestSeconds = 1.4f;

    readonly List<Part> parts = [];
    readonly List<LevelSprite> bodySprites = [];
    readonly List<LevelSprite> foodSprites = [];

    public MachineRig(KitchenArt art, Appliance appliance, bool canBurn)
    {
        var layers = LayersOf(art, appliance);
        foreach (var layer in layers)
        {
            var sprite = layer.PieceOn(art, appliance).Build();
            (layer.IsFood ? foodSprites : bodySprites).Add(sprite);
            if (layer.IsFood && Contents.Parent is null)
                Picture.With(Contents);
            Add(sprite.Node, layer);
        }

        Box BoundsIn(Pose pose) =>
            Piece.BoundsOf(layers.Where(layer => (layer.Shown & pose) != 0).Select(layer => layer.PieceOn(art, appliance)));
        Bounds = BoundsIn(Pose.Empty | Pose.Done);
        if (appliance.Steams ?? canBurn)
            AddPlume(KitchenEffects.Steam, Layer.On with { Pulses = false }, BoundsIn(Pose.Working), 0.85f);
        if (!canBurn || Contents.Parent is null)
            return;
        AddPlume(KitchenEffects.Glints, Layer.Done, Bounds, 0.8f);
        AddPlume(KitchenEffects.Smoke, Layer.Burned, Bounds, 0.8f);
    }

    /// <summary>In world units.</summary>
    public Node Picture { get; } = new("Picture");

    /// <summary>The food's layers, within <see cref="Picture"/>.</summary>
    public Node Contents { get; } = new("Contents");

    /// <summary>What the machine and its finished food cover, in canvas units.</summary>
    public Box Bounds { get; }

    public LevelSprite[] BodySprites => [.. bodySprites];

    public static Layer[] LayersOf(KitchenArt art, Appliance appliance) =>
        appliance.Layers ?? Array.FindAll(Layer.Standard, layer => layer == Layer.Body || art.Has(layer.NameOn(appliance)));

    /// <summary>A rig with those clips, which moves the body, the food or both.</summary>
    public Rig Animate(ClipPoses poses, bool body = true, bool food = true)
    {
        var rig = new Rig(poses.Clips.Select(entry => ClipFor(entry.Clip, entry.Pose, body, food)));
        foreach (var level in Enumerable.Range(1, LevelSprite.TopLevel))
            rig.AddSkin($"{level}", () => (food ? foodSprites : bodySprites).ForEach(sprite => sprite.Show(level)));
        return rig;
    }

    /// <summary>For a skin that chooses between sets of layers: the hidden ones stay unseen in every pose.</summary>
    public void Swap(Layer[] shown, Layer[] hidden)
    {
        foreach (var (node, layer) in parts.Where(part => shown.Contains(part.Layer) || hidden.Contains(part.Layer)))
            node.Alpha = shown.Contains(layer) ? 1 : 0;
    }

    Clip ClipFor(string name, Pose pose, bool body, bool food)
    {
        var clip = new Clip(name, pose == Pose.Working ? WorkSeconds : RestSeconds) { Loops = true };
        foreach (var (node, layer) in parts.Where(part => part.Layer.IsFood ? food : body))
        {
            if (layer.Shown.HasFlag(pose) != layer.Shown.HasFlag(Pose.Empty))
                clip.Show(node, (0, layer.Shown.HasFlag(pose)));
            if (layer.Pulses && pose == Pose.Working)
                clip.Fade(node, Beat(0.4f, 1, 0.68f));
        }
        if (body && pose == Pose.Working)
            clip.ScaleY(Picture, Beat(0.25f, 1, 1.022f)).ScaleX(Picture, Beat(0.25f, 1, 0.99f));
        if (food && pose == Pose.Done)
            clip.MoveY(Contents, (0, 0), (0.14f, 0.09f), (0.3f, 0), (0.4f, 0.03f), (0.5f, 0));
        return clip;
    }

    void Add(Node node, Layer layer)
    {
        node.AddTo(layer.IsFood ? Contents : Picture).SetActive(layer.Shown.HasFlag(Pose.Empty));
        parts.Add(new Part(node, layer));
    }

    void AddPlume(ParticleStyle style, Layer like, Box over, float height)
    {
        var from = new Vector3(over.Center.X, over.Bottom + over.Height * height, 0) / Canvas.UnitsPerWorldUnit;
        Add(Particles.Of(style).InWorld().At(from).Ordered(1).Node, like);
    }

    /// <summary>Keys that swing between two values for the whole of a working clip.</summary>
    static (float, float)[] Beat(float seconds, float from, float to) =>
        [.. Enumerable.Range(0, (int)(WorkSeconds / seconds) + 1).Select(step => (step * seconds, step % 2 == 0 ? from : to))];

    sealed record Part(Node Node, Layer Layer);
}
