/*
 * Decides how much one message adds to a quest's count, with a subclass of Quest for each kind of
 * goal. Worth reads the message as the type its kind cares about and gives 0 for another type,
 * except in CommonQuest, which takes each message as 1. The definition supplies the details, such
 * as the items or the condition on a win.
 */
namespace Stovetide.Game;

/// <summary>Counts gold earned; spending takes nothing off.</summary>
public sealed class CoinQuest(QuestDefinition definition) : Quest(definition)
{
    protected override int Worth(Message message) => message.TryRead(out CoinChanged? coins) ? coins.Change : 0;
}

public sealed class CommonQuest(QuestDefinition definition) : Quest(definition)
{
    protected override int Worth(Message message) => 1;
}

public sealed class ItemQuest(QuestDefinition definition) : Quest(definition)
{
    /// <summary>
    /// One unlocked item is enough; a definition that lists no items doesn't meet the requirement.
    /// </summary>
    public override bool MeetUnlockRequirement() => Definition.itemTypes.Any(DataController.Instance.IsItemUnlocked);

    protected override int Worth(Message message) =>
        message.TryRead(out ItemChanged? changed) ? Definition.itemTypes.Count(item => item == changed.ItemId) : 0;
}

public sealed class LevelQuest(QuestDefinition definition) : Quest(definition)
{
    const int AnyWin = 0;
    const int NothingBurned = 1;
    const int NothingThrownAway = 2;
    const int NobodyLost = 3;
    const int LastPass = 4;
    const int StateBeforeLastPass = 2;

    protected override int Worth(Message message) => message.TryRead(out GameWon? win) && Counts(win) ? 1 : 0;

    /// <summary>
    /// An unlisted questType matches no win, so such a quest gains nothing from this method.
    /// </summary>
    bool Counts(GameWon win) => Definition.questType switch
    {
        AnyWin => true,
        NothingBurned => win.Burned == 0,
        NothingThrownAway => win.Thrown == 0,
        NobodyLost => win.Lost == 0,
        LastPass => win.StateBefore == StateBeforeLastPass,
        _ => false,
    };
}

/// <summary>Counts upgrades that reach the top level, or else the gold that upgrades cost.</summary>
public sealed class UpgradeQuest(QuestDefinition definition) : Quest(definition)
{
    const int TopLevel = 3;

    /// <summary>
    /// For a level quest, reaching level 3 is worth 1 and level 2 is worth 0; otherwise an upgrade
    /// priced at 200 adds 200.
    /// </summary>
    protected override int Worth(Message message) =>
        !message.TryRead(out Upgraded? upgrade) ? 0
        : !Definition.isLevelQuest ? upgrade.Price
        : upgrade.Level == TopLevel ? 1 : 0;
}
