/*
 * Builds the round avatar picture with its two frames, and switches between them. Create makes the
 * nodes once, and ShowPlayer and Show then only change the picture and the visible frame.
 */
namespace Stovetide.Game;

/// <summary>A picture cut round, in the plain frame or the special one.</summary>
public sealed class AvatarPortrait : Component
{
    public static IReadOnlyList<int> SpecialIds { get; } = [100, 101, 102];

    public required Image Picture { get; init; }
    public required Node goFrame { get; init; }
    public required Node goValentineFrame { get; init; }

    public static AvatarPortrait Create(float side)
    {
        var picture = Image.Of("cast/avatars/avatar-default", side);
        // The radius is half the window's side, which makes the mask a circle: a side of 100 gives
        // a window of 88 and a radius of 44.
        var window = Space(side * 0.88f, side * 0.88f).With(picture).Having(new Mask { CornerRadius = side * 0.44f });
        var (plain, special) = (Image.Of("cast/avatars/frame", side), Image.Of("cast/avatars/frame-special", side).Hidden());
        return new Node("Portrait", window, plain, special).Sized(side, side)
            .Add(new AvatarPortrait { Picture = picture, goFrame = plain.Node, goValentineFrame = special.Node });
    }

    public void ShowPlayer()
    {
        var data = DataController.Instance;
        // A social picture gets the plain frame whatever id is stored. An id that is not a number
        // counts as plain too.
        var isSpecial = !data.UseSocialAvatar && int.TryParse(data.PlayerAvatar, out var id) && SpecialIds.Contains(id);
        Show(APIController.Instance.GetPlayerAvatar(), isSpecial);
    }

    public void Show(Picture picture, bool isSpecial)
    {
        Picture.Picture = picture;
        goFrame.SetActive(!isSpecial);
        goValentineFrame.SetActive(isSpecial);
    }
}
