/*
 * Builds the truck's map button and its panel, connects their clicks to one IceCreamController and
 * places both in the menu. The views come first because the controller requires them at
 * construction.
 */
namespace Stovetide.Game;

public static class TruckMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        var (onMap, counter, upgrade) = (new TruckButton(), new TruckCounter(), new TruckUpgradeCard());
        var modal = Panel.Modal(Text.Key("truck_title"), Row(gap: 32, counter.Root, upgrade.Root), Hue.Pink);
        var truck = modal.Named("IceCreamPanel")
            .Add(new IceCreamController { Panel1 = modal, iceCreamBtn = onMap, counter = counter, upgrade = upgrade });

        onMap.Button.OnClick(truck.OnBtnIceCreamCarClick);
        counter.BtnClaimOn.OnClick(truck.OnBtnClaimClick);
        counter.BtnClaimOff.OnClick(truck.OnBtnClaimNowClick);
        upgrade.Button.OnClick(truck.OnBtnUpgradeClick);
        // The backdrop starts hidden, and each time it is shown any celebration left from the last
        // visit is cleared.
        modal.Closable(truck.OnHidePanel).Backdrop.Having(new OnShown(counter.EndCelebration)).Hidden();

        onMap.AddTo(layout.TruckSpot);
        truck.AddTo(layout.CameraCanvas);
    }
}
