/*
 * Keeps one quest's progress and writes it to the quest's own file as it grows. Register
 * subscribes the quest to its definition's message type; Handle then asks the subclass, through
 * Worth, what a message is worth and adds that to the count. QuestController decides which quests
 * are active, and when each is loaded, registered or reset.
 */
namespace Stovetide.Game;

/// <summary>A small goal that counts one kind of message. Its public fields are its progress file.</summary>
public abstract class Quest(QuestDefinition definition) : IMessageHandle, IComparable<Quest>
{
    public readonly int id = definition.id;
    public readonly int tier = definition.tier;
    public readonly int coinReward = definition.coinReward;
    public readonly int rubyReward = definition.rubyReward;
    public readonly int rewardThreshold = definition.rewardThreshold;
    public int count;

    /// <summary>The count that the player was last shown.</summary>
    public int tmpCount;

    public bool isClaimed;
    public bool isActivated;

    public QuestDefinition Definition { get; } = definition;
    public string Key => Definition.nameKey;
    public Phrase Name => Text.Key(Key);
    public Phrase Description => Text.Key(Definition.descriptionKey, Label.Number(rewardThreshold));
    public Phrase Progress => IsCompleted() ? Text.Key("achi_complete") : Label.Fraction(count, rewardThreshold);
    public bool IsClaimable => IsCompleted() && !isClaimed;
    /// <summary>
    /// The name is the key to the progress: changing it in the table leaves the old file unread,
    /// and two quests must not share one.
    /// </summary>
    public string FileName => $"{QuestController.SAVE_FOLDER}{Definition.name.Replace(' ', '_')}.quest";

    public bool IsCompleted() => count >= rewardThreshold;

    public virtual bool MeetUnlockRequirement() => true;

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    public void Register() => MessageManager.Instance.AddSubcriber(Definition.messageType, this);

    public void UnRegister() => MessageManager.Instance.RemoveSubcriber(Definition.messageType, this);

    public void Handle(Message message)
    {
        if (Worth(message) is not (> 0 and var gained))
            return;
        // This may pass the threshold, which IsCompleted allows for.
        count += gained;
        SaveToJson();
    }

    /// <summary>
    /// Marks and saves only; the caller has to Register the quest before it counts.
    /// </summary>
    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
        SaveToJson();
    }

    public void Reset() => (count, tmpCount, isClaimed, isActivated) = (0, 0, false, false);

    public void SaveToJson() => ProgressFiles.Write(FileName, this);

    public void LoadFromJson()
    {
        // Without a sound file the fields stay as they are. The threshold and rewards are not read
        // back, so the table's current numbers hold.
        if (ProgressFiles.Read<Saved>(FileName, saved => saved.count >= 0) is { } saved)
            (count, tmpCount, isClaimed, isActivated) = (saved.count, saved.count, saved.isClaimed, saved.isActivated);
    }

    /// <summary>How much a message adds to the count. A message that the kind cannot read adds nothing.</summary>
    protected abstract int Worth(Message message);

    public sealed class Saved
    {
        public int count;
        public bool isClaimed;
        public bool isActivated;
    }
}
