/*
 * Holds five shipped tables against what the game can pay out, sell, count and show. Table reads
 * one resource and passes it to its method, which yields a Demand for a rule whether it is met or
 * not; Table then drops the met ones and turns the rest into faults. A failed demand does not stop
 * the method, so later demands must cope with the same bad row, as the null checks on quests and
 * packs do. Check collects all five results before it returns.
 */
namespace Stovetide.Tools;

/// <summary>The tables of the calendar, the piggy bank, the quests, the achievements and the free gifts.</summary>
public sealed class DailiesRule : ILintRule
{
    /// <summary>
    /// Achievements takes these out of the ids that need a row, and reports a row that carries one
    /// of them.
    /// </summary>
    static readonly AchivementID[] NeverCounted =
        [AchivementID.Achivement_0, AchivementID.Achivement_11, AchivementID.Achivement_22];

    public IEnumerable<LintFault> Check(Content content) =>
    [
        .. Table<DailyRewardObjects>(DailyCalendar.ResourceName, Calendar),
        .. Table<PiggyBankData>("piggy_bank_data", Piggy),
        .. Table<QuestDefinition[]>(QuestDefinition.ResourceName, Quests),
        .. Table<AchivementDataDefaults>(AchivementController.ResourceName, Achievements),
        .. Table<FreeGiftObjects>(FreeGiftObjects.ResourceName, Gifts),
    ];

    /// <summary>
    /// A table that cannot be read gives a single fault, and its method is not called.
    /// </summary>
    static IEnumerable<LintFault> Table<T>(string resource, Func<T, IEnumerable<Demand>> demands) =>
        FieldJson.TryRead<T>(Resources.Load(resource), out var table)
            ? demands(table).Where(demand => !demand.IsMet)
                .Select(demand => new LintFault($"{resource}.json", demand.Key, demand.Text))
            : [new LintFault($"{resource}.json", resource, "is missing or cannot be read")];

    static IEnumerable<Demand> Calendar(DailyRewardObjects table)
    {
        const int days = DailyCalendar.Weeks * DailyCalendar.DaysInWeek;
        yield return new("DailyReward", table.DailyReward.Count == days, $"needs {days} days");
        foreach (var (index, day) in table.DailyReward.Index())
            yield return new($"day {index + 1}", DailyBtnController.IsKnown(day.ItemID) && day.Quantity > 0, "gives nothing");
    }

    static IEnumerable<Demand> Piggy(PiggyBankData table)
    {
        var packs = Packs.Shipped;
        yield return new("piggyBanks", table.piggyBanks.Count == PiggyBankData.Tiers, "needs ten tiers");
        foreach (var (index, tier) in table.piggyBanks.Index())
        {
            var pack = PiggyBankData.PackOf(index);
            yield return new(pack, tier.bonusValue > 0 && tier.minValue <= tier.maxValue, "can never be bought");
            // An unknown pack gives null, which equals no amount, so a missing pack and a wrong
            // amount raise the same fault.
            yield return new(pack, packs.GetPackById(pack)?.rubyAmount == tier.maxValue, "needs a pack that holds a full bank");
        }
    }

    static IEnumerable<Demand> Quests(QuestDefinition[] table)
    {
        yield return new("quests", table.Length >= QuestController.SetSize, "are too few for a set");
        foreach (var tier in table.GroupBy(quest => quest.tier))
        {
            // Only kinds other than "item" count as open at any time. If a set held 3, a tier
            // would need 4 of them, which leaves a spare.
            var alwaysOpen = tier.Count(quest => quest.kind != "item");
            yield return new($"tier {tier.Key}", alwaysOpen > QuestController.SetSize, "may run out of spares");
        }
        foreach (var quest in table)
        {
            var file = quest.Create()?.FileName;
            // The row matches itself, so a count of 1 means that it is alone. Where Create gives
            // null the file name is null too, and two such rows count as sharing a name.
            var isUnique = table.Count(other => other.id == quest.id || other.Create()?.FileName == file) == 1;
            yield return new(quest.name, file is not null && FileStore.IsSafeName(file), "needs a known kind and a plain name");
            yield return new(quest.name, isUnique, "shares its id or its name");
            yield return new(quest.name, quest.rewardThreshold > 0 && Enum.IsDefined(quest.messageType), "counts nothing");
            // True when exactly one of them is above 0: gold 100 with rubies 0 passes, while 0
            // with 0 and 100 with 5 both fail.
            yield return new(quest.name, quest.coinReward > 0 != quest.rubyReward > 0, "must pay either gold or rubies");
            yield return new(quest.name, Texts.Has(quest.nameKey) && Texts.Has(quest.descriptionKey), "lacks a text");
        }
    }

    static IEnumerable<Demand> Achievements(AchivementDataDefaults table)
    {
        // Enum names are compared with the rows' ids as text, so renaming a member means renaming
        // its row and its text keys too.
        var counted = Enum.GetValues<AchivementID>().Except(NeverCounted).Select(id => id.ToString()).ToList();
        foreach (var id in counted)
            yield return new(id, table.Achivement.Count(row => row.id == id) == 1, "must be defined once");
        foreach (var row in table.Achivement)
        {
            yield return new(row.id, counted.Contains(row.id), "is never counted");
            yield return new(row.id, row.IsWhole, "needs three targets above 0 and three rewards");
            yield return new(row.id, Texts.Has($"achi_Name_{row.id}") && Texts.Has($"achi_Des_{row.id}"), "lacks a text");
            if (row.id is "Achivement_23" or "Achivement_24" or "Achivement_25")
                yield return new(row.id, row.Target is [1, 2, 3], "counts passes: its targets are 1, 2, 3");
        }
    }

    static IEnumerable<Demand> Gifts(FreeGiftObjects table)
    {
        foreach (var (index, gifts) in table.Lists.Index())
        {
            var list = $"UserType_{index + 1}";
            yield return new(list, gifts.Count > 0, "is empty");
            foreach (var gift in gifts)
            {
                yield return new(list, gift.NameKey is { } key && Texts.Has(key), $"cannot give {gift.itemID}");
                yield return new(list, gift is { progress: > 0, quota: > 0, quantity: > 0 }, $"has a 0 for {gift.itemID}");
            }
        }
    }

    readonly record struct Demand(string Key, bool IsMet, string Text);
}
