namespace Stovetide.Game;

/// <summary>
/// A column of round buttons along one edge of the map. Buttons that are switched off take no place; the rest form a
/// second column and then shrink, so that they stay between the top bar and the bottom row. A button never shrinks below
/// <see cref="SmallestScale"/>, and its countdown and badge keep their full size, so that they stay readable; two columns
/// stand as far apart as their widest pill needs. Of two columns the one by the edge stands half a row lower, so that no
/// two countdowns share a row: the clock that stands out of a pill's end never meets the pill beside it, and the column
/// nearest the map keeps to where one pill's width puts it, clear of the restaurants' ribbons.
/// </summary>
public sealed class SideMenu : Component
{
    const float CellWidth = 164;
    const float CellHeight = 172;
    const float TopMargin = 178;
    const float BottomMargin = 216;
    const float EdgeMargin = 14;
    // A disc of 128 at this is still 92 on the canvas, clear of the smallest a finger can hit.
    const float SmallestScale = 0.72f;
    // Between two columns, a pill and the disc beside it keep this much apart, at whatever width the pill has widened to.
    const float PillGap = 4;
    // How much lower than the column nearest the map the next one stands, in rows.
    const float StaggerRows = 0.5f;
    const string BadgeName = "Badge";

    readonly List<(Node Cell, Node Button)> entries = [];
    // Each chip's own scale, before the menu undid its cell's.
    readonly Dictionary<Chip, float> chipScales = [];
    // The pills and badges of the cells last arranged, whose width sets how far apart two columns stand.
    readonly List<Chip> chips = [];
    int arrangedFor;
    float arrangedPitch;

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
        // Along the right edge, a countdown that widens for a long text grows towards the edge and not over the map,
        // whose restaurants' ribbons at 4:3 come within a few units of the inner column. Along the left edge the clock
        // already reaches the edge, so the pill widens to both sides.
        if (Cells.Anchor?.X != 0)
        {
            foreach (var widening in button.Node.GetAllInChildren<TagWidening>(includeInactive: true))
                widening.Leaning = 1;
        }
        // A badge stands on the disc's upper left, where on either edge no countdown of the column beside stands level with it.
        foreach (var badge in button.Node.GetAllInChildren<Chip>(includeInactive: true))
        {
            if (badge.Node is { Name: BadgeName, Anchor: { X: 1, Y: 1 } } corner)
                (corner.Anchor, corner.X) = (Align.TopLeft, -corner.X);
        }
        entries.Add((new Node("Cell", button).AddTo(Cells), button.Node));
        return button;
    }

    protected override void OnLateFrame()
    {
        var shown = 0;
        for (var index = 0; index < entries.Count; index++)
            shown |= IsShown(entries[index].Button) ? 1 << index : 0;
        if (shown == arrangedFor && PillPitch() == arrangedPitch)
            return;
        arrangedFor = shown;
        Arrange([.. entries.Where(entry => IsShown(entry.Button)).Select(entry => entry.Cell)]);
    }

    // Between the centres of two columns' pills, in menu units: a pill that widened for a long text moves them apart.
    float PillPitch()
    {
        var widest = SideButton.PillWidth;
        foreach (var chip in chips)
            widest = Math.Max(widest, chip.Node.Width * OwnScale(chip));
        return widest + PillGap;
    }

    float OwnScale(Chip chip)
    {
        if (!chipScales.TryGetValue(chip, out var own))
            chipScales[chip] = own = chip.Node.Scale;
        return own;
    }

    static bool IsShown(Node button) => button is { ActiveSelf: true, IsDestroyed: false };

    void Arrange(Node[] cells)
    {
        var rowsAtFullSize = (Node.Height - TopMargin - BottomMargin) / CellHeight;
        var mostRows = Math.Max(1, (int)(rowsAtFullSize / SmallestScale - StaggerRows));
        var columns = cells.Length <= (int)rowsAtFullSize ? 1 : Math.Max(2, (cells.Length + mostRows - 1) / mostRows);
        var rows = Math.Max(1, (cells.Length + columns - 1) / columns);
        var stagger = columns > 1 ? StaggerRows : 0;
        var scale = Math.Clamp(rowsAtFullSize / (rows + stagger), SmallestScale, 1);
        chips.Clear();
        foreach (var cell in cells)
        {
            chips.AddRange(cell.GetAllInChildren<Chip>(includeInactive: true));
            cell.Scaled(scale);
        }
        foreach (var chip in chips)
            chip.Node.Scaled(OwnScale(chip) / scale);
        arrangedPitch = PillPitch();
        var pitch = Math.Max(CellWidth * scale, arrangedPitch);
        var inwards = Cells.Anchor?.X == 0 ? 1 : -1;
        for (var index = 0; index < cells.Length; index++)
        {
            var (column, row) = Math.DivRem(index, rows);
            var x = ((columns == 1 ? CellWidth * scale : pitch) / 2 + pitch * column) * inwards;
            // Columns count from the edge; the one nearest the map stays up, and the one beside it comes half a row lower.
            var lowered = (columns - 1 - column) % 2 == 1 ? stagger : 0;
            cells[index].At(x, -(row + 0.42f + lowered) * CellHeight * scale);
        }
    }
}
