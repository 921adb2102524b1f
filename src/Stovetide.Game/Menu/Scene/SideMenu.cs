namespace Stovetide.Game;

/// <summary>
/// A column of round buttons along one edge of the map. Buttons that are switched off take no place; the rest shrink,
/// and then form a second column, so that they stay between the top bar and the bottom row and clear of the restaurants.
/// </summary>
public sealed class SideMenu : Component
{
    const float CellWidth = 164;
    const float CellHeight = 172;
    const float TopMargin = 178;
    const float BottomMargin = 216;
    const float EdgeMargin = 14;
    const float TwoColumnScale = 0.7f;

    readonly List<(Node Cell, Node Button)> entries = [];
    int arrangedFor;

    /// <summary>"Hide" and "Appear", for whatever unfolds over this menu.</summary>
    public required Rig Rig { get; init; }

    public required Node Cells { get; init; }

    public static SideMenu Create(string name, Vector2 corner)
    {
        var cells = new Node("Cells").Anchored(corner, corner.X == 0 ? EdgeMargin : -EdgeMargin, -TopMargin);
        var away = corner.X == 0 ? -MenuHud.SlideDistance : MenuHud.SlideDistance;
        var rig = new Rig(
            new Clip("Hide", 0.2f).MoveX(cells, (0, 0), (0.2f, away)),
            new Clip("Appear", 0.3f).MoveX(cells, (0, away), (0.3f, 0)))
        { RealTime = true };
        return new Node(name, cells).Stretched().Having(rig).Add(new SideMenu { Rig = rig, Cells = cells });
    }

    /// <summary>
    /// Gives a place to something the size of a <see cref="SideButton"/>, for as long as its own node is switched on.
    /// </summary>
    public T Add<T>(T button) where T : class, IHasNode
    {
        entries.Add((new Node("Cell", button).AddTo(Cells), button.Node));
        return button;
    }

    protected override void OnLateFrame()
    {
        var shown = 0;
        for (var index = 0; index < entries.Count; index++)
            shown |= IsShown(entries[index].Button) ? 1 << index : 0;
        if (shown == arrangedFor)
            return;
        arrangedFor = shown;
        Arrange([.. entries.Where(entry => IsShown(entry.Button)).Select(entry => entry.Cell)]);
    }

    static bool IsShown(Node button) => button is { ActiveSelf: true, IsDestroyed: false };

    void Arrange(Node[] cells)
    {
        var rowsAtFullSize = (Node.Height - TopMargin - BottomMargin) / CellHeight;
        var inOneColumn = rowsAtFullSize / cells.Length >= TwoColumnScale;
        var rows = inOneColumn ? cells.Length : Math.Max((int)(rowsAtFullSize / TwoColumnScale), (cells.Length + 1) / 2);
        var scale = Math.Min(inOneColumn ? 1 : TwoColumnScale, rowsAtFullSize / rows);
        var inwards = Cells.Anchor?.X == 0 ? 1 : -1;
        for (var index = 0; index < cells.Length; index++)
        {
            var (column, row) = Math.DivRem(index, rows);
            cells[index].Scaled(scale).At(inwards * (column + 0.5f) * CellWidth * scale, -(row + 0.42f) * CellHeight * scale);
        }
    }
}
