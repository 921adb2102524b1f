/*
 * Lays out the level editor and wires it to its controller. One list of cells serves both sides:
 * the table shows them, and the controller fills and reads them by row and pass. Build leaves the
 * fields empty, so Init must follow before there is anything to edit or save.
 */
namespace Stovetide.Game;

static class LevelDesignView
{
    const float NameWidth = 270;
    const float CellWidth = 420;
    const float CellHeight = 52;
    /// <summary>
    /// Counted in characters, not in width: the text of a LongField slides, so an entry may be far
    /// longer than its cell.
    /// </summary>
    const int LongestEntry = 1000;

    public static LevelDesignCheatPanelController Build()
    {
        var (chapter, id) = (Label.Heading("").OneLine(110), Label.Heading("").OneLine(110));
        var status = Label.Ink("", 28).Within(760, 76).Aligned(Align.Left).Named("Status");
        var key = Controls.Field("", 110, CellHeight).Named(nameof(LevelData.key));
        var passes = Enumerable.Range(0, LevelData.Columns).ToList();
        // Ordered row by row, and by pass within a row, which is the order the table needs.
        var cells = LevelRow.All
            .SelectMany(row => passes.Select(pass => (Row: row, Pass: pass, Input: Cell(row, pass)))).ToList();
        var save = Button.Green(Text.Key("tester_save")).Resized(240, 80).Named("SaveLevel");
        var reset = Button.Blue(Text.Key("tester_reset")).Resized(240, 80).Named("ResetLevel");
        var delete = Button.Red(Text.Key("tester_delete")).Resized(240, 80).Named("DeleteLevel");

        // One column for the names and one for each pass. The grid is a flat list, so each line
        // must bring exactly that many items: the empty corner and the headings first, then a name
        // followed by its cells. With three passes that makes four items a line. A missing one
        // would shift all that follow.
        var table = Grid(columns: LevelData.Columns + 1, gap: 6,
        [
            Space(NameWidth),
            .. passes.Select(pass => Label.Caption(Text.Key("tester_pass", pass + 1), 26).OneLine(CellWidth)),
            .. cells.GroupBy(cell => cell.Row).SelectMany(row => row.Select(cell => cell.Input.Node).Prepend(Name(row.Key))),
        ]);
        var modal = Panel.Modal(Text.Key("tester_editor"),
            Column(gap: 8,
                Row(gap: 16, Caption("tester_chapter"), chapter, Caption("level"), id, Image.Of(Icons.Key, 56), key),
                table,
                Row(gap: 20, status, delete, reset, save)),
            Hue.Purple);

        var panel = modal.Named("LevelDesignPanel").Add(new LevelDesignCheatPanelController
        {
            modal = modal,
            txtChapter = chapter,
            txtId = id,
            txtStatus = status,
            ifKey = key,
            cells = cells,
        });
        save.OnClick(panel.OnClickSave);
        reset.OnClick(panel.OnClickReset);
        delete.OnClick(panel.OnClickDelete);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static Text Caption(string key) => Label.Caption(Text.Key(key), 30).AtMost(240);

    static Node Name(LevelRow row) => Label.Ink(row.Name, 26).OneLine(NameWidth).Aligned(Align.Left).Node;

    static TextInput Cell(LevelRow row, int pass)
    {
        // The name has the same form as the one ReadFields reports for a refused cell, such as
        // waves[0].
        var input = LongField.Of(CellWidth, CellHeight).Named($"{row.Name}[{pass}]");
        input.MaxLength = LongestEntry;
        return input;
    }
}
