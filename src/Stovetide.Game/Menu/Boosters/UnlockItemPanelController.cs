/*
 * Shows the unlock pop-up for a booster and destroys its own node once the player continues, so an
 * instance cannot be opened again after that.
 */
namespace Stovetide.Game;

/// <summary>Announces a booster that has just been unlocked. It serves once a menu.</summary>
public sealed class UnlockItemPanelController : Component
{
    public required Node unLockItemPanel;
    public required Rig anim;
    public required Image itemImage;
    public required Text itemName;
    public required Text itemDetail;

    bool isClicked;

    public void Init(int itemId)
    {
        unLockItemPanel.SetActive(true);
        anim.Play(Modal.Appear);
        AudioController.Instance.PlaySfx(Sounds.Unlock);
        // An id outside PreLevel still opens the panel, with the picture and texts that it already
        // has.
        if (!ItemBtnController.PreLevel.Contains(itemId))
            return;
        (itemName.Phrase, itemDetail.Phrase) = ItemTexts.Booster(itemId);
        itemImage.Art = RewardCatalog.Icon(itemId);
    }

    public void OnClickContinue()
    {
        // A second press during the closing animation must not start it again.
        if (isClicked)
            return;
        isClicked = true;
        anim.Play(Modal.Disappear);
        Node.Destroy(Modal.CloseSeconds);
    }
}
