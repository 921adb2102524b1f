namespace Stovetide.Engine;

/// <summary>
/// Lays its node's children out as a row, a column or a grid, and sizes the node around them. Children that are
/// switched off, anchored or stretched take no place; a child's own position is an offset from its place.
/// </summary>
public sealed class Flow(int perRow, Vector2 gap) : Component, ILayout
{
    Insets padding;
    Vector2 least;
    Vector2 alignment = Align.Center;
    bool balanced;
    bool spread;

    public static Flow Row(float gap, params IEnumerable<IHasNode?> children) => Create("Row", int.MaxValue, new Vector2(gap), children);

    public static Flow Column(float gap, params IEnumerable<IHasNode?> children) => Create("Column", 1, new Vector2(gap), children);

    public static Flow Grid(int columns, float gap, params IEnumerable<IHasNode?> children) => Create("Grid", columns, new Vector2(gap), children);

    /// <summary>An empty place in a row or column.</summary>
    public static Node Space(float width, float height = 0) => new Node("Space").Sized(width, height);

    public Flow Padded(Insets by) => Change(ref padding, by);

    /// <summary>Keeps the node at least this large.</summary>
    public Flow AtLeast(float width, float height = 0) => Change(ref least, new Vector2(width, height));

    /// <summary>Where children sit when there is room to spare; see <see cref="Align"/>.</summary>
    public Flow Aligned(Vector2 to) => Change(ref alignment, to);

    /// <summary>
    /// Shares the children out over as few rows as before but as evenly as it can, so that a grid one or two short of
    /// full loses a column instead of leaving gaps in its last row: six in rows of four stand three and three.
    /// </summary>
    public Flow Balanced() => Change(ref balanced, true);

    /// <summary>
    /// Shares the height to spare out in equal gaps before, between and after the rows, instead of gathering them at the
    /// alignment: a column kept as tall as its place by <see cref="AtLeast"/> fills it evenly whichever children show.
    /// </summary>
    public Flow Spread() => Change(ref spread, true);

    /// <summary>Puts a frame behind the children, as large as the node.</summary>
    public Flow On(IHasNode background)
    {
        background.Stretched().AddTo(this).Node.SiblingIndex = 0;
        return this;
    }

    private protected override void OnAttached()
    {
        Node.Layout = this;
        Node.InvalidateLayout();
    }

    void ILayout.Arrange()
    {
        var placed = Node.Children.Where(child => child.TakesSlot).ToList();
        var rows = placed.Chunk(RowLength(placed.Count))
            .Select(row => (Items: row, Size: new Vector2(row.Sum(item => item.Width + gap.X) - gap.X, row.Max(item => item.Height))))
            .ToList();
        var used = rows.Count == 0 ? default : new Vector2(rows.Max(row => row.Size.X), rows.Sum(row => row.Size.Y + gap.Y) - gap.Y);
        var margins = new Vector2(padding.Horizontal, padding.Vertical);
        var room = Vector2.Max(used, least - margins);
        Node.SetArrangedSize(room + margins);

        var between = spread ? (room.Y - used.Y) / (rows.Count + 1) : 0;
        var top = padding.Top + (spread ? between : (room.Y - used.Y) * (1 - alignment.Y));
        foreach (var (items, size) in rows)
        {
            var left = padding.Left + (room.X - size.X) * alignment.X;
            foreach (var item in items)
            {
                item.Slot = new Vector2(left + item.Width / 2, -(top + (size.Y - item.Height) * (1 - alignment.Y) + item.Height / 2));
                left += item.Width + gap.X;
            }
            top += size.Y + gap.Y + between;
        }
    }

    int RowLength(int count)
    {
        if (!balanced || count == 0 || perRow == int.MaxValue)
            return perRow;
        var rows = (count + perRow - 1) / perRow;
        return (count + rows - 1) / rows;
    }

    Flow Change<T>(ref T setting, T to)
    {
        setting = to;
        Node.InvalidateLayout();
        return this;
    }

    static Flow Create(string name, int perRow, Vector2 gap, IEnumerable<IHasNode?> children) => new Node(name).With(children).Add(new Flow(perRow, gap));
}
