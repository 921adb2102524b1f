/*
 * Announces a restaurant by filling in its picture, name and headline, then activating the panel
 * and playing its opening clip and sound. Init stores the caller's callback, and the continue
 * button, OnClickFind and OnHide all end in OnClickClose, which runs it.
 */
namespace Stovetide.Game;

/// <summary>Announces the restaurant that completing one has opened.</summary>
public sealed class NewRestaurantUnlockPanel : UIView
{
    Action? onClose;

    public required Rig anim { get; init; }
    public required Node panel { get; init; }
    public required Image resImage { get; init; }
    public required Text resName { get; init; }
    public required Text headline { get; init; }

    /// <summary>A chapter below 1 announces that more restaurants are yet to come.</summary>
    public void Init(int chapter, Action? actionCallBack)
    {
        onClose = actionCallBack;
        var restaurant = DataController.Instance.GetRestaurantById(chapter);
        resImage.Art = RestaurantButtonView.Picture(chapter);
        resName.Phrase = restaurant is null ? RestaurantButtonView.ComingSoon : RestaurantData.Name(chapter);
        headline.Phrase = restaurant is null ? Text.Key("res_all_complete") : Text.Key("res_new");
        panel.SetActive(true);
        anim.Play(Modal.Appear);
        AudioController.Instance.PlaySfx(Sounds.Unlock);
    }

    public void OnClickClose()
    {
        // While the panel is inactive a further close does nothing, so the callback runs once for
        // each showing.
        if (!panel.ActiveSelf)
            return;
        anim.Play(Modal.Disappear);
        // Hidden before the callback runs, so a callback that calls Init again leaves the panel
        // showing.
        panel.SetActive(false);
        onClose?.Invoke();
    }

    public void OnClickFind() => OnClickClose();

    public override void OnHide() => OnClickClose();
}
