/*
 * Runs the settings pop-up. Init opens it and reads the state of each control afresh from the
 * audio, data and account controllers, so nothing shown depends on the last visit. The two sound
 * handlers write a change back at once, which leaves nothing to store on closing. OnClickClose and
 * OnHide share one way out, and isOpen keeps a second opening or closing from doing anything.
 */
namespace Stovetide.Game;

/// <summary>Sound, language, the account, and the ways to reach the makers. It stays in the scene while closed.</summary>
public sealed partial class SettingPanelController : UIView
{
    const int GiftCodeLevel = 7;

    public required Modal modal { get; init; }
    public required SliderController musicSlider { get; init; }
    public required SliderController sfxSlider { get; init; }
    public required Node BtnSocialLogin { get; init; }
    public required Node BtnSocialLogged { get; init; }
    public required Node giftCodeBtn { get; init; }
    public required Node newVersionBtn { get; init; }
    public required TesterTools Cheat { get; init; }
    public required Text userType { get; init; }

    /// <summary>
    /// Says what was last asked for, not what is on screen: it is already false while the closing
    /// animation still plays.
    /// </summary>
    bool isOpen;

    static DataController Data => DataController.Instance;

    public void Init()
    {
        if (isOpen)
            return;
        isOpen = true;
        UIController.Instance.Open(UIType.SettingPanel, this);
        modal.Backdrop.SetActive(true);
        modal.Rig.Play(Modal.Appear);
        AudioController.Instance.PlaySfx(Sounds.PopUp);

        musicSlider.SetSlideValue(AudioController.Instance.Music ? 1 : 0);
        sfxSlider.SetSlideValue(AudioController.Instance.SFX ? 1 : 0);
        ShowAccount();
        newVersionBtn.SetActive(Data.CheckVersion());
        // The gift code entry appears once level 7 of chapter 1 has a state above 0.
        giftCodeBtn.SetActive(Data.GetLevelState(1, GiftCodeLevel) > 0);
        Cheat.SetActive(Data.IsTester);
        Cheat.ShowDesignMode(Prefs.GetInt(LevelDataController.DesignModeKey) == 1);
        // The class is counted from 0 in the code and from 1 on the label, so class 0 reads "User
        // Type: 1".
        userType.Phrase = Text.Key("settings_user_type", PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1).Or("User Type: {0}");
    }

    public void OnMusicSlideValueChanged(float value) => AudioController.Instance.Music = value > 0.5f;

    public void OnSfxSlideValueChanged(float value) => AudioController.Instance.SFX = value > 0.5f;

    public void OnLoginClick()
    {
        // Without a network the method ends here, before the account mark is written or a login
        // panel is built.
        if (!NoInternetPanel.RequireNetwork(Node.Parent!))
            return;
        Prefs.SetInt(DatabaseController.AccountChangedKey, -1);
        UIController.Instance.Open(UIType.none, LoginPanelView.Build().AddTo(this));
    }

    public void OnClickLogOut()
    {
        // The log-out has to come first, because ShowAccount reads LoginType.IsSignedIn to choose
        // which block to show.
        DatabaseController.Instance.LogOutSocial();
        ShowAccount();
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: false);
    }

    public void OnClickLanguageBtn() => LanguagesPanel.Init(Node.Parent!);

    /// <summary>
    /// This form without arguments lets the method serve as a plain click handler.
    /// </summary>
    public void OnClickRateUs() => OnClickRateUs(callBack: null);

    public void OnClickRateUs(Action? callBack) => RateUsController.Spawn(Node.Parent!, forceSpawn: true, callBack);

    public void OnClickContactUs() => Links.LeaveFor(Links.SupportMail);

    public void OnClickGiftCode() => GiftCodeView.Build().AddTo(this);

    public void OnClickNewVersion() => Links.LeaveFor(Links.Store);

    public void OnClickPrivacyPolicy() => Links.LeaveFor(Links.Privacy + "/");

    public override void OnHide() => OnClickClose();

    public void OnClickClose()
    {
        if (!isOpen)
            return;
        // This falls before the panel leaves the stack, so a call that came back through OnHide
        // would stop at the check above.
        isOpen = false;
        UIController.Instance.PopUiOutStack(UIType.SettingPanel);
        modal.Rig.Play(Modal.Disappear);
        // The backdrop takes the value isOpen has when the wait ends. If Init has reopened the
        // panel meanwhile, that value is true and the panel stays visible; a fixed false would
        // hide it.
        After(Wait.RealSeconds(Modal.CloseSeconds), () => modal.Backdrop.SetActive(isOpen));
    }

    void ShowAccount()
    {
        BtnSocialLogin.SetActive(!LoginType.IsSignedIn);
        BtnSocialLogged.SetActive(LoginType.IsSignedIn);
    }
}

/// <summary>A two-way switch, read and set as 0 or 1.</summary>
public sealed class SliderController(Toggle toggle) : Component
{
    public event Action<float>? ValueChanged;

    public void SetSlideValue(float value) => toggle.SetSilently(value >= 0.5f);

    protected override void OnCreated() => toggle.Changed += isOn => ValueChanged?.Invoke(isOn ? 1 : 0);
}

/// <summary>Writes the game's version on a label.</summary>
public sealed class EnableVersionApp(Text txtVersion) : Component
{
    protected override void OnStart() => txtVersion.Phrase = Text.Key("settings_version", Shared.Get<IDevice>().AppVersion).Or("Ver {0}");
}
