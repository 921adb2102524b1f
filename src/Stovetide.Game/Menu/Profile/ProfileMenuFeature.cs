/*
 * Puts the portrait button into the HUD's profile slot and has it open a newly built profile panel
 * at each click.
 */
namespace Stovetide.Game;

public static class ProfileMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        var portrait = AvatarPortrait.Create(152);
        var dot = Chip.Badge("!").At(-24, -24).Hidden();
        var button = Button.Around(portrait.With(dot)).Named("Profile");
        var profile = button.Node.Add(new PlayerProfileController { portrait = portrait, goNotification = dot.Node });
        button.OnClick(() =>
        {
            // Opening the panel counts as having seen the new avatar, so the stored flag and the
            // dot are cleared first.
            profile.OnUnlockAvatar(false);
            UIController.Instance.Open(UIType.none, PlayerProfileView.Build().AddTo(layout.CameraCanvas));
        });
        profile.AddTo(layout.Hud.ProfileSlot);
    }
}
