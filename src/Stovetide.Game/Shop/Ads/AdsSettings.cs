namespace Stovetide.Game;

/// <summary>The rewarded-video placements of one spending class.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}

public sealed class AdsSetting
{
    public string adsName = AdPlacements.Default;

    /// <summary>Videos until the placement has rested for 18 hours.</summary>
    public int adsQuota = 1;

    /// <summary>Seconds between two videos.</summary>
    public int adsCooldown = 1800;
}

/// <summary>When a spending class sees interstitials.</summary>
public sealed class AdsFullCondition
{
    /// <summary>Up to this chapter, levels below <see cref="Level"/> are spared.</summary>
    public int Chap;

    public int Level;

    /// <summary>Pauses that are let pass; -1 lets all of them pass.</summary>
    public int PauseCount;

    public int FailCount;
    public int WinCount;

    /// <summary>Seconds of game time between two interstitials.</summary>
    public int TimeCheck;
}
