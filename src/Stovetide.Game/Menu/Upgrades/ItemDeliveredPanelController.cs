/*
 * Plays the arrival of an upgraded item in two stages. Init shows the crate and prepares the
 * opening routine without running it, and OnClickOpen starts that routine, which opens the crate,
 * flies the item to its target and calls back. The opening field marks the stage, and going back
 * is blocked from Init until the press.
 */
namespace Stovetide.Game;

/// <summary>A crate that the player opens, from which a delivered item flies to its place.</summary>
public sealed class ItemDeliveredPanelController : Component
{
    public const string Loop = "loop", Open = "open";
    public const float OpenSeconds = 2.8f;

    const float ButtonDelay = 0.5f;
    const float HoldSeconds = 0.5f;
    const float FlightSeconds = 0.45f;

    static readonly Vector3 ItemStart = new(-0.9f, 0.3f, -0.1f);

    public required Node panel;
    public required Rig anim;
    public required Rig sgDelivery;
    public required Node goBtnOpen;

    /// <summary>Null once Open has been pressed.</summary>
    IEnumerable<Wait>? opening;

    public void Init(string itemDeliveredSprite, Vector3 itemTargetTransform, Action? callback)
    {
        // Calling an iterator method runs none of its body, so the crate stays shut until
        // StartRoutine gets it.
        opening = IncreaseItemDelivered(itemDeliveredSprite, itemTargetTransform, callback);
        UIController.Instance.CanBack = false;
        goBtnOpen.SetActive(false);
        panel.SetActive(true);
        anim.Play(Modal.Appear);
        sgDelivery.Play(Loop);
        // Checked again after the delay, so the button does not reappear if the crate was opened
        // meanwhile.
        After(ButtonDelay, () => goBtnOpen.SetActive(opening is not null));
    }

    public void OnClickOpen()
    {
        // A second press finds null and cannot start the flight twice.
        if (opening is null)
            return;
        UIController.Instance.CanBack = true;
        goBtnOpen.SetActive(false);
        StartRoutine(opening);
        opening = null;
    }

    IEnumerable<Wait> IncreaseItemDelivered(string sprite, Vector3 target, Action? callback)
    {
        sgDelivery.Play(Open);
        AudioController.Instance.PlaySfx(Sounds.Delivery);
        // Matches the length of the Open clip, which ItemDeliveredView builds from the same
        // constant.
        yield return Wait.Seconds(OpenSeconds);
        var item = Image.Of(sprite, 240).AddTo(this, ItemStart);
        yield return Wait.Seconds(HoldSeconds);
        anim.Play(Modal.Disappear);
        yield return Wait.For(item.MoveTo(target, FlightSeconds).Eased(Ease.QuadIn));
        AudioController.Instance.PlaySfx(Sounds.Upgrade);
        panel.SetActive(false);
        item.Node.Destroy();
        // Runs last, with the item landed and the panel hidden. A null callback is allowed.
        callback?.Invoke();
    }
}
