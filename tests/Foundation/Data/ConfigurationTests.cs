/*
 * Checks which game data is accepted and which is refused, whether it comes from a design draft,
 * from remote values or from the shipped resources. The tests take sound data from TinyGame, spoil
 * or mark one value with With, and look at which version the controllers return. Lint rules are
 * run over the same kind of data and must name the file and field at fault. The last test covers
 * the comparison of version numbers.
 */
namespace Stovetide.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Maps the name of a fault to the field that must be reported and the change that causes it.
    /// Each change is applied to a fresh level 1-2 and should break one rule only, because the test
    /// accepts a single finding.
    /// </summary>
    static readonly Dictionary<string, (string Field, Action<LevelData> Break)> LevelFaults = new()
    {
        ["another level"] = ("id", level => level.id = 3),
        ["no limit"] = ("limitType", level => level.limitType[2] = 0),
        ["standing still"] = ("customerSpeed", level => level.customerSpeed = [0, 0, 0]),
        ["two columns"] = ("objective", level => level.objective = [1, 2]),
        ["no waves"] = ("waves", level => level.waves = null!),
        ["four dishes"] = ("waves[0]", level => level.waves[0] = "1_1111_1"),
        ["fewer customers than the limit"] = ("waves[1]", level => level.limit[1] = 5),
        ["too few for the rescue"] = ("waves[0]", level => (level.limit[0], level.waves[0]) = (2, "1_1")),
        ["a dish still locked"] = ("waves[2]", level => level.waves[2] = "2"),
        ["a dish twice"] = ("foodSpawnPercents", level => level.foodSpawnPercents[0] = "1000_50-1000_50"),
        ["no patience"] = ("customerWaitTime", level => level.customerWaitTime[0] = 5),
        ["a level of days"] = ("limit", level => level.limit[2] = 500_000),
        ["a crowd for a limit"] = ("limit", level => level.limit[1] = 500_000),
        ["a crowd in one wave"] = ("waves[0]", level => level.waves[0] = string.Join('_', Enumerable.Repeat("1", 500_000))),
    };

    /// <summary>
    /// Only the names are passed as test data, and the test looks the change up again; strings let
    /// xUnit show each fault as a case of its own.
    /// </summary>
    public static TheoryData<string> LevelFaultNames => [.. LevelFaults.Keys];

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    [Theory, MemberData(nameof(LevelFaultNames))]
    public void ALevelThatWouldBreakPlayIsRefusedAsADraftAndFoundByLint(string fault)
    {
        var (field, spoil) = LevelFaults[fault];
        // The key of 2 marks the draft. The shipped level has 1, so the key that comes back tells
        // which of them was used.
        var text = FieldJson.Write(TinyGame.Level(1, 2).With(spoil).With(level => level.key = 2));
        using var driver = Driver.WithData(TinyGame.Options());
        var log = new List<string>();
        Log.Written += (_, line) => log.Add(line);
        (Data.IsTester, Levels.IsGDMode) = (true, true);
        // Tester and design mode are both on, so the fault is the only thing left that can keep
        // the draft out.
        Files.WriteText(LevelFiles.DesignFileOf(1, 2), text);
        Assert.Equal(1, Levels.GetLevelData(1, 2).key);
        Assert.Contains($"is ignored: {field}:", Assert.Single(log));

        // The same text now takes the place of the shipped level, and lint must blame the same
        // field as the loader did.
        Resources.Override(LevelFiles.PathOf(1, 2), text);
        var found = new LevelRule().Check(driver.World.Content).Where(each => each.File == "LevelsData/level_1_2.json");
        Assert.Equal(field, Assert.Single(found).Key);
    }

    [Fact]
    public void ASoundDraftCountsOnlyForTesters()
    {
        using var driver = Driver.WithData(Saves.Fresh.Pref(LevelDataController.DesignModeKey, 1), TinyGame.Options());
        Files.WriteText(LevelFiles.DesignFileOf(1, 2), FieldJson.Write(TinyGame.Level(1, 2).With(level => level.key = 2)));
        // Design mode is on from the start, so only the tester flag separates the two calls. The
        // second also shows that the answer of the first is not held on to.
        Assert.Equal(1, Levels.GetLevelData(1, 2).key);
        Data.IsTester = true;
        Assert.Equal(2, Levels.GetLevelData(1, 2).key);
    }

    [Fact]
    public void SoundRemoteValuesReplaceTheShippedOnesAndJunkDoesNot()
    {
        var options = TinyGame.Options();
        // Sound and faulty entries are mixed so that one bad value cannot spoil the rest. The file
        // is written before the start, because the values are read from it as the game loads.
        options.Files.WriteText(LocalRemoteValues.FileName, FieldJson.Write(new Dictionary<string, string>
        {
            ["level_x_y"] = "{}",
            ["level_1_2"] = "not json",
            ["level_1_3"] = FieldJson.Write(TinyGame.Level(1, 3).With(level => level.limit[0] = 9)),
            ["level_1_4"] = FieldJson.Write(TinyGame.Level(1, 4).With(level => level.objective[0] = 77)),
            ["level_1_9"] = FieldJson.Write(TinyGame.Level(1, 9)),
            ["level_51_1"] = FieldJson.Write(TinyGame.Level(51, 1).With(level => level.objective[0] = 88)),
            ["res_config_1"] = FieldJson.Write(TinyGame.Restaurant(1).With(restaurant => restaurant.machines = [])),
            ["res_config_2"] = FieldJson.Write(TinyGame.Restaurant(2).With(restaurant => restaurant.keyRequired = 4)),
            ["item_config"] = """{"items":[{"id":100000,"itemName":"x","unlock":"soon","cost":1}]}""",
            ["player_classify_data"] = "{}",
            ["extrajob_data"] = "[1,",
        }));
        using var driver = Driver.Start(options);
        driver.UntilScene(SceneNames.Login);
        Data.LoadLocalData();
        PlayerClassifyController.Instance.LoadData();

        // Level 1-2 keeps its shipped objective of 10, since its text is no JSON. Level 1-3 keeps
        // its limit of 3, as the 9 is refused, while the sound 77 for 1-4 is taken.
        Assert.Equal((10, 3, 77),
            (Levels.GetLevelData(1, 2).Objective(), Levels.GetLevelData(1, 3).Limit(), Levels.GetLevelData(1, 4).Objective()));
        Assert.Equal(88, Levels.GetEventLevelData(51, 1).Objective());
        // The remote level 1-9 is sound, but no such level is shipped: remote values replace
        // levels and do not add them.
        Assert.Null(Levels.FindLevelData(1, 9));
        // Restaurant 1 without machines is refused and keeps its one machine; restaurant 2 takes
        // the new key count of 4.
        Assert.Equal((1, 4), (Data.GetRestaurantById(1)!.machines.Length, Data.GetRestaurantById(2)!.keyRequired));
        Assert.Equal(ItemIds.Stocked, Data.GetAllItemIds());
        Assert.NotEmpty(PlayerClassifyController.Instance.GetAdsSettings().adsSettings);
        Assert.NotEmpty(Data.ExtraJobData.ExtraJobs);
    }

    [Fact]
    public void LintFindsWhatIsWrongAcrossFiles()
    {
        using var driver = Driver.Empty(TinyGame.Options());
        TinyGame.Ship(TinyGame.Restaurant(2).With(restaurant =>
            (restaurant.keyRequired, restaurant.machines[0].id, restaurant.shopUpgradeProgress) = (7, 100, "100_2")));
        TinyGame.Ship(TinyGame.Restaurant(51).With(restaurant => restaurant.ingredients[0].level = 0));
        TinyGame.Ship(TinyGame.Level(1, 7));
        TinyGame.Ship(TinyGame.Level(51, 1).With(level => level.key = 2));
        // A null override takes level 2-3 away, leaving a gap, while 1-7 above is one level too
        // many; both are expected under the key "file".
        Resources.Override(LevelFiles.PathOf(2, 3), null);

        var faults = new ILintRule[] { new RestaurantRule(), new LevelRule() }
            .SelectMany(rule => rule.Check(driver.World.Content));
        // Superset asks that the listed faults are among those found, so further findings do not
        // fail the test.
        Assert.Superset(
            new HashSet<string>
            {
                "res_config_1 levelProgressLock", "res_config_2 keyRequired", "res_config_2 100.id", "res_config_51 51000.level",
                "level_1_7 file", "level_2_3 file", "level_51_1 key",
            },
            faults.Select(fault => $"{Path.GetFileNameWithoutExtension(fault.File)} {fault.Key}").ToHashSet());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is above 1.9.9. If the shared parts are equal, the
    /// longer version is newer: 1.2.0 beats 1.2, but not the reverse. An empty version or a part
    /// that is no number never gives an update.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.10.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.3", "1.2", false)]
    [InlineData("1.2.x", "1.2.3", false)]
    [InlineData("1.2.3", "", false)]
    public void VersionsCompareByPart(string installed, string published, bool isNewer)
    {
        using var driver = Driver.Empty();
        Assert.Equal(isNewer, new VersionApp { androidVersion = published }.IsNewerThan(installed));
    }
}
