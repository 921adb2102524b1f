namespace Stovetide.Game;

/// <summary>By offer: the videos watched towards the next claim, and the claims made today.</summary>
public class GiftBoxData
{
    public List<int> ListGiftProgress = [];
    public List<int> ListGiftQuota = [];
}

public sealed class MonthSaleData
{
    /// <summary>The sale to which the purchases belong.</summary>
    public string ID = "";
    public List<string> hasBoughtPack = [];
}

/// <summary>Progress on a ladder of offers that are taken one after another.</summary>
public abstract class OfferLadderData
{
    /// <summary>The next step to take.</summary>
    public int currentID;

    /// <summary>The time stamp of the end of the window to which the progress belongs.</summary>
    public double lastEndTime;
}

public sealed class BuffetTrainData : OfferLadderData;

public sealed class FoodMarketData : OfferLadderData;

public sealed class RelaxCornerData : OfferLadderData
{
    public bool HaveUnlockAll;
}
