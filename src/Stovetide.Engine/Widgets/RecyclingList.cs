namespace Stovetide.Engine;

/// <summary>A scrolling list of any length that owns only as many cells as can be seen.</summary>
public sealed class RecyclingList<TCell> : Component where TCell : class, IHasNode
{
    readonly ScrollView scroll;
    readonly float pitch;
    readonly TCell[] cells;
    readonly int[] shown;

    RecyclingList(ScrollView scroll, float pitch, TCell[] cells)
    {
        (this.scroll, this.pitch, this.cells) = (scroll, pitch, cells);
        shown = new int[cells.Length];
    }

    /// <summary>A cell has come to stand for the item with this index.</summary>
    public event Action<TCell, int>? Bind;

    public IReadOnlyList<TCell> Cells => cells;
    public ScrollView Scroll => scroll;

    /// <summary>Setting it binds every visible cell afresh.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            scroll.Content.Size = scroll.Horizontal ? new Vector2(value * pitch, Node.Height) : new Vector2(Node.Width, value * pitch);
            scroll.Offset = scroll.Offset;
            Array.Fill(shown, -1);
            Refresh();
        }
    }

    /// <param name="width">Of the view.</param>
    /// <param name="height">Of the view.</param>
    /// <param name="pitch">From one cell's middle to the next.</param>
    /// <param name="makeCell">Builds a blank cell.</param>
    /// <param name="sideways">Runs left to right, not top to bottom.</param>
    public static RecyclingList<TCell> Create(float width, float height, float pitch, Func<TCell> makeCell, bool sideways = false)
    {
        TCell[] cells = [.. Enumerable.Range(0, (int)((sideways ? width : height) / pitch) + 2).Select(_ => makeCell().Hidden())];
        var content = new Node("Items").With(cells);
        var scroll = sideways ? ScrollView.Sideways(width, height, content) : ScrollView.Vertical(width, height, content);
        var list = scroll.Node.Add(new RecyclingList<TCell>(scroll, pitch, cells));
        list.Count = 0;
        return list;
    }

    /// <summary>The item that a cell stands for; -1 when it is outside the list.</summary>
    public int IndexOf(TCell cell) => shown[Array.IndexOf(cells, cell)];

    public void CenterOn(int index)
    {
        var middle = (index + 0.5f) * pitch;
        scroll.Offset = scroll.Horizontal ? Node.Width / 2 - middle : middle - Node.Height / 2;
        Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    void Refresh()
    {
        var first = (int)(MathF.Abs(scroll.Offset) / pitch);
        for (var index = first; index < first + cells.Length; index++)
        {
            var slot = index % cells.Length;
            var (cell, item) = (cells[slot], index < Count ? index : -1);
            var changed = shown[slot] != item;
            shown[slot] = item;
            cell.Node.SetActive(item >= 0);
            if (!changed || item < 0)
                continue;
            var middle = (index + 0.5f) * pitch;
            cell.Node.LocalPosition = scroll.Horizontal ? new Vector3(middle, 0, 0) : new Vector3(0, -middle, 0);
            Bind?.Invoke(cell, item);
        }
    }
}
