/*
 * Fills one reward cell: each public initialiser turns its kind of id into a picture and an
 * amount, then hands both to Show, which alone touches the nodes.
 */
namespace Stovetide.Game;

/// <summary>A reward's picture with its amount, as previews and offer ladders list them.</summary>
public sealed class RewardElementController : Component
{
    public required Image imgIcon { get; init; }
    public required Text txtAmount { get; init; }
    public required Node goFrame { get; init; }

    public void Init(string id, Phrase amount) => Show(RewardCatalog.Icon(id), amount, framed: false);

    public void Init(int id, int amount, bool timed = false) =>
        Show(RewardCatalog.Icon(id), RewardCatalog.AmountText(id, amount, timed), framed: false);

    public void InitAvatar(string id) => Show(APIController.Instance.GetAvatar(id).Name, "x1", framed: true);

    void Show(string picture, Phrase amount, bool framed)
    {
        imgIcon.Art = picture;
        txtAmount.Phrase = amount;
        // Set on every call, so a cell filled again with a plain reward loses an avatar's frame.
        goFrame.SetActive(framed);
    }
}
