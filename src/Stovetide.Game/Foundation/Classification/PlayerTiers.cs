namespace Stovetide.Game;

/// <summary>How hard levels are made, by the player's last results.</summary>
public static class PlayerTiers
{
    public const int Struggling = -1;
    public const int Normal = 0;
    public const int Strong = 1;

    /// <summary>Restaurants before this one are neither recorded nor adjusted.</summary>
    public const int FirstChapter = 2;
}
