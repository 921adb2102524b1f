/*
 * Builds the testers' block and links it to the settings panel. The constructor lays out the
 * inputs above a grid that is still empty, and Bind fills that grid once the panel exists to take
 * the clicks. The panel reads the typed texts through the three inputs and calls back
 * ShowDesignMode when the mode changes.
 */
namespace Stovetide.Game;

/// <summary>The block that the settings show to testers.</summary>
public sealed class TesterTools
{
    const float Width = 620;
    /// <summary>
    /// Two buttons and a gap of 12 take 572 units, three fields and two gaps 570, so both rows fit
    /// the card's 620.
    /// </summary>
    const float ButtonWidth = 280;
    const float FieldWidth = 182;

    readonly Flow tools = Grid(columns: 2, gap: 12);
    readonly KitButton goGDModeOn = Tool("DesignModeOn", Hue.Green, Text.Key("tester_design_on"));
    readonly KitButton goGDModeOff = Tool("DesignModeOff", Hue.Grey, Text.Key("tester_design_off"));

    /// <summary>
    /// Property initialisers run before the constructor's body, so the inputs declared below
    /// already exist here.
    /// </summary>
    public TesterTools() => Root = Frames.Card(Hue.Purple, Text.Key("tester_title"), Width, 660).Named("TesterTools")
        .With(Column(gap: 20, Row(gap: 12, chapterInput, levelInput, stageInput), tools).At(0, -34));

    public Node Root { get; }
    public TextInput chapterInput { get; } = Controls.Field(Text.Key("tester_chapter"), FieldWidth, 70).Named("ChapterInput");
    public TextInput levelInput { get; } = Controls.Field(Text.Key("level"), FieldWidth, 70).Named("LevelInput");
    public TextInput stageInput { get; } = Controls.Field(Text.Key("tester_stage"), FieldWidth, 70).Named("StageInput");

    public void SetActive(bool active) => Root.SetActive(active);

    /// <summary>
    /// Shows one of the two buttons, which share a single role as a switch.
    /// </summary>
    public void ShowDesignMode(bool active)
    {
        goGDModeOn.SetActive(active);
        goGDModeOff.SetActive(!active);
    }

    /// <summary>
    /// Call this once, since each call makes new buttons for the grid. The design buttons name the
    /// present state, not the action: goGDModeOn is seen while the mode is on, so its click passes
    /// false, and goGDModeOff passes true.
    /// </summary>
    public void Bind(SettingPanelController panel) => tools.With(
        Tool("CheatLevel", Hue.Green, Text.Key("common_play"), Glyphs.Play).OnClick(panel.OnClickCheatLevel),
        Tool("EditLevel", Hue.Orange, Text.Key("tester_edit"), Glyphs.Pencil).OnClick(panel.OnClickCheatEditLevel),
        goGDModeOn.OnClick(() => panel.OnClickGDMode(false)),
        goGDModeOff.OnClick(() => panel.OnClickGDMode(true)),
        Tool("SaveCloud", Hue.Blue, Text.Key("tester_save"), Icons.Cloud).OnClick(panel.SaveDataCloud),
        Tool("CheatRuby", Hue.Blue, "+200", Icons.Ruby).OnClick(panel.OnClickCheatRuby),
        Tool("CheatGold", Hue.Blue, "+5M", Icons.Coin).OnClick(panel.OnClickCheatGold),
        Tool("CheatEnergy", Hue.Blue, "+15h", Icons.EnergyUnlimited).OnClick(panel.AddUnlimitedTime),
        Tool("CheatBoosters", Hue.Blue, "+15m", Icons.RandomBooster).OnClick(panel.AddItemTime),
        Tool("ResetEvent", Hue.Red, Text.Key("tester_reset_event")).OnClick(panel.OnClickResetEvent),
        Tool("ClearAllData", Hue.Red, Text.Key("tester_clear_all")).OnClick(panel.OnClickClearAllData));

    static KitButton Tool(string name, Hue hue, Phrase words, string? icon = null) =>
        Button.Of(hue, words, icon: icon).Resized(ButtonWidth, 76).Named(name);
}
