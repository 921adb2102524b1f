/*
 * Opens the free gifts and fills the panel once it is created. OnCreated starts the clock that
 * counts down to midnight, loads today's gifts and adds one row for each.
 */
namespace Stovetide.Game;

/// <summary>Opens the free gifts, for the menu's button and for its chains.</summary>
public sealed class FreeGiftController : Component
{
    public required Node cameraCanvas { get; init; }

    public void OnClickFreeGiftBtn() => FreeGiftView.Build().AddTo(cameraCanvas);
}

public sealed class FreeGiftPanelController() : ChainedPopup(UIType.FreeGiftPanel)
{
    const int RubyTab = 2;

    public required Text txtRuby { get; init; }
    public required Text txtGold { get; init; }
    public required Text txtTime { get; init; }
    public required Node content { get; init; }

    /// <summary>
    /// Does nothing when the scene has no shop.
    /// </summary>
    public void OnClickPlusBtn() => Scenes.Find<ShopController>()?.OpenShopPanel(RubyTab);

    protected override void OnCreated()
    {
        base.OnCreated();
        UI.Open(UIType.FreeGiftPanel, this);
        this.EachSecond(() => txtTime.Value = ToolHelper.GetTextTime(FreeGiftDay.SecondsLeft));

        // One day object serves all the rows, so a save from any of them writes the whole day's
        // progress.
        var day = new FreeGiftDay();
        foreach (var (index, gift) in day.Gifts.Index())
        {
            var row = FreeGiftView.GiftRow(index).AddTo(content);
            row.Init(gift, day.Save);
        }
    }
}
