namespace Stovetide.Game;

/// <summary>The pictures and colours of a sale, which follow the season of its month.</summary>
public sealed record MonthSaleLook(string Season, Hue Hue, string TitleKey)
{
    static readonly MonthSaleLook Winter = new("winter", Hue.Blue, "month_sale_winter");
    static readonly MonthSaleLook Spring = new("spring", Hue.Pink, "month_sale_spring");
    static readonly MonthSaleLook Summer = new("summer", Hue.Teal, "month_sale_summer");
    static readonly MonthSaleLook Autumn = new("autumn", Hue.Orange, "month_sale_autumn");

    /// <summary>By the id of the sale: "MS1" is January's, "MS12" December's.</summary>
    static readonly Dictionary<string, MonthSaleLook> ByHashEventID =
        new[] { Winter, Winter, Spring, Spring, Spring, Summer, Summer, Summer, Autumn, Autumn, Autumn, Winter }
            .Index().ToDictionary(month => $"MS{month.Index + 1}", month => month.Item);

    public static EventTheme Plain { get; } = new("month-sale", Hue.Red, "month_sale", "month_sale_goal");

    public EventTheme Theme => Plain with { Hue = Hue, TitleKey = TitleKey };
    public string Icon => $"events/icons/month-{Season}";
    public string Picture => $"shop/offers/month-{Season}";

    public static MonthSaleLook? Of(string saleId) => ByHashEventID.GetValueOrDefault(saleId);
}
