/*
 * Checks the path of a purchase from a buy button through the store's sheet to the grant, along
 * with the price and title shown for a pack. Most tests call Stage, which starts the services with
 * one button whose own grant is 7 rubies, while the pack's table entry gives 100 rubies and a
 * booster; the amount gained therefore tells which path paid. Store and Data are looked up at each
 * use, so after a restart they refer to the current services.
 */
namespace Stovetide.Tests;

public sealed class StoreTests
{
    const string PackId = "Starter Pack 1";
    const string Buy = $"Buy {PackId}";

    static LocalStore Store => (LocalStore)Shared.Get<IStore>();
    static DataController Data => DataController.Instance;

    [Fact]
    public void APurchaseIsGrantedOnceEvenIfItsButtonHasGone()
    {
        var (game, button, rubies) = Stage();
        Assert.Equal("$1.99", button.Label.Value);
        game.Tap(Buy);
        button.Node.Destroy();
        game.ConfirmPurchase();

        Assert.Equal("0_2027/03/01 00:00:00", Prefs.GetString("iap_active_date"));
        Assert.Single(((LocalAnalytics)Shared.Get<IAnalytics>()).Events, entry => entry.Name == "first_inapp");
        // A second start on the same options reads what the first one stored; a purchase left
        // unfinished would be granted again here, giving 14 rubies instead of 7.
        ServiceStage.Start(game.Options).Driver.Wait(2);
        Assert.Equal((rubies + 7, 1.99f), (Data.Ruby, Prefs.GetFloat("user_iap_value")));
    }

    [Fact]
    public void ACancelAFailureOrAClosedStoreGrantsNothing()
    {
        var (game, _, rubies) = Stage();
        game.CancelPurchase(Buy);
        Store.Paying.Outcome = Outcome.Failed;
        game.ConfirmPurchase(Buy);
        // The closed store comes last because no sheet opens after it, while the two earlier cases
        // need one to cancel or to confirm.
        Store.IsAvailable = false;
        game.Tap(Buy);
        Assert.False(game.Sees(LocalStore.SheetName));

        Assert.Equal((rubies, 0f), (Data.Ruby, Prefs.GetFloat("user_iap_value")));
        // An entry left here could be granted at a later start, so unchanged rubies alone would
        // not prove that the purchase is over.
        Assert.Empty(Store.Unfinished);
    }

    [Fact]
    public void APurchaseCutShortByACrashIsGrantedFromTheTableAtTheNextStartOnly()
    {
        var (game, _, rubies) = Stage();
        var boosters = Data.GetItemQuantity(ItemIds.Double_Coin);
        // A payment of 60 seconds is still running when ConfirmPurchase returns, so the kill below
        // lands between paying and granting.
        Store.Paying.Seconds = 60;
        game.ConfirmPurchase(Buy);
        Assert.Equal(rubies, Data.Ruby);

        // Both rounds expect the same totals: the first start grants the table's goods, and the
        // second must add nothing to them.
        for (var start = 0; start < 2; start++)
        {
            game.Restart(killed: true);
            game.UntilScene(SceneNames.Login);
            game.TapWhenReady("Play");
            game.Until(() => IAPSilentProcesser.InstanceOrNull is null);
            Assert.Equal((rubies + 100, boosters + 1), (Data.Ruby, Data.GetItemQuantity(ItemIds.Double_Coin)));
            Assert.Equal(1.99f, Prefs.GetFloat("user_iap_value"));
        }
    }

    [Theory]
    [InlineData(false, "$4.50")]
    [InlineData(true, "$1.99")]
    public void TheRemoteTableIsSoldFromAndOfflineTheShippedOne(bool offline, string price)
    {
        var options = new DriverOptions { Launch = new LaunchOptions { Offline = offline } };
        var table = new Packs { packs = [new Pack { id = PackId, tier = "remote", price = 4.5f }] };
        options.Files.WriteText(LocalRemoteValues.FileName, $$"""{"iap_packs":{{FieldJson.Write(table)}}}""");
        var game = Driver.Start(options);
        game.Until(() => RemoteServiceController.Instance.HasGateEnded);
        // The price is read only after the remote gate has ended and two more steps have run;
        // before that, the shipped $1.99 could be read in the online case too.
        game.Step(2);
        Assert.Equal(price, IAPPackController.Instance.GetPriceText(PackId));
    }

    [Fact]
    public void TheStoresSheetNamesEveryPackInThePlayersLanguage()
    {
        var (game, _, _) = Stage();
        Texts.Language = "Russian";
        game.Tap(Buy);
        game.Until(LocalStore.SheetName);
        Assert.True(game.Sees(Texts.Get("starter_pack_title")) && !game.Sees(PackId));
        game.CancelPurchase();
        Assert.All(Packs.Shipped.packs, pack => Assert.True(StoreTitles.Of(pack).IsKey, pack.id));
    }

    [Fact]
    public void TheStoresSheetNamesAPackAsItsPanelDoesWithItsAmount()
    {
        ServiceStage.Start();
        (string Language, string PackId, string Name)[] cases =
        [
            ("English", "Ruby Pack 1", "25 Rubies"),
            ("Russian", "Ruby Pack 1", "25 рубинов"),
            ("Russian", "Ruby Pack 2", "80 рубинов"),
            ("Japanese", "Ruby Pack 6", "ルビー2000個"),
            ("Deutsch", "Ruby Pack 3", "180 Rubine"),
            ("English", "Chanllenge Box 1", "Challenge Pack"),
            ("Russian", "Chanllenge Box 4", "Набор испытаний"),
            ("Japanese", "New Restaurant Pack 2", "グランドオープン"),
            ("English", "Invitation Pack 1", "100 invitations"),
            ("Russian", "Starter Pack 1", "Стартовый набор"),
        ];
        Assert.All(cases, row =>
        {
            // The language is set before the title is built, since the same id must give a
            // different name in each language.
            Texts.Language = row.Language;
            Assert.Equal(row.Name, StoreTitles.Of(IAPPackController.Instance.GoodsOf(row.PackId)).ToString());
        });
    }

    static (Driver Game, KitButton Button, int Rubies) Stage()
    {
        var (game, frame) = ServiceStage.Start();
        // The ruby count is a snapshot taken before any purchase, and the callback adds its 7 only
        // when the purchase is granted.
        return (game, BuyButtons.Create(PackId, () => Data.Ruby += 7).AddTo(frame.Canvas), Data.Ruby);
    }
}
