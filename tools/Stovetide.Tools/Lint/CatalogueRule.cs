/*
 * Checks six shipped configuration records and returns their faults as one list. Each record goes
 * through the generic Check, which loads it, hands it with a fresh problem list to the method for
 * its type, and files the result under the resource's name. Those methods only add to the list.
 * Unlock levels, extra jobs and the gate of the opening ad are held against the restaurant files
 * through IsPastTheEnd.
 */
namespace Stovetide.Tools;

/// <summary>The booster catalogue, the extra jobs and the spending classes fit the rest of the game.</summary>
public sealed class CatalogueRule : ILintRule
{
    /// <summary>The tutorials hand these items over in these levels.</summary>
    static readonly (int Item, string Unlock)[] TaughtItems =
        [(ItemIds.IceCream, "1_10"), (ItemIds.Anti_OverCook, "1_12"), (ItemIds.Pudding, "1_13")];

    /// <summary>
    /// The last two records get an empty check, so only a missing or unparsable file is reported
    /// for them.
    /// </summary>
    public IEnumerable<LintFault> Check(Content content) =>
    [
        .. Check<ItemsData>(ItemsData.Resource, CheckItems),
        .. Check<ExtraJobData>(ExtraJobData.Resource, CheckExtraJobs),
        .. Check<PlayerClassifyData>(PlayerClassifyData.Resource, CheckClasses),
        .. Check<OpenAdsData>(nameof(OpenAdsData), CheckOpeningAds),
        .. Check<VersionApp>("version_data", (_, _) => { }),
        .. Check<DeviceIdData>("deviceid_data", (_, _) => { }),
    ];

    static IEnumerable<LintFault> Check<T>(string resource, Action<T, ProblemList> check) where T : class
    {
        var problems = new ProblemList();
        if (ConfigText.Shipped<T>(resource) is { } record)
            check(record, problems);
        else
            problems.Add(new ConfigProblem("file", "is missing or does not parse"));
        return LintFault.In(resource, problems);
    }

    static void CheckItems(ItemsData catalogue, ProblemList problems)
    {
        problems.AddRange(ItemValidator.Check(catalogue));
        // The list started empty, so an entry here came from ItemValidator. The checks below index
        // into unlock conditions and run only on a catalogue that passed it.
        if (problems.Count > 0)
            return;
        problems.Require(catalogue.items.Any(item => item.GetUnlockCondition()[1] == 1), "items",
            "one must be open from the start");
        foreach (var (item, unlock) in TaughtItems)
            problems.Require(catalogue.GetItemDataById(item)!.unlock == unlock, $"{item}.unlock", $"must be {unlock}");
        foreach (var item in catalogue.items)
        {
            var condition = item.GetUnlockCondition();
            problems.Require(ItemIds.Stocked.Contains(item.id), $"{item.id}.id", "is no item");
            problems.Require(!IsPastTheEnd(condition[0], condition[1]), $"{item.id}.unlock", "names no level");
        }
    }

    // At its third win a level with key 3 would look as if it had just given its key, on every replay.
    static void CheckExtraJobs(ExtraJobData data, ProblemList problems)
    {
        foreach (var job in data.ExtraJobs)
        {
            problems.Require(!IsPastTheEnd(job.chapter, job.id), $"{job.chapter}_{job.id}", "names no level");
            // A level that does not load yields null, which differs from MaxLevel, so it raises
            // nothing here.
            problems.Require(LevelFiles.Load(job.chapter, job.id)?.key != LevelState.MaxLevel, $"{job.chapter}_{job.id}",
                "needs a key below 3");
        }
    }

    static void CheckClasses(PlayerClassifyData data, ProblemList problems)
    {
        if (!problems.Require(data.IsComplete, "file", "needs two of each threshold, and both ad tables for all six classes"))
            return;
        foreach (var (index, settings) in data.adsSettingsCollection.Index())
        {
            foreach (var placement in AdPlacements.All.Except(settings.adsSettings.Select(setting => setting.adsName)))
                problems.Add(new ConfigProblem($"adsSettingsCollection[{index}]", $"lacks {placement}"));
        }
    }

    // The classes are written counted from 1; the gate is the first level whose pass lets the ad greet.
    static void CheckOpeningAds(OpenAdsData data, ProblemList problems)
    {
        foreach (var type in data.typeUser)
            problems.Require(type is >= 1 and <= PlayerClassifyData.ClassCount, "typeUser", $"{type} is no spending class + 1");
        // IsPastTheEnd looks only at the upper end, so a level of 0 needs its own test.
        problems.Require(!IsPastTheEnd(data.Chapter, data.Level) && data.Level >= 1, "Chapter", "names no level");
    }

    /// <summary>
    /// With 40 levels, 40 is inside and 41 is past the end. An unknown chapter is past the end
    /// without a load; a known one whose file does not load compares with null, which is false, and
    /// so counts as inside.
    /// </summary>
    static bool IsPastTheEnd(int chapter, int level) =>
        !RestaurantRule.AllChapters.Contains(chapter) || level > RestaurantFiles.Load(chapter)?.getMaxLevel();
}
