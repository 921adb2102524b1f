namespace Stovetide.Game;

/// <summary>Hands over what was bought, with a show of it flying to the HUD where there is a menu.</summary>
public static class PackDelivery
{
    /// <summary>What rubies and invite coins that were paid for are reported as.</summary>
    public const string Source = "buy.iap";

    const float LegSeconds = 0.5f;
    const float LegStagger = 0.06f;

    /// <summary>Does not save.</summary>
    public static void Give(Pack pack, Vector3 from = default)
    {
        GrantWithEffects(pack, from);
        foreach (var (index, item) in pack.ItemUnits.Index())
            FlyItem(item, from, LegSeconds + LegStagger * index, LegSeconds + LegStagger * index);
    }

    /// <summary>Like <see cref="Give"/>, leaving the items' flight to the caller.</summary>
    public static void GrantWithEffects(Pack pack, Vector3 from = default)
    {
        if (pack.rubyAmount > 0)
            Scenes.Find<MainMenuController>()?.IncreaseGem(from, pack.rubyAmount);
        pack.Grant();
        if (pack.unlimitedEnergyTime > 0)
            Scenes.Find<EnergyController>()?.PlayUnlimitedEnergyEffect(null);
    }

    public static void FlyItem(int itemId, Vector3 from, float outSeconds, float inSeconds, Action? arrived = null)
    {
        if (Scenes.Find<MainMenuController>() is { } menu)
            PropViews.Item(itemId).AddTo(RewardPropController.Instance, from)
                .ScatterTo(menu.hud.ShopButton.Node.Position, outSeconds, inSeconds, arrived);
    }
}
