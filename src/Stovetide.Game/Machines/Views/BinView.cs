namespace Stovetide.Game;

static class BinView
{
    public const string Whole = "kitchens/common/bin";

    const string Body = Whole + "-body";
    const string Lid = Whole + "-lid";
    const string Glow = "kit/frames/glow";
    const float LidLift = 0.34f;
    const float LidTilt = 9;
    const float PeekLift = LidLift * 0.45f;
    const float GlowScale = 1.6f;

    /// <summary>The middle of the bin's body, from its foot, in world units.</summary>
    static readonly Vector3 Middle = new(0, 0.6f, 0);

    /// <summary>A light tone of the lid's green, which stands out from any kitchen's floor.</summary>
    static readonly Color GlowColour = Color.Hex(0x7fd34e);

    /// <summary>One bin that answers to both kinds of dish, so that a kitchen never lacks the right one.</summary>
    public static TrashBinController Build()
    {
        var lid = Sprite.Of(Lid);
        var shut = new Node("Close", lid);
        var open = new Node("Open", Sprite.Of(Lid).At(0.1f, LidLift).Turned(LidTilt)).Hidden();
        var picture = new Node("Picture", Sprite.Of(Body), shut, open);
        var glow = new Node("Light", Sprite.Of(Glow).Tinted(GlowColour)).At(Middle).Scaled(GlowScale).Hidden();
        var bin = new Node("Bin", glow, picture).Having(new TrashBinApplePie(open, shut));
        var rig = bin.Add(new Rig(
            new Clip(ClipPoses.On, 0.5f)
                .MoveY(lid, (0, 0), (0.1f, LidLift), (0.28f, LidLift), (0.38f, 0))
                .Turn(lid, (0, 0), (0.1f, LidTilt), (0.28f, LidTilt / 2), (0.38f, 0))
                .ScaleY(picture, (0.3f, 1), (0.4f, 0.92f), (0.5f, 1)),
            // The lid lifts a little and waits, within the time in which a second tap throws the food in.
            new Clip(BinLight.Peek, ComonFood.DoubleTapSeconds)
                .MoveY(lid, (0, 0), (0.08f, PeekLift), (0.36f, PeekLift), (0.44f, 0), (0.47f, PeekLift / 4), (0.5f, 0))));
        bin.Add(new BinLight(glow, rig));
        return bin.Add(new TrashBinController(rig));
    }
}
