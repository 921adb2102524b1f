namespace Stovetide.Game;

static class BinView
{
    public const string Whole = "kitchens/common/bin";

    const string Body = Whole + "-body";
    const string Lid = Whole + "-lid";
    const float LidLift = 0.34f;
    const float LidTilt = 9;

    /// <summary>One bin that answers to both kinds of dish, so that a kitchen never lacks the right one.</summary>
    public static TrashBinController Build()
    {
        var lid = Sprite.Of(Lid);
        var shut = new Node("Close", lid);
        var open = new Node("Open", Sprite.Of(Lid).At(0.1f, LidLift).Turned(LidTilt)).Hidden();
        var picture = new Node("Picture", Sprite.Of(Body), shut, open);
        var bin = new Node("Bin", picture).Having(new TrashBinApplePie(open, shut));
        var rig = bin.Add(new Rig(new Clip(ClipPoses.On, 0.5f)
            .MoveY(lid, (0, 0), (0.1f, LidLift), (0.28f, LidLift), (0.38f, 0))
            .Turn(lid, (0, 0), (0.1f, LidTilt), (0.28f, LidTilt / 2), (0.38f, 0))
            .ScaleY(picture, (0.3f, 1), (0.4f, 0.92f), (0.5f, 1))));
        return bin.Add(new TrashBinController(rig));
    }
}
