/*
 * Runs the pop-up for a ruby shortfall: Init reveals it with the amount handed in, and both click
 * handlers start the same closing animation, after which the backdrop goes inactive.
 */
namespace Stovetide.Game;

/// <summary>Tells how many rubies are missing, and leads to the shop.</summary>
public sealed class NeedRubyPanel : Component
{
    const float CloseSeconds = 0.25f;

    public required Node panel;
    public required Rig anim;
    public required Text rubyAmount;

    public void Init(int upgradeRuby)
    {
        // A hide still pending from OnClickClose would otherwise blank the panel just after it
        // reopens.
        StopAllRoutines();
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        panel.SetActive(true);
        anim.Play(Modal.Appear);
        rubyAmount.Value = Label.Number(upgradeRuby);
    }

    public void OnClickBuy()
    {
        OnClickClose();
        Scenes.Get<ShopController>().OpenShopPanel(ShopController.RubyTab);
    }

    public void OnClickClose()
    {
        anim.Play(Modal.Disappear);
        After(CloseSeconds, () => panel.SetActive(false));
    }
}
