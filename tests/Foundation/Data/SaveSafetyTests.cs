/*
 * Guards the player's save against damage, failed writes and changes in content. The tests compare
 * the bytes and JSON of the save file, then load through DataController and look at what progress
 * is left. Several of them prepare the main file, its backup or both by hand before calling
 * LoadLocalData, since a load may fall back on the backup, set bad files aside and write the main
 * file again. The last two tests go through the real start, to see that a staged save leads to the
 * right scene.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Stovetide.Tests;

public class SaveSafetyTests
{
    /// <summary>
    /// The top-level keys in the order in which they must be written. Each piece but the last ends
    /// in a blank, because the text is split on blanks and two names would otherwise run together.
    /// </summary>
    const string Keys =
        "completedTutorialsString vibrato playerName playerAvatar socialID lastMCID useSocialAvatar ListSpecialAvatars xp gold ruby "
        + "energy maxChapter timeStamp energyTimeStamp unlimitedEnergyTimeStamp IceCreamTimeStamp videoRewardTimeStamp "
        + "unlimitedEnergyTime IceCreamTimeDuration videoRewardDuration gameResultRecords restaurantRewardRecords itemStates "
        + "machineStates ingredientStates levelStates achivementDatas completedTutorials IceCreamLevel userID SaveTime RemoveAds "
        + "hasClaimLoginReward canShowRemoveAds keyBoxChapter subscribed hasBuyStarterPack AdsInterstitialCount isUnlockedSkin21 "
        + "isUnlockedSkin22 inviteCoin ListSpecialCustomers ListUseSpecialCustomers EventSystemData eventGameData giftBoxData "
        + "blackFridayData ListTracking SSEventGameData monthSaleData relaxCornerData buffetTrainData foodMarketData";

    static DataController Data => DataController.Instance;

    /// <summary>
    /// The length is written seven bits at a time, lowest first, with the high bit set while more
    /// follow. 200 is 72 + 1 × 128, which gives C8 01; 20000 is 32 + 28 × 128 + 1 × 16384, which
    /// gives A0 9C 01.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(200, "C801")]
    [InlineData(20000, "A09C01")]
    public void TheFileIsAHeaderALengthTheTextAndAnEndByte(int length, string prefix)
    {
        // "é" takes two bytes in UTF-8, so the text has one character fewer than bytes. A prefix
        // that counted characters would fail.
        var text = "é" + new string('x', length - 2);
        var bytes = SaveFile.Encode(text);
        Assert.Equal(
            $"0001000000FFFFFFFF01000000000000000601000000{prefix}{Convert.ToHexString(Encoding.UTF8.GetBytes(text))}0B",
            Convert.ToHexString(bytes));
        Assert.Equal(text, SaveFile.Decode([.. bytes, .. "left over"u8]));
    }

    [Fact]
    public void TheJsonKeepsItsKeysInOrderAndTheSaveTimeExact()
    {
        using var driver = Driver.WithData(TinyGame.Options());
        driver.Step();
        Data.SaveData(false);
        var json = JsonNode.Parse(SaveFile.Decode(Files.Read(SaveFile.Name)!)!)!;
        Assert.Equal(Keys.Split(' '), json.AsObject().Select(entry => entry.Key));
        // Ticks are far above 2^53, so a save time that passed through a double would come back
        // rounded.
        Assert.Equal(Time.LocalNow.Ticks, SaveFile.Read()!.SaveTime);
        Assert.Equal("""{"id":100,"level":1,"timeStamp":0,"isUpgrading":false}""", json["machineStates"]![0]!.ToJsonString());
        Assert.Equal("""{"chapterId":1,"id":1,"level":0}""", json["levelStates"]![0]!.ToJsonString());
    }

    [Fact]
    public void ADamagedSaveGivesThePreviousOneAndIsSetAside()
    {
        using var driver = Driver.WithData(Saves.WonThrough(1, 3).Gold(70), TinyGame.Options());
        var previous = Files.Read(SaveFile.Name)!;
        Data.Gold = 99;
        Data.SaveData(false);
        var newest = Files.Read(SaveFile.Name)!;
        var noise = new byte[newest.Length];
        // The fixed seed gives the same noise on every run.
        new Random(1).NextBytes(noise);
        // Covers each shorter length including an empty file, zeros, noise, and noise between an
        // intact start and end byte. After the 22 header bytes come two false lengths:
        // int.MaxValue, and one that is -1 as an int. The last two are well-formed files whose
        // JSON holds no full save.
        byte[][] damages =
        [
            .. Enumerable.Range(0, newest.Length).Select(length => newest[..length]),
            new byte[newest.Length], noise, [.. newest[..24], .. noise[24..^1], newest[^1]],
            [.. newest[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07], [.. newest[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 0x0B],
            SaveFile.Encode("null"), SaveFile.Encode("""{"gold":5}"""),
        ];
        foreach (var damaged in damages)
        {
            Files.Write(SaveFile.Name, damaged);
            // Both files are laid out anew on each pass, because the load before has changed them.
            Files.Write(FileStore.BackupOf(SaveFile.Name), previous);
            Data.LoadLocalData();
            Assert.Equal((70, 1), (Data.Gold, Data.GetLevelState(1, 3)));
            Assert.Equal(damaged, Files.Read("data.dat.damaged"));
            // The good save must also be back in the main file, not just in memory.
            Assert.Equal(70, FieldJson.Read<GameData>(SaveFile.Decode(Files.Read(SaveFile.Name)!)!).gold);
            // Removed so that the next pass cannot be satisfied by a copy left over from this one.
            Files.Delete("data.dat.damaged");
        }
    }

    [Fact]
    public void WithNoGoodSaveLeftThePlayerStartsAfreshSignedOut()
    {
        using var driver = Driver.WithData(Saves.Fresh.Gold(70).Pref(LoginType.Key, LoginType.SignedIn), TinyGame.Options());
        // Makes sure the player was signed in to begin with, or the check after the load would
        // prove nothing.
        Assert.True(LoginType.IsSignedIn);
        Files.WriteText(SaveFile.Name, "junk");
        Files.WriteText(FileStore.BackupOf(SaveFile.Name), "older junk");
        Data.LoadLocalData();
        Assert.Equal((0, false), (Data.Gold, LoginType.IsSignedIn));
        Assert.Equal(("junk", "older junk"), (Files.ReadText("data.dat.damaged"), Files.ReadText("data.dat.bak.damaged")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveWholeOnDisk()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using var driver = Driver.WithData(Saves.Fresh.Gold(70), TinyGame.Options(new DiskStore(folder.FullName)));
            var before = Files.Read(SaveFile.Name);
            // A folder that bears the temporary file's name blocks the write at its first step,
            // before the real save is touched.
            folder.CreateSubdirectory("data.dat.tmp");
            Data.Gold = 99;
            Data.SaveData(false);
            Assert.Equal(before, Files.Read(SaveFile.Name));
            Assert.Equal(99, Data.Gold);
        }
        finally
        {
            // The driver is declared inside the try block, so it is disposed before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void NeitherABrokenResourceNorASaveBeforeTheLoadCostsProgress()
    {
        var options = TinyGame.Options();
        Saves.WonThrough(1, 3).Gold(70).WriteTo(options);
        // Start does not load the save, so this SaveData runs while memory holds no progress. It
        // must not replace the file.
        using (Driver.Start(options))
            Data.SaveData(false);
        // The override runs after TinyGame has put its own levels in place, so level 2 stays
        // unreadable. Its saved state has to outlive that.
        using var driver =
            Driver.WithData(TinyGame.Options(options.Files, () => Resources.Override(LevelFiles.PathOf(1, 2), "{ broken")));
        Assert.Equal((70, 1), (Data.Gold, Data.GetLevelState(1, 2)));
    }

    [Fact]
    public void AnOlderSaveGainsNewLevelsAndLosesDuplicates()
    {
        var save = Saves.Fresh.Edit(data =>
        {
            // The first of two entries for a level wins, so level 2 keeps state 2 and not 3. The
            // entry for chapter 0 goes, and the missing levels are filled in up to 2 × 6 = 12.
            data.levelStates = [new(1, 2) { level = 2 }, new(0, 1), new(1, 2) { level = 3 }];
            data.machineStates = [new() { id = 200, level = 3 }];
        });
        using var driver = Driver.WithData(save, TinyGame.Options());
        Assert.Equal(2 * TinyGame.LevelCount, Data.GetGameData().levelStates.Length);
        Assert.Equal(2, Data.GetLevelState(1, 2));
        // Machine 100 was missing from the save and is added at level 1, ahead of the saved
        // machine 200.
        Assert.Equal([(100, 1), (200, 3)], Data.GetGameData().machineStates.Select(state => (state.id, state.level)));
    }

    [Fact]
    public void TheRealStartLeadsANewPlayerToTheFirstLevelAndOthersToTheMenu()
    {
        // Runs on the shipped content, without TinyGame's options, as does the menu case below.
        using (var fresh = Driver.InLevel(Saves.Fresh, 1, 1, scene: SceneNames.FirstLevel))
            Assert.Equal((SceneNames.FirstLevel, 1), (Scenes.Active.Name, Data.currentChapter));
        using var driver = Driver.AtMenu(Saves.WonThrough(1, 4).Gold(120).Rubies(7));
        Assert.Equal((120, 7, 5), (Data.Gold, Data.Ruby, Data.GetNextLevel(1)));
    }

    [Fact]
    public void AStagedSaveReachesItsLevelsKitchen()
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, 4).Upgrade(110, 2), 1, 5);
        Assert.NotNull(Scenes.Find<GameController>());
        Assert.Equal((5, 2), (LevelDataController.Instance.currentLevel.id, Data.GetMachineCount(110)));
    }
}
