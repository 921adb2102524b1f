namespace Stovetide.Game;

/// <summary>What the customer shop knows of each special customer.</summary>
public static class SpecialCustomers
{
    /// <summary>The tutorial's present.</summary>
    public const int Gift = 4001;

    /// <summary>In invite coins. The others come from seasonal events.</summary>
    public static IReadOnlyList<(int Id, int Cost)> ForSale { get; } =
    [
        (4001, 100), (4002, 100), (4003, 100), (3001, 150), (3002, 150), (3003, 150),
        (2001, 200), (5001, 250), (5002, 250), (5003, 300), (5004, 300),
    ];

    public static Phrase Name(int id) => Text.Key($"special_name_{id}");

    public static Phrase Motto(int id) => Text.Key($"special_motto_{id}");

    /// <summary>The preference that is 1 from a customer's arrival until the player has looked at them.</summary>
    public static string NewKey(int id) => $"new_customer_{id}";

    /// <summary>Makes a customer the player's, sends them into the levels at once, and announces them.</summary>
    public static void Welcome(int id)
    {
        var data = DataController.Instance;
        data.OnUnlockSpecialCustomer(id);
        data.OnUseSpecialCustomer(id);
        data.SaveData(false);
        LevelDataController.Instance.OnUnlockCustomer(id);
        Prefs.SetInt(NewKey(id), 1);
    }
}
