using System.Text.Json;

namespace Stovetide.Game;

/// <summary>Waits on the bus, for the whole run, for the first message that calls for its hint.</summary>
public abstract class GameEvent(CookingMessageType messageType) : IMessageHandle
{
    /// <summary>Where early versions kept one file for each hint. They are only read.</summary>
    public const string SAVE_FOLDER = "GameEvent/Tutorials/";

    /// <summary>What the save lists once the hint has been shown.</summary>
    public required int id;

    public required string name;
    public bool isCompleted;

    static List<int> Completed => DataController.Instance.GetTutorialData();

    /// <summary>A payload that is too short, or of other kinds, is no match.</summary>
    public abstract void Handle(Message message);

    public int CompareTo(GameEvent? other) => other is null ? 1 : id.CompareTo(other.id);

    public void Reset() => isCompleted = false;

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister()
    {
        SaveToJson();
        MessageManager.Instance.RemoveSubcriber(messageType, this);
    }

    public void SaveToJson()
    {
        if (!isCompleted || Completed.Contains(id))
            return;
        Completed.Add(id);
        DataController.Instance.SaveData(true);
    }

    public void LoadFromJson()
    {
        if (!Completed.Contains(id) && WasCompletedInOldFile())
            Completed.Add(id);
        isCompleted |= Completed.Contains(id);
    }

    protected void Complete()
    {
        isCompleted = true;
        UnRegister();
    }

    bool WasCompletedInOldFile()
    {
        var file = $"{SAVE_FOLDER}{name}.gev";
        try
        {
            return Files.ReadText(file) is { } text && FieldJson.Read<OldFile>(text).isCompleted;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{file} could not be read, so its hint counts as not shown: {failure.Message}");
            return false;
        }
    }

    sealed class OldFile
    {
        public bool isCompleted = false;
    }
}
