/*
 * Checks how numbers with a fraction are written, first through Label.Decimal for each listed
 * language and then on the restaurant panel. The language is a shared setting on Texts, so it has
 * to be set before a text is made: the first test sets it after starting an empty game, the second
 * in the driver's Prepare step.
 */
namespace Stovetide.Tests;

// A value with a fraction is written with the player's own decimal mark, on every screen that shows one.
public sealed class DecimalMarkTests
{
    [Theory]
    [InlineData("English", "4.5", "5.25", "4")]
    [InlineData("Japanese", "4.5", "5.25", "4")]
    [InlineData("Chinese", "4.5", "5.25", "4")]
    [InlineData("Korean", "4.5", "5.25", "4")]
    [InlineData("Russian", "4,5", "5,25", "4")]
    [InlineData("Deutsch", "4,5", "5,25", "4")]
    [InlineData("French", "4,5", "5,25", "4")]
    [InlineData("Espanol", "4,5", "5,25", "4")]
    [InlineData("Italian", "4,5", "5,25", "4")]
    [InlineData("Portugal", "4,5", "5,25", "4")]
    [InlineData("Indonesia", "4,5", "5,25", "4")]
    [InlineData("Vietnamese", "4,5", "5,25", "4")]
    public void ADecimalTakesTheLanguagesMark(string language, string half, string quarter, string whole)
    {
        using var game = Driver.Empty();
        Texts.Language = language;
        Assert.Equal((half, quarter, whole), (Label.Decimal(4.5), Label.Decimal(5.25), Label.Decimal(4)));
        // Turns the expected half into its two-decimal form, so "4,5" becomes "4,50" with the mark
        // kept.
        Assert.Equal(half.Replace("5", "50", StringComparison.Ordinal), Label.Decimal(4.5, "F2"));
    }

    // The coffee machine works 4.5 seconds now and 4 after its upgrade.
    [Theory]
    [InlineData("Russian", "4,5")]
    [InlineData("English", "4.5")]
    public void AnUpgradesCookingTimeIsWrittenInTheLanguage(string language, string now)
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 6), new DriverOptions { Prepare = () => Texts.Language = language });
        driver.Tap("MachinesTab");
        driver.TapWhenReady("Item 120");
        driver.Wait(0.5f);
        Assert.True(driver.Sees(now) && driver.Sees("4"));
        // Looks for the other language group's mark, so a screen that showed the time in both
        // forms would fail too.
        Assert.False(driver.Sees(language == "Russian" ? "4.5" : "4,5"));
    }
}
