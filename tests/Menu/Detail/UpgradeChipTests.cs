/*
 * Measures, on the drawn detail card, how far the experience chip stays from the item's picture.
 * The test opens each of the two tabs, passes the items of all restaurants through that tab's card
 * and compares the boxes that were really drawn. Faults are gathered and reported together at the
 * end, with the smallest gap found.
 */
namespace Stovetide.Tests;

public class UpgradeChipTests
{
    const float LeastGap = 16;

    // The experience chip of the card stands clear of the item's picture, for every machine and ingredient of every restaurant.
    [Fact]
    public void The_experience_chip_never_touches_an_items_picture()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 13));
        var restaurants = DataController.Instance.restaurantDatas.Select(restaurant => restaurant.id).ToArray();
        var (shown, faults, least) = (0, new List<string>(), float.MaxValue);
        foreach (var (tab, items) in new (string, Func<int, Upgrade[]>)[]
                 {
                     ("IngredientsTab", chapter => IngredientUpgrade.AllOf(chapter)),
                     ("MachinesTab", chapter => MachineUpgrade.AllOf(chapter)),
                 })
        {
            driver.Tap(tab);
            driver.Wait(0.5f);
            var detail = Scenes.FindAll<UpgradeController>().Single(controller => controller.Node.IsActive).detail;
            foreach (var item in restaurants.SelectMany(items))
            {
                detail.Show(item);
                // Turned on after Show, so the chip is measured whatever Show decided about it;
                // the step then lets it be drawn.
                detail.card.rewardExp.SetActive(true);
                driver.Step();
                var drawing = new Drawing(driver);
                if (drawing.Of(detail.card.picture) is not { } picture || drawing.Of(detail.card.rewardExp.Node) is not { } chip)
                    continue;
                shown++;
                // The gap is in the card's units, and the drawing's boxes are in the world's.
                var unit = detail.card.picture.WorldRect.Width / detail.card.picture.Size.X;
                // Boxes are apart if they are apart on either axis, so the larger gap counts: 20
                // to the right and -30 upwards is a gap of 20.
                least = Math.Min(least, Math.Max(chip.Left - picture.Right, chip.Bottom - picture.Top) / unit);
                // Each box grows by half the least gap, 8 card units a side, so they overlap when
                // less than 16 lies between them.
                if (picture.Grow(LeastGap / 2 * unit).Overlaps(chip.Grow(LeastGap / 2 * unit)))
                    faults.Add($"{item.GetType().Name} {item.Id}: picture {picture}, chip {chip}");
            }
        }
        // Items without a drawn picture or chip are skipped above, so this keeps the test from
        // passing on next to nothing.
        Assert.True(shown > 100, $"Only {shown} pictures were drawn.");
        Assert.True(faults.Count == 0, $"The least gap is {least}.\n" + string.Join("\n", faults));
    }
}
