/*
 * Says what the steps of each kitchen lesson should point at, and checks a running lesson against
 * it. AssertShown looks up a step's word in ByScene and checks either the waiting guest's order
 * card or, through AssertPointsAt, a station. AssertServed uses the same table after the lesson to
 * count the dishes that should have gone out. A lesson whose steps change needs its line here
 * changed with it.
 */
namespace Stovetide.Tests;

/// <summary>What each step of a kitchen lesson is about: a guest's order, or a station by its node's name.</summary>
static class TaughtStations
{
    const string Order = "order";

    // A step that lights a button or a part of the top panel, or nothing.
    const string Elsewhere = "-";

    /// <summary>
    /// The words stand in the order of the steps, one for each, and a station's word must equal the
    /// first word of its node's name. A station can come twice, as grill does in Restaurant12_1.
    /// </summary>
    static readonly Dictionary<string, string> ByScene = new()
    {
        ["Restaurant1_1"] = "- order bread-holder toaster jam-holder toast-plate",
        ["Restaurant1_2"] = "- espresso toast-plate toast-plate -",
        ["Restaurant1_3"] = "order - -",
        ["Restaurant1_4"] = "-",
        ["Restaurant2_1"] = "order patty-holder griddle burger-plate",
        ["Restaurant2_2"] = "order fryer fries-plate",
        ["Restaurant3_1"] = "order batter-holder iron cream-holder waffle-plate",
        ["Restaurant3_2"] = "order churn sundae-plate",
        ["Restaurant3_3"] = "order oven cupcake-plate",
        ["Restaurant4_1"] = "order takoyaki-holder takoyaki-plate",
        ["Restaurant4_2"] = "order cauldron curry-plate",
        ["Restaurant5_1"] = "order pie-holder oven pie-plate",
        ["Restaurant5_2"] = "order croissant-holder hotplate croissant-plate",
        ["Restaurant5_3"] = "order cheesecake-holder cheesecake-plate",
        ["Restaurant6_1"] = "order crepe-holder pan berries-holder crepe-plate",
        ["Restaurant6_2"] = "order cake-holder stove cake-plate order mixer mousse-plate",
        ["Restaurant6_3"] = "order carousel macarons-plate",
        ["Restaurant6_4"] = "order madeleine-holder iron madeleine-plate",
        ["Restaurant7_1"] = "order salmon-holder skillet salmon-plate",
        ["Restaurant7_2"] = "order juicer juice-plate",
        ["Restaurant7_3"] = "order steamer chicken-holder casserole mushrooms-holder rack-plate chicken-plate",
        ["Restaurant8_1"] = "order pepperoni-holder pizza-plate oven",
        ["Restaurant8_2"] = "order meatball-holder pan pasta-plate",
        ["Restaurant8_3"] = "order fryer arancini-plate",
        ["Restaurant9_1"] = "order crab-holder pot corn-holder crab-plate",
        ["Restaurant9_2"] = "order lobster-holder grill lobster-plate",
        ["Restaurant10_1"] = "order steak-holder grill steak-plate",
        ["Restaurant10_2"] = "order ribs-holder smoker ribs-plate",
        ["Restaurant10_3"] = "order oven pie-plate",
        ["Restaurant11_1"] = "order yakitori-holder yakitori-plate",
        ["Restaurant12_1"] = "order chicken-holder grill order oyster-holder grill",
        ["Restaurant1402_1"] = "order dark-holder melter dark-stack icing-holder chocolate-plate",
    };

    public static void AssertShown(TutorialScene scene, int step, TutorialOverlay panel)
    {
        // A phrase without a text would show its key, which starts with tut_.
        Assert.DoesNotContain("tut_", panel.Guide.Words.Value);
        // Steps count from 0 here: step 3 of Restaurant1_1 is the toaster.
        var taught = ByScene[scene.Name].Split(' ')[step];
        if (taught == Elsewhere)
            return;
        if (taught == Order)
        {
            // Exactly one guest may be waiting, or it would be unclear whose order the step means.
            var guest = Assert.Single(Scenes.FindAll<CustomerController>(), guest => guest.isWaiting);
            Assert.True(guest.seatTarget.card.IsActive);
            // The hole is kept in the panel's own coordinates, so the card's place in the world is
            // converted before the two are compared.
            Assert.True(panel.Dim.Hole!.Value.Contains(panel.Node.ToLocal(guest.seatTarget.card.Position.XY)));
        }
        else
        {
            AssertPointsAt(panel, taught);
        }
    }

    /// <summary>The station is lit, and a tap at the fingertip would fall on it. Of several, the kitchen numbers the later ones.</summary>
    public static void AssertPointsAt(TutorialOverlay panel, string station)
    {
        // Only the part before the first space is compared, so a numbered copy of a station counts
        // as that station.
        var areas = Scenes.FindAll<TapArea>().Where(each => each.Node.Name.Split(' ')[0] == station).Select(Worktop.WorldBox);
        var touched = areas.Where(area => area.Contains(panel.Hand.Position.XY)).ToList();
        // None under the fingertip means that the hand misses, and two would leave open which one
        // takes the tap. The hole is then tested against the centre of the one touched, not
        // against the fingertip.
        Assert.True(touched.Count == 1, $"The hand is not on one {station}");
        Assert.True(panel.Dim.Hole!.Value.Contains(panel.Node.ToLocal(touched[0].Center)), $"{station} is in the dark");
    }

    /// <summary>The lesson's own taps have fed every guest that it seated.</summary>
    public static void AssertServed(TutorialScene scene, Driver driver)
    {
        // The count below rests on one order step for each dish, which chapter 1 does not keep to:
        // Restaurant1_2 has no order among its steps.
        if (scene.Chapter == 1)
            return;
        driver.Wait(0.5f);
        // Restaurant6_2 has two order steps, for example, so two dishes must have been served by
        // then.
        Assert.Equal(ByScene[scene.Name].Split(' ').Count(step => step == Order), Scenes.Get<GameController>().servedFoods.Count);
    }
}
