namespace Stovetide.Game;

// PENDING: its pack tab takes BundleView.Rose() and SSEventCustomerPackView.Build().
public sealed class SSEventPanelController : UIView
{
    public void UpdateRemoveAdsIcon() { }

    public void OnClickClose() { }
}
