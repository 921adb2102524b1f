namespace Stovetide.Tests;

/// <summary>What the shop's tests share: a player, and a purchase that is checked from the panel to the disk.</summary>
static class Shopping
{
    public static Saves Shopper { get; } = Saves.WonThrough(1, 13).Gold(0).Rubies(0);
    public static Saves Host { get; } = Shopper.Level(2, 7, 1);

    public static DataController Data => DataController.Instance;
    public static int StackDepth => UIController.Instance.StackLenght;

    /// <summary>Opens the menu's shop on its bundles, whichever tab the Shop button leads to.</summary>
    public static void OpenBundles(this Driver game)
    {
        game.Tap("Shop");
        game.TapWhenReady("BundleTab");
    }

    /// <summary>
    /// Buys through the store's sheet: the player must get what the seller's labels showed, once, and it must be saved.
    /// </summary>
    public static void BuyAndCheck(this Driver game, string packId, bool removesAds = true)
    {
        (Data.RemoveAds, Data.UnlimitedEnergyDuration) = (0, 0);
        var (pack, before, paid) = (Packs.Shipped.GetPackById(packId)!, Holdings(), Prefs.GetFloat(IAPPackHelper.IAP_VALUE));
        game.Wait(0.5f);
        var button = Scenes.Find($"Buy {packId}") ?? throw new DriveException($"Nothing sells {packId}.\n{game.Tree()}");
        game.ScrollTo(button);
        game.Wait(0.5f);
        var seller = button.GetInParents<OfferPanel>()?.Node ?? button.Parent!;
        var shown = seller.GetAllInChildren<Text>().Select(label => label.Value).ToList();
        Assert.Contains($"${pack.price:0.00}", shown);
        Assert.All(pack.Contents, goods => Assert.Contains(RewardCatalog.AmountText(goods.Id, goods.Amount).ToString(), shown));

        game.Tap(button);
        game.ConfirmPurchase();
        game.Wait(1);

        var gained = Holdings().Select(held => (held.Key, held.Value - before[held.Key])).Where(gain => gain.Item2 != 0);
        Assert.Equal(pack.Contents.Order(), gained.Order());
        Assert.Equal((removesAds ? 1 : 0, paid + pack.price), (Data.RemoveAds, Prefs.GetFloat(IAPPackHelper.IAP_VALUE)));
        var held = Holdings();
        game.AssertSaved(() => Assert.Equal(held, Holdings()));
    }

    /// <summary>Runs a check on the progress that a fresh start would load.</summary>
    public static void AssertSaved(this Driver game, Action check)
    {
        var copy = new DriverOptions { Clock = game.Clock.LocalNow };
        copy.Files.Write(SaveFile.Name, game.Options.Files.Read(SaveFile.Name)!);
        using (Driver.WithData(copy))
            check();
        game.World.MakeCurrent();
    }

    public static void ReloadMenu(this Driver game, TimeSpan after = default)
    {
        game.Skip(after);
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: false);
        game.Until(() => !SceneController.Instance.IsSwitching);
        game.UntilMenuSettles();
        game.Wait(1);
    }

    static Dictionary<int, int> Holdings() => new(ItemIds.Stocked.ToDictionary(id => id, Data.GetItemQuantity))
    {
        [ItemIds.Gem] = Data.Ruby,
        [ItemIds.InviteCoin] = Data.InviteCoin,
        [ItemIds.Energy] = (int)Math.Round(Data.UnlimitedEnergyDuration / 60.0),
    };
}
