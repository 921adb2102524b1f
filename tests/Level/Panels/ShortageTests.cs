/*
 * Follows a player who cannot pay, from the item panel or the lose panel, through the offers and
 * shops that open in its place and back again. Each test checks the order of those panels, and
 * that closing or buying returns to where the player was, with time held or running to match.
 */
namespace Stovetide.Tests;

/// <summary>What a level turns to when the player lacks rubies or energy.</summary>
public sealed class ShortageTests : LevelPanelTest
{
    /// <summary>
    /// With no rubies at all, any purchase in rubies falls short and starts the chain.
    /// </summary>
    static Saves Broke => Veteran.Rubies(0);

    [Fact]
    public void TwoOffersFollowEachOtherAndThenTheChainEnds()
    {
        // A full piggy bank, 120 of 120, gives the chain a second offer after the starter pack.
        var save = Broke.Level(1, 5, 1).Level(1, 7, 1).Pref("piggy_max_value", 120).Pref("piggy_value", 120);
        using var game = Playing(save, ByTime);
        PiggySavings.Fill();
        Taps(game, "Pudding", "BuyItem");
        Assert.Equal(UIType.StarterPackPanel, Stack.GetCurrentUi());
        Taps(game, "Close");
        Assert.True(game.CanTap("Buy Piggy Bank 1"));
        Taps(game, "Close");
        Assert.True(game.CanTap("BuyItem"));
        // Both offers are closed and only the item panel is left, still holding the level.
        Assert.Equal((1, 0f), (Stack.StackLenght, Time.Scale));

        // The chain starts over from the first offer, so one Close brings the piggy bank back,
        // this time to be bought.
        Taps(game, "BuyItem", "Close");
        game.ConfirmPurchase("Buy Piggy Bank 1");
        Taps(game, "BuyItem");
        // The 120 rubies from the bank pay for the pudding, and the level runs again.
        Assert.Equal((120 - Data.GetItemCost(ItemIds.Pudding), true, 1f), (Data.Ruby, Level.isPuddingActive, Time.Scale));
    }

    [Theory]
    [InlineData("challenge")]
    [InlineData("unlock")]
    [InlineData("event")]
    public void ALiveOfferComesBeforeTheRubyShop(string offer)
    {
        using var game = Playing(Broke, ByTime);
        if (offer == "event")
            game.OpenMiniEvent();
        else
            (offer == "challenge" ? TimedOffer.Challenge : TimedOffer.UnlockRestaurant).Start();
        Taps(game, "Pudding", "BuyItem");
        Assert.True(game.Sees("OfferPanel"));
        Taps(game, "Close");
        Assert.Equal(UIType.ShopPanel, Stack.GetCurrentUi());
        // The shop closes first and then the item panel under it, which sets time going.
        Taps(game, "CloseShop", "Close");
        Assert.Equal((0, 1f), (Stack.StackLenght, Time.Scale));
    }

    // The lose panel brings its buttons in one after the other: taps in the rhythm of play reach neither while it does.
    [Fact]
    public void TapsInRhythmAfterALossReachNoButtonThatHasJustComeIn()
    {
        // A limit of three seconds loses the level quickly.
        var draft = new LevelDraft("1_1_1") { Limit = (LimitTypes.Time, 3) };
        using var game = draft.Open();
        game.AwaitOffer();
        game.GiveUp();
        var sheet = Level.losePanel is LosePanelController { sheet: { } lose } ? lose : throw new InvalidOperationException("No lose panel.");
        var (energy, replay) = (Data.Energy, sheet.replayBtn.Node);
        // Alternates between the places of both buttons until Replay has been up for a while. A
        // scene switch, an ad or spent energy would each betray a tap that got through.
        TapInRhythm(game, [sheet.upgradeBtn.Node, replay], () => replay.IsActive,
            () => !SceneController.Instance.IsSwitching && !game.Sees(AdCard.NodeName) && Data.Energy == energy);
        game.TapWorld(replay.WorldRect.Center);
        game.Until(() => !SceneController.Instance.IsSwitching && !Level.HasEnded, 10);
    }

    [Fact]
    public void AReplayWithoutEnergyLeadsThroughRubiesAndARefill()
    {
        var draft = new LevelDraft("1_1_1") { Limit = (LimitTypes.Time, 3) };
        using var game = draft.Open(save: draft.Player.Rubies(20));
        game.AwaitOffer();
        game.GiveUp();
        // Emptied only after the loss, so that Replay has to ask for a refill.
        Data.Energy = 0;
        Taps(game, "Replay", "RefillEnergy");
        game.ConfirmPurchase("Ruby Pack 1");
        Taps(game, "RefillEnergy", "Replay");
        game.Until(() => !SceneController.Instance.IsSwitching);
        // 20 rubies are too few for the refill. The pack brings 45, the refill costs 40 and leaves
        // 5, and the replay takes one energy, leaving 4.
        Assert.Equal((5, 4, false), (Data.Ruby, Data.Energy, Level.HasEnded));
    }
}
