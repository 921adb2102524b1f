namespace Stovetide.Game;

/// <summary>So much of a rescue item: how it is described, the mark on its picture, and what it does.</summary>
sealed record RescueDose(Phrase Description, string Mark, Action<GameController> Apply);

/// <summary>What a rescue item gives when it is owned or bought, and what it gives for a video.</summary>
sealed record RescueOffer(Phrase Title, RescueDose Full, RescueDose Video)
{
    public static RescueOffer For(int itemId) => itemId switch
    {
        ItemIds.Add_Customers => new(Text.Key("out_of_cus"), Customers("gp_item_add3cus", 3), Customers("gp_item_add1cus", 1)),
        ItemIds.Add_Seconds => new(Text.Key("time_out"), Seconds(30), Seconds(10)),
        _ => new(Text.Key("gp_item_second_chance"), SecondChance, SecondChance),
    };

    static RescueDose SecondChance => new(Text.Key("gp_item_second_chance_description"), "", game => game.OnClickSecondChance());

    static RescueDose Customers(string key, int count) => new(Text.Key(key), $"+{count}", game => game.OnClickAddCustomer(count));

    static RescueDose Seconds(int count) =>
        new(Text.Key("add_custom_seconds_item", count), $"+{count}", game => game.OnClickAddSeconds(count));
}
