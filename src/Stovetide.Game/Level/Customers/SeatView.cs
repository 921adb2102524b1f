/*
 * Builds one seat with its order board and hands the parts to a SeatController, which fills,
 * resizes and hides them during play. The board holds a hinge, and the hinge holds the card and
 * the dish slots side by side, so the two clips move both together while the card can change its
 * height without stretching the dishes. What hangs on the card is anchored so that it still fits
 * at each height.
 */
namespace Stovetide.Game;

static class SeatView
{
    const string Art = "level/board";
    const float Width = 164;
    const float DishX = 66;
    /// <summary>
    /// The trough is 24 wide around this line: it starts at 141 - 12 = 129 and ends 11 short of the
    /// card's width of 164.
    /// </summary>
    const float BarX = 141;
    const float SlotSpacing = 43;
    const float DishScale = 0.56f;

    // The board's own origin lies among its dishes, since that is where hints point.
    static readonly Vector3 Focus = new(Width / 2, 70, 0);
    static readonly Vector3 Corner = new(138, 40, 0);
    static readonly Insets Margin = new(-12);

    // The world cuisine token stands on the board's upper left corner, clear of the dishes, which begin 21 from the edge.
    static readonly Vector2 TokenPlace = new(-12, 8);

    public static SeatController Build(int number)
    {
        var slots = Enumerable.Range(0, 5).Select(Slot).ToArray();
        // Measured from the card's bottom edge, which stays put as the card grows. SeatController
        // shows the first from two dishes on and the second only with three.
        Node[] dividers = [Divider(104), Divider(190)];
        // Pivoted at its foot, so that it shortens from the top when SizeBar lowers its height.
        var bar = Image.Sliced($"{Art}/patience-green", 18).Pivoted(Align.Bottom).Anchored(Align.BottomLeft, BarX, 15);
        var alarm = Frame("board-red", "tail-red").Flashing().Hidden();
        var frost = Image.Sliced($"{Art}/frost").Stretched(Margin).Hidden();
        var heart = Image.Of($"{Art}/heart").Pulsing(1.15f, 0.8f).Anchored(Align.TopRight, -20, 4);
        var tick = Image.Of($"{Art}/tick", 84).PoppingIn().Anchored(Align.Left, DishX);
        var cuisine = Image.Of(EventTheme.WorldCuisine.Token, 62).Anchored(Align.TopLeft, TokenPlace.X, TokenPlace.Y);
        var trough = Image.Sliced($"{Art}/patience-trough").Stretched(new Insets(BarX - 12, 12, Width - BarX - 12, 12));

        var card = new Node("Card", Frame("board", "tail"), alarm, frost, trough, bar, heart, tick, cuisine)
            .With(dividers).Sized(Width, 132).Pivoted(Align.BottomLeft);
        // Moving the hinge back by Focus cancels the shift in the board's own position. The card's
        // lower left corner thus lies at Corner, and the clips scale and turn about it, while the
        // board's origin is at (220, 110).
        var hinge = new Node("Hinge", card, new Node("Slots", slots).At(DishX, 0)).At(-Focus);
        var board = new Node("OrderBoard", hinge).At(Corner + Focus).Ordered(LevelLayers.Boards).Hidden();
        return new Node($"Seat {number}", new Node("Look", board).InWorld()).Add(new SeatController
        {
            orderBoard = board,
            orderAnimator = board.Add(new Rig(Appear(hinge), Disappear(hinge)) { RealTime = true }),
            productsPos = slots,
            card = card,
            dividers = dividers,
            frontBar = bar,
            heartIcon = heart.Node,
            tickIcon = tick.Node,
            GoWCFood = cuisine.Node,
            alarm = alarm,
            frost = frost.Node,
        });
    }

    // Dishes are measured in world units.
    static Node Slot(int index) =>
        new Node($"Slot {index}").At(0, (2 - index) * SlotSpacing).Scaled(DishScale * Canvas.UnitsPerWorldUnit);

    static Node Divider(float height) => Image.Of($"{Art}/divider").Anchored(Align.BottomLeft, DishX, height).Node;

    static Node Frame(string board, string tail) => new Node(board,
        Image.Sliced($"{Art}/{board}").Stretched(Margin),
        Image.Of($"{Art}/{tail}").Anchored(Align.BottomLeft, 0, 44)).Stretched();

    // The dishes are laid on the board as this starts, and grow in with it from the hinge.
    static Clip Appear(Node hinge) => new Clip("Appear", 0.26f)
        .Scale(hinge, Ease.BackOut, (0, 0.2f), (0.26f, 1))
        .Turn(hinge, (0, 14), (0.17f, -3), (0.26f, 0))
        .Fade(hinge, (0, 0), (0.08f, 1));

    /// <summary>
    /// Swells a little before it shrinks, and fades only from 0.18 on, so that the swell is seen in
    /// full.
    /// </summary>
    static Clip Disappear(Node hinge) => new Clip("Disappear", 0.3f)
        .Scale(hinge, (0, 1), (0.1f, 1.07f), (0.3f, 0.2f))
        .Fade(hinge, (0.18f, 1), (0.3f, 0));
}
