namespace Stovetide.Game;

/// <summary>Who sees an ad on opening the game, and from when.</summary>
public sealed class OpenAdsData
{
    /// <summary>0 switches these ads off.</summary>
    public int activeMode = 1;

    /// <summary>The spending classes that see them, counted from 1.</summary>
    public List<int> typeUser = [];

    public int Chapter = 1;
    public int Level = 7;
    public int Stage = 1;
}
