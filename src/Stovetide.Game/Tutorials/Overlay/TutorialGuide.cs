namespace Stovetide.Game;

/// <summary>The chef and her speech bubble, in whichever lower corner leaves the holes free.</summary>
public sealed class TutorialGuide : Component
{
    const float FromEdge = 310;
    const float HeadHeight = 270;

    // She and her bubble, from her head.
    static readonly Box Extent = new(-290, -HeadHeight, 580, 820);

    float side;

    public required Node Figure { get; init; }
    public required Text Words { get; init; }

    /// <summary>Says that a tap anywhere goes on.</summary>
    public required Node Prompt { get; init; }

    /// <summary>She changes corners only to cover less, so that she does not flit about while a hole moves.</summary>
    public void StandClearOf(Box? hole, Box? secondHole, bool prompts)
    {
        if (side == 0 && hole is { } first)
            side = first.Center.X < 0 ? 1 : -1;
        if (Harm(-side).CompareTo(Harm(side)) < 0)
            side = -side;
        Node.LocalPosition = new Vector3(PlaceAt(side), 0);
        Figure.LocalScale = new Vector2(side > 0 ? -1 : 1, 1);
        Prompt.SetActive(prompts);

        (float, float) Harm(float corner) => (Covered(hole, corner), Covered(secondHole, corner));
    }

    Vector2 PlaceAt(float corner) => new(corner * (Node.Parent!.Rect.Right - FromEdge), Node.Parent.Rect.Bottom + HeadHeight);

    float Covered(Box? hole, float corner) =>
        hole?.Intersect(Extent.Transform(Matrix3x2.CreateTranslation(PlaceAt(corner)))) is { } part
            ? part.Width * part.Height
            : 0;
}
