namespace Stovetide.Game;

/// <summary>Where things stand on a zone's picture, in canvas units from its middle.</summary>
/// <param name="Plazas">In the order of the restaurants.</param>
/// <param name="Truck">On the road.</param>
/// <param name="Zoom">Below 1 where the outer restaurants would otherwise reach under the side menus.</param>
sealed record ZoneScenery(Vector2[] Plazas, Vector2 Truck, float Zoom)
{
    public static IReadOnlyList<ZoneScenery> All { get; } =
    [
        new([new(-476, -140), new(-100, 70), new(372, 76), new(150, -352)], Truck: new(-170, -280), Zoom: 0.92f)
        {
            Boats = [new(-690, 225)],
            Dolphins = [new(800, 235), new(-820, -260)],
        },
        new([new(-488, 50), new(-220, -262), new(200, 70), new(510, -230)], Truck: new(-610, -310), Zoom: 0.92f)
        {
            Balloons = [new(660, 330)],
        },
        new([new(-590, -214), new(-285, 58), new(245, 70), new(532, -236)], Truck: new(-80, -230), Zoom: 0.9f)
        {
            // The steakhouse's sign and the grill's skewers reach higher than any other zone's roofs.
            Flight = 425,
            Dolphins = [new(40, -520)],
            Balloons = [new(640, 340)],
        },
        new([new(-483, -40), new(-160, -272), new(170, 40), new(500, -220)], Truck: new(190, -262), Zoom: 0.92f)
        {
            Boats = [new(-800, 175)],
            Dolphins = [new(-700, -470)],
            CloudTint = Color.Hex(0xffd6c8, 0.85f),
        },
    ];

    /// <summary>How high the plane tows the zone's name: above every roof, so that its banner never covers a sign.</summary>
    public float Flight { get; init; } = 375;

    public Vector2[] Boats { get; init; } = [];
    public Vector2[] Dolphins { get; init; } = [];
    public Vector2[] Balloons { get; init; } = [];
    public Color CloudTint { get; init; } = Color.White;
}
