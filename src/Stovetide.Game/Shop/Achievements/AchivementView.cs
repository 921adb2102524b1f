/*
 * Builds the achievement panel and its rows in code, and picks each achievement's emblem. Build
 * makes the list with AchievementRow as the factory for its rows, and the list's Bind event then
 * gives a row the index of the record to show. Rows start with empty texts and images, which
 * ItemAchivement fills in when bound.
 */
namespace Stovetide.Game;

public static class AchivementView
{
    const float RowWidth = 1420;
    const float RowHeight = 160;
    const string Spare = "chef";

    // In the order of AchivementID.
    static readonly string[] Emblems =
    [
        "egg-toast", "streak", "espresso", "burger", "cola", "hot-dog", "fries", "sundae", "waffles", "soda", Spare,
        "no-burn", "double-coin", "instant-cook", "customers", "coins", "combo-3", "combo-4", "combo-5",
        "extra-customers", "extra-time", Spare, "restaurant-1", "restaurant-2", "restaurant-3", "dishes",
    ];

    /// <summary>
    /// An unknown id gives index -1 and Achivement_0 gives 26, both outside the 26 emblems, so they
    /// fall back to the spare one. Achivement_17 has index 16, combo-3.
    /// </summary>
    public static string EmblemOf(string id) =>
        $"shop/emblems/{Emblems.ElementAtOrDefault(Array.IndexOf(Enum.GetNames<AchivementID>(), id)) ?? Spare}";

    public static AchivementPanel Build()
    {
        var list = RecyclingList<ItemAchivement>.Create(RowWidth + 50, 760, RowHeight + 16, AchievementRow);
        list.Bind += (row, index) => row.Bind(index);
        var modal = Panel.Modal(Text.Key("achi_title"), Controls.InWell(list.Scroll), Hue.Purple);
        var panel = modal.Named("AchivementPanel").Add(new AchivementPanel { modal = modal, scrollView = list });
        // The backdrop starts hidden because building the panel does not open it; OnShow makes it
        // visible.
        modal.Closable(panel.OnHide).Backdrop.Hidden();
        return panel;
    }

    static ItemAchivement AchievementRow()
    {
        var (emblem, medal) = (Image.Of(null, 136).At(-620, 4), Image.Of(null, 100).At(170, 24));
        // One star for each tier, as ItemAchivement lights them by comparing their place with the
        // tiers done.
        Image[] stars = [.. Enumerable.Range(0, AchivementDataDefault.Tiers).Select(_ => Image.Of(Icons.Star, 46))];
        var name = Label.Ink("", 36).OneLine(600).Aligned(Align.Left).At(-230, 48);
        var description = Label.Caption("", 26).OneLine(600).Aligned(Align.Left).At(-230, 8);
        var bar = Bar.Create(Hue.Green, 600, 40).At(-230, -40);
        var reward = Cost.Of(Icons.Ruby, "", 44).At(340, 4);
        var claim = Button.Green(Text.Key("common_claim")).Resized(240, 96).Named("ClaimAchievement").At(565, 4);
        var light = Solid.Of(Palette.Gold with { A = 0.4f }, 20).Sized(RowWidth - 12, RowHeight - 18).At(0, 3);
        var finished = Chip.Tick().Scaled(1.8f).At(565, 4);
        var confetti = Decor.Confetti().At(170, 0).Hidden();
        var card = Frames.Card(RowWidth, RowHeight).Named("Achievement")
            .With(light, emblem, name, description, bar, medal, Row(0, stars).At(170, -44), reward, claim, finished, confetti);

        // The slider goes both to the row and to the progress text, so the row sets the values
        // once and then asks the text to update.
        var row = card.Add(new ItemAchivement
        {
            emblem = emblem,
            imgMedal = medal,
            imgStars = stars,
            txtName = name,
            txtDes = description,
            Reward = reward,
            sliderProgress = bar.Slider,
            progressText = bar.Node.Add(new ProgressTextControl(bar.Slider, bar.Caption) { keyTextComplete = "achi_complete" }),
            BtnClaim = claim,
            light = light.Node,
            finishedMark = finished,
            UpgradeRankFx = confetti,
        });
        // Wired once for the row's whole life; the handler looks up the record by the row's
        // current index, so rebinding needs no new handler.
        claim.OnClick(row.OnBtnClaimClick);
        return row;
    }
}
