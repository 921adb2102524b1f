/*
 * Samples the curve with BezierFollow.PointAt and draws it as large dots, with small dots along
 * the straight lines from the first node to the second and from the third to the fourth. Node
 * positions are read afresh on each draw.
 */
namespace Stovetide.Game;

/// <summary>An aid for laying out a flight: draws the curve through four nodes, and its two handles.</summary>
public sealed class Route : Graphic
{
    /// <summary>
    /// Both ends are drawn, so 20 steps make 21 dots.
    /// </summary>
    const int Steps = 20;

    // In world units.
    const float CurveDotRadius = 0.25f;
    const float HandleDotRadius = 0.04f;

    /// <summary>
    /// Needs at least four entries, since fewer make Point throw; later ones are ignored.
    /// </summary>
    public required Node[] controlPoints { get; init; }

    public override Box Bounds => Box.Around(Node.ToLocal(Screen.View.Center), Screen.View.Size / Node.WorldScale);

    protected override void Draw(Painter painter)
    {
        var (p0, p1, p2, p3) = (Point(0), Point(1), Point(2), Point(3));
        for (var step = 0; step <= Steps; step++)
        {
            // Without the cast, integer division would give 0 until the last step.
            var t = (float)step / Steps;
            Dot(painter, BezierFollow.PointAt(t, p0, p1, p2, p3), CurveDotRadius);
            Dot(painter, Vector2.Lerp(p0, p1, t), HandleDotRadius);
            Dot(painter, Vector2.Lerp(p2, p3, t), HandleDotRadius);
        }
    }

    Vector2 Point(int index) => controlPoints[index].Position.XY;

    void Dot(Painter painter, Vector2 at, float worldRadius)
    {
        // Undoes the node's scale: at scale 2, a radius of 0.25 becomes 0.125 locally.
        var radius = worldRadius / Node.WorldScale.X;
        painter.DrawBox(Box.Around(Node.ToLocal(at), new Vector2(2 * radius)), radius, Color);
    }
}
