/*
 * Builds two panels for one controller type: the sign-in choices, and the reward to claim. In
 * both, the controller is added to the modal before the buttons are wired, since their handlers
 * are its methods.
 */
namespace Stovetide.Game;

public static class LoginPanelView
{
    const float ButtonWidth = 620;

    public static LoginPanelController Build()
    {
        var social = Button.Of(Hue.Blue, Text.Key("login_social"), icon: Icons.Account)
            .Resized(ButtonWidth).Named("SignInSocial");
        var phone = Button.Of(Hue.Teal, Text.Key("login_phone"), icon: Icons.Phone).Resized(ButtonWidth).Named("SignInPhone");
        // The button is always built, and shown only where phone sign-in is on offer.
        phone.SetActive(DatabaseController.Instance.HasPhoneSignIn);
        // Claiming sets the flag to 1, after which the rewards row is left out.
        var isRewardWaiting = DataController.Instance.GetGameData().hasClaimLoginReward == 0;
        var modal = Panel.Modal(Text.Key("settings_sign_in"),
            Row(gap: 40,
                Showpiece.Of(Icons.Cloud),
                Column(gap: 24,
                    Label.Body(Text.Key("login_message"), ButtonWidth, size: 34),
                    isRewardWaiting ? Rewards() : null,
                    social,
                    phone)),
            Hue.Blue);

        // The controller is given the social button so that its OnStart can hide it from a player
        // who has already signed in.
        var panel = modal.Named("LoginPanel").Add(new LoginPanelController { modal = modal, signinSocialBtn = social.Node });
        social.OnClick(panel.OnClickSignInWithSocial);
        phone.OnClick(panel.OnClickSignInWithAppleId);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    public static LoginPanelController BuildReward()
    {
        var claim = Button.Green(Text.Key("BtnClaim")).Resized(380).Throbbing().Named("ClaimLoginReward");
        var modal = Panel.Modal(Text.Key("login_reward_title"),
            Row(gap: 40,
                Showpiece.Chef(ChefClips.WinIdle).With(Decor.Confetti()),
                Column(gap: 30, Label.Body(Text.Key("login_reward_message"), width: 520, size: 36), Rewards(), claim)),
            Hue.Gold);

        var panel = modal.Named("LoginRewardPanel").Add(new LoginPanelController { modal = modal });
        claim.OnClick(panel.OnClickClaim);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// Both panels show this row. Its amounts are the constants that OnClickClaim grants, 50 rubies
    /// and 30 minutes, so what is promised and what is paid change together.
    /// </summary>
    static Flow Rewards() => Row(gap: 32,
        Chip.Reward(Icons.Ruby, Label.Number(LoginPanelController.RewardRubies), Hue.Pink),
        Chip.Reward(Icons.EnergyUnlimited, ToolHelper.MinutesPhrase(LoginPanelController.RewardMinutes)));
}
