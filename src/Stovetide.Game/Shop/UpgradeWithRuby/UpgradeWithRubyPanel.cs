/*
 * Lets the player finish an upgrade that the gold doesn't cover, by paying rubies for the rest.
 * Init fixes the ruby price and keeps the callback, and OnClickUpgrade takes the payment, saves,
 * closes and then runs the callback. The isOpen flag keeps the panel on the UI stack once at most
 * and makes clicks during the closing animation do nothing.
 */
namespace Stovetide.Game;

/// <summary>Completes an upgrade for all the player's gold, and rubies for what is missing.</summary>
public sealed class UpgradeWithRubyPanel : UIView
{
    const int GoldPerRuby = 20;
    const float CloseSeconds = 0.25f;

    public required Node panel;
    public required Rig anim;
    public required Bar goldAmount;
    public required Cost rubyAmount;

    int ruby;
    Action? aUpgradeUsingRuby;
    string upgradeDestination = "";
    bool isOpen;

    static DataController Data => DataController.Instance;

    /// <param name="upgradeGold">The upgrade's price.</param>
    /// <param name="callback">Starts the upgrade, once it has been paid for.</param>
    /// <param name="_upgradeDes">What the spending is reported as.</param>
    public void Init(int upgradeGold, Action callback, string _upgradeDes)
    {
        if (!isOpen)
            UIController.Instance.Open(UIType.UpgradeWithRubyPanel, this);
        (isOpen, aUpgradeUsingRuby, upgradeDestination) = (true, callback, _upgradeDes);
        // A Close just before may still have its delayed hiding step pending, which would blank
        // the reopened panel.
        StopAllRoutines();
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        Node.SiblingIndex = int.MaxValue;
        panel.SetActive(true);
        anim.Play(Modal.Appear);
        // Whole-number division rounds down: a price of 1000 with 450 gold lacks 550, which makes
        // 27 rubies. A gap below 20 still costs 1.
        ruby = Math.Max(1, (upgradeGold - Data.Gold) / GoldPerRuby);
        goldAmount.Show(Data.Gold, upgradeGold);
        rubyAmount.Show(ruby);
    }

    public void OnClickUpgrade()
    {
        if (!isOpen)
            return;
        // The panel stays open beneath the shop, so the player can buy rubies and press upgrade
        // again at the price set by Init.
        if (Data.Ruby < ruby)
        {
            Scenes.Get<ShopController>().OpenShopPanel(ShopController.RubyTab);
            return;
        }
        // Kept for the report below, as the balance is zero by then.
        var gold = Data.Gold;
        Data.Ruby -= ruby;
        Data.Gold = 0;
        Data.SaveData(false);
        Close();
        aUpgradeUsingRuby?.Invoke();
        RemoteServiceController.Instance.TrackingSpendGold(upgradeDestination, gold);
        RemoteServiceController.Instance.TrackingSpendRuby(upgradeDestination, ruby);
    }

    /// <summary>
    /// Only turning the upgrade down leads to the free coin offer; a paid upgrade calls Close
    /// directly and skips it.
    /// </summary>
    public void OnClickClose()
    {
        if (!isOpen)
            return;
        Close();
        if (AdsController.Instance.CanShowAds(AdPlacements.MenuCoin))
            FreeCoinPanelView.Build().AddTo(this).Init(FreeCoinPanelController.DrawAmount());
    }

    public override void OnHide() => OnClickClose();

    void Close()
    {
        isOpen = false;
        UIController.Instance.PopUiOutStack(UIType.UpgradeWithRubyPanel);
        anim.Play(Modal.Disappear);
        After(CloseSeconds, () => panel.SetActive(false));
    }
}
