/*
 * Lets a tester change one level's definition and store it as a draft file. Init picks the draft
 * or the shipped level, and SetupData copies it into the fields and remembers it in originData.
 * Saving, resetting and deleting take the chapter and id from there, and do nothing until a level
 * has been loaded.
 */
namespace Stovetide.Game;

/// <summary>Edits one level, and keeps the result as a draft that is played while the design mode is on.</summary>
public sealed class LevelDesignCheatPanelController() : MenuPopup(UIType.none)
{
    public required Text txtChapter { get; init; }
    public required Text txtId { get; init; }
    public required Text txtStatus { get; init; }
    public required TextInput ifKey { get; init; }

    /// <summary>A field for each pass of each row.</summary>
    public required IReadOnlyList<(LevelRow Row, int Pass, TextInput Input)> cells { get; init; }

    /// <summary>
    /// The level last put into the fields. Edits go into a copy, so a refused save leaves this as
    /// it was.
    /// </summary>
    LevelData? originData;

    public void Init(int chapter, int id)
    {
        var draft = ReadDraft(chapter, id);
        txtStatus.Value = draft is null ? "" : "Exist";
        if ((draft ?? LevelFiles.Load(chapter, id)) is { } level)
            SetupData(level);
        else
            txtChapter.Value = txtId.Value = "null";
    }

    public void SetupData(LevelData data)
    {
        originData = data;
        (txtChapter.Value, txtId.Value, ifKey.Value) = ($"{data.chapter}", $"{data.id}", $"{data.key}");
        foreach (var (row, pass, input) in cells)
            input.Value = row.Read(data, pass);
    }

    public void OnClickSave()
    {
        if (originData is null)
            return;

        // A copy keeps what has no field here: the waves for players who have come further.
        var level = FieldJson.Read<LevelData>(FieldJson.Write(originData));
        // The validator runs only when every field could be read, since the right side of ?? is
        // skipped once ReadFields gives a problem. Either kind of problem ends the save before the
        // file is touched.
        var problem = ReadFields(level) ?? LevelValidator.CheckReplacement(level, level.chapter, level.id).FirstOrDefault();
        if (problem is not null)
        {
            txtStatus.Phrase = Text.Key("tester_refused", problem);
            AudioController.Instance.PlaySfx(Sounds.Refuse);
            return;
        }
        Files.WriteText(LevelFiles.DesignFileOf(level.chapter, level.id), FieldJson.Write(level));
        txtStatus.Value = "Saved";
    }

    public void OnClickReset()
    {
        // Only the fields go back to the shipped level; a stored draft stays until it is saved
        // over or deleted.
        if (originData is null || LevelFiles.Load(originData.chapter, originData.id) is not { } shipped)
            return;
        SetupData(shipped);
        txtStatus.Value = "Reseted";
    }

    public void OnClickDelete()
    {
        // The var pattern always matches and merely names the path, so past this check the file is
        // known to exist.
        if (originData is null || LevelFiles.DesignFileOf(originData.chapter, originData.id) is var file && !Files.Exists(file))
            return;
        Files.Delete(file);
        txtStatus.Value = "Deleted";
    }

    /// <summary>
    /// A draft that cannot be parsed, or that fails the validator, counts as no draft, and Init
    /// then falls back to the shipped level.
    /// </summary>
    static LevelData? ReadDraft(int chapter, int id) =>
        FieldJson.TryRead<LevelData>(Files.ReadText(LevelFiles.DesignFileOf(chapter, id)), out var draft)
        && LevelValidator.CheckReplacement(draft, chapter, id) is [] ? draft : null;

    /// <summary>Gives the first field that cannot be read, if there is one.</summary>
    ConfigProblem? ReadFields(LevelData level)
    {
        if (!int.TryParse(ifKey.Value, out level.key))
            return new ConfigProblem(nameof(level.key), Texts.Get("tester_not_valid"));
        foreach (var (row, pass, input) in cells)
        {
            // Cells before a bad one have already been written into the level, so the caller must
            // pass a copy. The problem counts passes from 0: the first pass of waves is reported
            // as waves[0], though its column is headed 1.
            if (!row.TryWrite(level, pass, input.Value))
                return new ConfigProblem($"{row.Name}[{pass}]", Texts.Get("tester_not_valid"));
        }
        return null;
    }
}
