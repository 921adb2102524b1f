/*
 * Shows the truck's level, its batch, storage and time beside those of the next level, and the
 * button that buys the next one. The controller calls Show with the current level and the next, or
 * null at the top, and Show passes both to one Stat per row. A Stat holds two functions: one
 * writes the value as text, the other turns it into a number for its bar.
 */
namespace Stovetide.Game;

/// <summary>The right half of the truck's panel: what this level gives, and what the next one would.</summary>
public sealed class TruckUpgradeCard
{
    const float Width = 600;

    readonly Bar progressLevelSlider = Bar.Create(Hue.Gold, 480, 46, Icons.Star);
    readonly Cost upgradeCost = Cost.Rubies(150);
    readonly Node topLevel = Row(gap: 12, Image.Of(Icons.Trophy, 100), Label.Heading(Text.Key("Max")).AtMost(300)).Node;
    /// <summary>
    /// Time improves as it falls, so its worth is the seconds saved against the first level. The
    /// second level saves 14400 - 13500 = 900 of the 6300 that the last one saves, which fills a
    /// seventh of the bar.
    /// </summary>
    readonly Stat[] stats =
    [
        new(Icons.IceCream, Text.Key("truck_batch"), level => $"{level.Amount}", level => level.Amount),
        new(Icons.Shop, Text.Key("truck_storage"), level => $"{level.Storage}", level => level.Storage),
        new(Icons.Clock, Text.Key("truck_time"), level => ToolHelper.GetTextTime(level.Seconds),
            level => TruckLevel.All[0].Seconds - level.Seconds),
    ];

    public TruckUpgradeCard()
    {
        // Engine is spelled out because plain Button would mean this class's own property.
        Button = Engine.Button.Of(Hue.Blue, Text.Key("common_upgrade"), cost: upgradeCost)
            .Resized(500).Debounced().Named("UpgradeTruck");
        Root = Frames.Card(Hue.Purple, Text.Key("truck_upgrade"), Width, 720).With(
            progressLevelSlider.At(16, 232),
            Column(gap: 14, stats.Select(stat => stat.Root)).At(0, -10),
            Button.At(0, -278),
            topLevel.At(0, -278));
    }

    public Node Root { get; }
    public KitButton Button { get; }

    public void Show(int level, TruckLevel current, TruckLevel? next)
    {
        // Levels count from zero inside and from one on screen.
        progressLevelSlider.Show(level + 1, TruckLevel.All.Count);
        foreach (var stat in stats)
            stat.Show(current, next);
        // The button and the trophy row share one place, so exactly one of them is active.
        Button.SetActive(next is not null);
        topLevel.SetActive(next is null);
        // At the top level the price falls back to 0, on a button that has just been hidden.
        upgradeCost.Show(next?.Cost ?? 0);
    }

    sealed class Stat
    {
        const float WellWidth = Width - 44;
        const float NameLeft = 114;
        const float ValuesRight = 24;
        const float ValuesGap = 4;

        // Between the name and the values, which share the top line of the well.
        const float NameGap = 16;

        readonly Text name;
        readonly Text now = Label.Ink("", 30);
        readonly Text coming = Text.Of("", 30, Palette.Good);
        readonly Image arrow = Image.Of(Glyphs.Right, 30);
        readonly Bar bar = Bar.Create(Hue.Green, 420, 30);
        readonly Func<TruckLevel, string> text;
        readonly Func<TruckLevel, int> worth;

        public Stat(string icon, Phrase name, Func<TruckLevel, string> text, Func<TruckLevel, int> worth)
        {
            (this.text, this.worth) = (text, worth);
            // Room for a long stat name, such as the Russian for freezer.
            this.name = Label.Caption(name, 26).AtMost(160);
            Root = Frames.Well(WellWidth, 124).With(
                Image.Of(icon, 92).At(-220, 0),
                this.name.Docked(Align.Left, NameLeft, 24),
                Row(ValuesGap, now, arrow, coming).Docked(Align.Right, -ValuesRight, 24),
                bar.At(46, -26));
        }

        public Node Root { get; }

        public void Show(TruckLevel current, TruckLevel? next)
        {
            now.Value = text(current);
            coming.Value = next is null ? "" : text(next);
            coming.SetActive(next is not null);
            arrow.SetActive(next is not null);

            // A long time, as German writes it, shrinks and then wraps in the room beside the name instead of running over it.
            var room = WellWidth - NameLeft - name.TextSize.X - NameGap - ValuesRight;
            // With a name 160 wide, room is 556 - 114 - 160 - 16 - 24 = 242. Beside an arrow 30
            // wide each value then gets (242 - 30 - 8) / 2 = 102, while a value without a
            // successor has the whole room.
            var values = next is null ? room : (room - arrow.Node.Width - 2 * ValuesGap) / 2;
            now.AtMost(values);
            coming.AtMost(values);
            // Measured against the last level, so the bar is full only there: a batch of 5 out of
            // 25 fills a fifth. The cast prevents integer division.
            bar.Value = (float)worth(current) / worth(TruckLevel.All[^1]);
        }
    }
}
