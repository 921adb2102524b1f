namespace Stovetide.Game;

/// <summary>One row of the quest table.</summary>
public sealed class QuestDefinition
{
    public const string ResourceName = "daily_quests";

    public int id;

    /// <summary>"coin", "common", "item", "level" or "upgrade".</summary>
    public string kind = "";

    /// <summary>A quest is renewed by another of its tier.</summary>
    public int tier = 1;

    /// <summary>Names the progress file.</summary>
    public string name = "";

    public string nameKey = "";
    public string descriptionKey = "";
    public string icon = "";
    public CookingMessageType messageType;
    public int rewardThreshold;
    public int coinReward;
    public int rubyReward;
    public int[] itemTypes = [];
    public int questType;
    public bool isLevelQuest;

    public static QuestDefinition[] LoadAll() => FieldJson.Read<QuestDefinition[]>(Resources.Load(ResourceName) ?? "[]");

    /// <summary>Null for an unknown kind.</summary>
    public Quest? Create() => kind switch
    {
        "coin" => new CoinQuest(this),
        "common" => new CommonQuest(this),
        "item" => new ItemQuest(this),
        "level" => new LevelQuest(this),
        "upgrade" => new UpgradeQuest(this),
        _ => null,
    };
}
