namespace Stovetide.Game;

/// <summary>One of a level's three stages on its card.</summary>
public sealed class SubLevelBtnController : Component
{
    public required Node star;
    public required Node key;

    public void Init(bool isActive, bool isKey)
    {
        star.SetActive(isActive);
        key.SetActive(isKey && !isActive);
    }
}
