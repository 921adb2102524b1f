namespace Stovetide.Game;

/// <summary>Counts gold earned; spending takes nothing off.</summary>
public sealed class CoinQuest(QuestDefinition definition) : Quest(definition)
{
    protected override int Worth(Message message) => Entry(message, 0);
}

public sealed class CommonQuest(QuestDefinition definition) : Quest(definition)
{
    protected override int Worth(Message message) => 1;
}

public sealed class ItemQuest(QuestDefinition definition) : Quest(definition)
{
    public override bool MeetUnlockRequirement() => Definition.itemTypes.Any(DataController.Instance.IsItemUnlocked);

    protected override int Worth(Message message) => Definition.itemTypes.Count(item => item == Entry(message, 0));
}

public sealed class LevelQuest(QuestDefinition definition) : Quest(definition)
{
    const int AnyWin = 0;
    const int NothingBurned = 1;
    const int NothingThrownAway = 2;
    const int NobodyLost = 3;
    const int LastPass = 4;
    const int StateBeforeLastPass = 2;

    protected override int Worth(Message message) => Counts(message) ? 1 : 0;

    bool Counts(Message win) => Definition.questType switch
    {
        AnyWin => true,
        NothingBurned => Entry(win, 1) == 0,
        NothingThrownAway => Entry(win, 2) == 0,
        NobodyLost => Entry(win, 3) == 0,
        LastPass => Entry(win, 0) == StateBeforeLastPass,
        _ => false,
    };
}

/// <summary>Counts upgrades that reach the top level, or else the gold that upgrades cost.</summary>
public sealed class UpgradeQuest(QuestDefinition definition) : Quest(definition)
{
    const int TopLevel = 3;

    protected override int Worth(Message message) =>
        !Definition.isLevelQuest ? Entry(message, 1) : Entry(message, 0) == TopLevel ? 1 : 0;
}
