/*
 * Shows one step of the ladder on a wagon that serves other steps as the train moves on. Init
 * compares the step's id with the current one: lower is taken, equal is open, higher is locked. It
 * sets the parts both on and off, or the look of the slot's previous step would remain.
 */
namespace Stovetide.Game;

/// <summary>One wagon, loaded with a step's rewards.</summary>
public sealed class BuffetTrainElement : Component
{
    const float LoneRewardScale = 1.6f;

    static readonly string[] Paints = ["blue", "green", "purple"];

    public int ID { get; private set; }

    public required Image Wagon { get; init; }
    public required Node Load { get; init; }
    public required RewardElementController[] Cells { get; init; }
    public required KitButton freeBtn { get; init; }
    public required KitButton IAPBtn { get; init; }
    public required Node lightObject { get; init; }
    public required Node lockIcon { get; init; }
    public required Node freeAdsIcon { get; init; }
    public required Chip tagIcon { get; init; }
    public required Node tickObj { get; init; }

    public void Init(int id, BuffetTrainElementConfig step, int currentId)
    {
        ID = id;
        var packId = BuffetTrainDataConfig.PackIdOf(id);
        // With currentId 4, wagon 3 is ticked and grey, 4 has a green free button, and 5 is sold
        // as "Buffet Wagon 2": lit and tagged, but padlocked, with a buy button that cannot be
        // used yet.
        var (isSold, isTaken) = (packId is not null, id < currentId);
        step.ShowIn(Cells);
        // Set back to 1 for several rewards, since the slot may have shown a lone one before.
        Cells[0].Scaled(step.rewardIDs.Length == 1 ? LoneRewardScale : 1);
        // Sold steps are 2, 5, 8 and so on, with remainder 2, so a sold wagon is purple.
        Wagon.Art = $"events/props/wagon-{Paints[id % Paints.Length]}";
        Frames.FaceOf(Load).Art = Frames.RewardArt(isSold ? Hue.Orange : Hue.Teal);
        Load.Grey = isTaken;

        lightObject.SetActive(!isTaken && (isSold || id == currentId));
        lockIcon.SetActive(id > currentId);
        tickObj.SetActive(isTaken);
        freeAdsIcon.SetActive(isSold && !isTaken && DataController.Instance.RemoveAds == 0);
        tagIcon.SetActive(isSold && !isTaken);
        tagIcon.Value = $"{step.saleTag}%";

        freeBtn.Named($"Wagon{id}").SetActive(!isSold && !isTaken);
        freeBtn.Hue = id == currentId ? Hue.Green : Hue.Grey;
        IAPBtn.SetActive(isSold && !isTaken);
        IAPBtn.Interactable = id == currentId;
        if (packId is not null)
            IAPBtn.Named($"Buy {packId}").Node.Get<BuyButton>()!.PackId = packId;
    }
}
