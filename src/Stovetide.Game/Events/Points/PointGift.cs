namespace Stovetide.Game;

/// <summary>A reward's box over its mark on the bar. The origin is on the bar.</summary>
public sealed class PointGift(PointReward reward, Image box, Rig rig, Node shine, Node tick) : Component
{
    const string Shake = "shake";
    const float BoxY = 138;
    const float BoxSide = 176;

    public required Button Button { get; init; }

    /// <summary>Where a tooltip points, in world units.</summary>
    public Vector3 Top => Node.ToWorld(new Vector2(0, BoxY + BoxSide / 2));

    /// <summary>Where a tooltip hangs from when there is no room above the box.</summary>
    public Vector3 Bottom => Node.ToWorld(new Vector2(0, BoxY - BoxSide / 2));

    /// <summary>The box's width in world units, for a tooltip that stands beside it.</summary>
    public float Width => (Node.ToWorld(new Vector2(BoxSide / 2, 0)) - Node.ToWorld(new Vector2(-BoxSide / 2, 0))).Length();

    public static PointGift Build(PointReward reward)
    {
        var box = Image.Of(reward.ClosedArt).Scaled(0.88f);
        var shake = new Clip(Shake, 1.2f) { Loops = true }
            .Turn(box, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 6), (0.4f, -4), (0.5f, 0));
        var button = Button.Around(new Node("Box", box), BoxSide, BoxSide).At(0, BoxY);
        var shine = new Node("Shine", Decor.Rays(330, Palette.Gold), Decor.Sparkles(220, 220)).At(0, BoxY).Hidden();
        var tick = Chip.Tick().Scaled(1.4f).At(62, BoxY - 56).Hidden();
        var mark = Frames.Tag(96, 50).With(Text.Of(Label.Number(reward.Target), 30, Palette.Cream).AtMost(80)).At(0, -60);
        var node = new Node("Gift", shine, button, tick, Image.Of("kit/controls/knob", 62), mark);
        return node.Add(new PointGift(reward, box, node.Add(new Rig(shake)), shine, tick) { Button = button });
    }

    public void Show(bool isClaimed, bool isWaiting)
    {
        box.Art = isClaimed ? reward.OpenArt : reward.ClosedArt;
        tick.SetActive(isClaimed);
        shine.SetActive(isWaiting);
        if (isWaiting)
            rig.Play(Shake);
        else
            rig.Stop();
    }
}
