namespace Stovetide.Game;

/// <summary>The chef and her speech bubble, in whichever lower corner leaves the hole free.</summary>
public sealed class TutorialGuide : Component
{
    const float FromEdge = 310;
    const float HeadHeight = 270;

    // How far past the middle a hole must wander before she changes corners, so that she does not flit about.
    const float Slack = 80;

    float side;

    public required Node Figure { get; init; }
    public required Text Words { get; init; }

    /// <summary>Says that a tap anywhere goes on.</summary>
    public required Node Prompt { get; init; }

    public void StandClearOf(Box? hole, bool prompts)
    {
        if (hole is { Center.X: var x } && (side == 0 || x * side > Slack))
            side = x < 0 ? 1 : -1;
        var screen = Node.Parent!.Rect;
        Node.LocalPosition = new Vector3(side * (screen.Right - FromEdge), screen.Bottom + HeadHeight, 0);
        Figure.LocalScale = new Vector2(side > 0 ? -1 : 1, 1);
        Prompt.SetActive(prompts);
    }
}
