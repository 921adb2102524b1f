/*
 * Handles the buttons of the sign-in and reward panels. Signing in, signing out and claiming all
 * go on only if Close succeeds, so a refused close starts and grants nothing.
 */
namespace Stovetide.Game;

/// <summary>Offers the ways to sign in or, once signed in, the reward for having done so.</summary>
public sealed class LoginPanelController() : MenuPopup(UIType.LoginPanel)
{
    public const int RewardRubies = 50;
    public const int RewardMinutes = 30;

    const int PhoneLoginType = 3;

    public Node? signinSocialBtn { get; init; }

    /// <summary>
    /// Hides the social button once the stored login type is SignedIn or 3. The reward panel has no
    /// such button, hence the null check.
    /// </summary>
    public void SettingDisplayButton() =>
        signinSocialBtn?.SetActive(Prefs.GetInt(LoginType.Key) is not (LoginType.SignedIn or PhoneLoginType));

    public void OnClickSignInWithSocial()
    {
        // Checked before SignIn closes the panel, so without a network it stays open under the
        // notice.
        if (NoInternetPanel.RequireNetwork(Node.Parent!))
            SignIn(DatabaseController.Instance.LoginWithSocial);
    }

    public void OnClickSignInWithAppleId() => SignIn(DatabaseController.Instance.SignInWithApple);

    public void OnClickLogOut()
    {
        if (Close())
            DatabaseController.Instance.LogOutSocial();
    }

    public void OnClickClaim()
    {
        if (!Close())
            return;
        MainMenuController.Instance.IncreaseGem(-Vector3.UnitZ, RewardRubies);
        // LoginPanelView offers the reward only while this is 0. It is set before SaveData, so the
        // claim and the goods are saved together.
        Data.GetGameData().hasClaimLoginReward = 1;
        Data.AddRuby(RewardRubies);
        Data.AddUnlimitedEnergy(RewardMinutes);
        Data.SaveData(true);
        Scenes.Find<EnergyController>()?.PlayUnlimitedEnergyEffect(null);
        RemoteServiceController.Instance.TrackingEarnRuby("reward", RewardRubies);
    }

    protected override void OnStart() => SettingDisplayButton();

    void SignIn(Action begin)
    {
        if (!Close())
            return;
        begin();
        AppOpen.Instance.isJustOutByGame = true;
    }
}
