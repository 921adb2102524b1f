namespace Stovetide.Game;

/// <summary>
/// A won level that the main menu has not paid yet: what the level handed over for the menu to pay, and the level's state
/// before the win, by which a copy that the menu has already counted is told apart.
/// </summary>
public sealed class KeptWinData
{
    public int chapter;
    public int level;
    public int stateBefore;
    public int gold;
    public int LBPoint;
    public int WCPoint;
    public bool IsMCLevel;
    public bool IsTHLevel;
    public bool earnsKey;
}
