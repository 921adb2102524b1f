namespace Stovetide.Game;

/// <summary>A new avatar on its way to the profile picture.</summary>
public sealed class AvatarPropController : Component
{
    public required Image imgAvatar { get; init; }
    public required Node goFrame { get; init; }

    public void Init(string sprite)
    {
        imgAvatar.Art = sprite;
        goFrame.SetActive(true);
    }
}
