namespace Stovetide.Game;

/// <summary>One figure of an item: what it is now, and what the next upgrade makes of it.</summary>
public sealed class StatLine(Text now, Text next, Node arrow, Bar bar) : Component
{
    public static StatLine Build(string icon, Phrase caption)
    {
        var (now, next) = (Label.Ink("", 38).AtMost(70), Text.Of("", 38, Palette.Good).AtMost(70));
        var arrow = Image.Of(Glyphs.Right, 34).Tinted(Palette.Gold).Node;
        var bar = Bar.Create(Hue.Green, 270, 24).At(-62, -17);
        return Frames.Well(578, 80)
            .With(Image.Of(icon, 62).At(-242, 0), Label.Caption(caption).OneLine(266).Aligned(Align.Left).At(-60, 14), bar)
            .With(Row(8, now, arrow, next).At(184, 0))
            .Add(new StatLine(now, next, arrow, bar));
    }

    /// <summary>At the top level there is no <paramref name="upgraded"/> value.</summary>
    public void Show(string current, string? upgraded, float share)
    {
        (now.Value, next.Value, bar.Value) = (current, upgraded ?? "", share);
        next.SetActive(upgraded is not null);
        arrow.SetActive(upgraded is not null);
    }
}
