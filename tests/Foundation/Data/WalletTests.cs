/*
 * Checks that what a player owns is kept within the limits in Wallet however a bad amount comes
 * in: from a gift code reply, from a direct call on DataController, or from a save file with
 * fields out of range. Each test starts a driver over a prepared save, pushes extreme values
 * through and reads the result back from the shared DataController. Refusals and repairs are
 * counted by listening to Log.Written, so a listener has to be attached before the step that logs.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// The gold that a refused negative amount must leave alone: the third gift asks for -500 and
    /// the wallet still holds 1234.
    /// </summary>
    const int StartingGold = 1234;
    /// <summary>
    /// An item id that must not turn up in the save. The second gift brings 5 of it and the third
    /// -1.
    /// </summary>
    const int Unknown = 999_999;

    static DataController Data => DataController.Instance;
    static LocalBackend Server => (LocalBackend)Shared.Get<IBackendConnection>();

    // What a hostile or broken backend might answer for a gift code, and what the player holds after claiming it. An
    // amount below nothing never reaches the wallet: the gift leaves it out.
    [Theory]
    [InlineData("""{"gold":2147483647,"gem":2147483647,"energy":2147483647,"100000":2147483647}""",
        Wallet.MostCoins, Wallet.MostCoins, Wallet.MostSeconds, Wallet.MostStock, 0)]
    [InlineData("""{"gold":2000000000,"gem":5,"100000":2,"999999":5}""", Wallet.MostCoins, 5, 0, 2, 1)]
    [InlineData("""{"gold":-500,"gem":1,"energy":-30,"100000":-3,"999999":-1}""", StartingGold, 1, 0, 0, 0)]
    public void AGiftThatWouldOverflowSaturatesAndOneThatTakesIsRefused(string gift, int gold, int rubies, int seconds,
        int stock, int refused)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12).Gold(StartingGold).Rubies(0));
        var refusals = new List<string>();
        // Attached before the claim and kept over the restart, so a refusal logged at either time
        // is counted. The 5 of item 999999 give one refusal; the -1 gives none.
        Log.Written += (_, line) =>
        {
            if (line.Contains("was refused"))
                refusals.Add(line);
        };
        // Only the gift code route gets the prepared reply. The gift is itself JSON text, carried
        // as a string inside the JSON answer.
        Server.Intercept = request => request.Line.Contains("/api/giftcode/")
            ? Reply.Json(new ValidatorGiftCode.GiftCodeResult { result = new() { gift = gift, message = "" } })
            : null;
        driver.OpenSettings();
        driver.TapAndWait("GiftCode");
        driver.Fill("GiftCodeInput", "ANYTHING");
        driver.TapAndWait("Redeem");
        driver.TapAndWait("ClaimReward");
        driver.Wait(3);
        // Checked here on the running wallet and again after the restart, when the amounts have
        // come back from the save.
        Held();

        driver.Restart();
        driver.PassLogin();
        driver.UntilScene(SceneNames.MainMenu);
        Held();
        Assert.DoesNotContain(Data.GetGameData().itemStates, state => state.id == Unknown);
        Assert.Equal(refused, refusals.Count);

        // The menu counts unlimited energy down as it runs.
        void Held()
        {
            Assert.Equal((gold, rubies, stock), (Data.Gold, Data.Ruby, Data.GetItemQuantity(ItemIds.Anti_OverCook)));
            // Up to 600 seconds may have run off. The floor of 0 makes a gift without energy
            // exact: Math.Max(0 - 600, 0) is 0, so the range is 0 to 0.
            Assert.InRange(Data.UnlimitedEnergyDuration, Math.Max(seconds - 600, 0), seconds);
        }
    }

    [Fact]
    public void MinutesTimedItemsAndNegativeUsesSaturateToo()
    {
        using var driver = Driver.WithData(Saves.Fresh.Gold(Wallet.MostCoins - 10), TinyGame.Options());
        // The wallet stands ten below its cap. A plain int sum with int.MaxValue would wrap to a
        // negative amount instead of stopping at MostCoins.
        Data.AddGold(int.MaxValue);
        Data.AddUnlimitedEnergy(int.MaxValue);
        // Adds to a total that is already at the cap, which must not move.
        Data.AddUnlimitedEnergy(60);
        Data.AddTimeItem(ItemIds.Double_Coin, int.MaxValue);
        Data.AddItem(ItemIds.Pudding, Wallet.MostStock);
        // Using a negative count adds to the stock. Negating int.MinValue gives 2,147,483,648, one
        // more than an int holds, so the stock must stay at MostStock and not wrap.
        Data.UseItem(ItemIds.Pudding, int.MinValue);
        Assert.Equal((Wallet.MostCoins, Wallet.MostSeconds, Wallet.MostSeconds, Wallet.MostStock),
            (Data.Gold, Data.UnlimitedEnergyDuration, (int)Data.GetTimeItem(ItemIds.Double_Coin),
                Data.GetItemQuantity(ItemIds.Pudding)));
    }

    [Fact]
    public void AStoredRecordOutOfRangeIsBroughtBackFieldByField()
    {
        var options = TinyGame.Options();
        Saves.Fresh.Edit(data =>
        {
            (data.gold, data.ruby, data.inviteCoin, data.xp, data.energy) = (-5, int.MaxValue, -1, int.MinValue, 9);
            (data.maxChapter, data.keyBoxChapter, data.unlimitedEnergyTime) = (99, 99, int.MaxValue);
            (data.energyTimeStamp, data.unlimitedEnergyTimeStamp) = (double.NaN, double.PositiveInfinity);
            (data.IceCreamTimeStamp, data.videoRewardTimeStamp) = (double.NegativeInfinity, 1e300);
            var item = data.itemStates.Single(state => state.id == ItemIds.Pudding);
            (item.quantity, item.time, item.timeStamp) = (-3, -1, double.NaN);
        }).WriteTo(options);
        // Copied before the driver starts, so that the same spoiled save can be put back and
        // loaded again once the log is being heard.
        var stored = options.Files.Read(SaveFile.Name)!;
        using var driver = Driver.WithData(options);
        var fields = new List<string>();
        Log.Written += (_, line) =>
        {
            // The third word is the field's name: "The stored gold ..." splits into "The",
            // "stored", "gold", and index 2 is "gold".
            if (line.StartsWith("The stored "))
                fields.Add(line.Split(' ')[2]);
        };
        Files.Write(SaveFile.Name, stored);
        Data.LoadLocalData();

        Assert.Equal((0, Wallet.MostCoins, 0, 0, GameData.MaxEnergy), (Data.Gold, Data.Ruby, Data.InviteCoin, Data.Experience, Data.Energy));
        Assert.Equal((2, 3, Wallet.MostSeconds), (Data.maxChapter, Data.KeyBoxChapter, Data.UnlimitedEnergyDuration));
        // NaN, both infinities and 1e300 are each replaced by the present time. They are compared
        // without a tolerance, so the stamp read here has to equal the one used at the load.
        var now = DataController.UtcStamp;
        Assert.Equal([now, now, now, now],
            [Data.EnergyTimeStamp, Data.UnlimitedEnergyTimeStamp, Data.IceCreamTimeStamp, Data.VideoRewardTimeStamp]);
        // The item's stamp falls back to LocalStamp, where the four stamps above fall back to
        // UtcStamp.
        Assert.Equal((0, 0f, DataController.LocalStamp),
            (Data.GetItemQuantity(ItemIds.Pudding), Data.GetTimeItem(ItemIds.Pudding), Data.GetTimeStampItem(ItemIds.Pudding)));
        string[] spoiled =
        [
            "gold", "ruby", "inviteCoin", "xp", "energy", "maxChapter", "keyBoxChapter", "unlimitedEnergyTime",
            "energyTimeStamp", "unlimitedEnergyTimeStamp", "IceCreamTimeStamp", "videoRewardTimeStamp",
            $"itemStates[{ItemIds.Pudding}].quantity", $"itemStates[{ItemIds.Pudding}].time",
            $"itemStates[{ItemIds.Pudding}].timeStamp",
        ];
        // Both sides are sorted, so the order of the repairs is free, but a field reported twice
        // or not at all still fails.
        Assert.Equal(spoiled.Order(StringComparer.Ordinal), fields.Order(StringComparer.Ordinal));
    }
}
