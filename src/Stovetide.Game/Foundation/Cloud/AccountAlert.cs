namespace Stovetide.Game;

/// <summary>Lets the player choose between the local and the cloud progress, when each is ahead somewhere.</summary>
public sealed class AccountAlert : Component
{
    const int CloudChoice = 1;

    public required Rig anim { get; init; }

    /// <summary>The local progress, then the cloud's.</summary>
    public required Toggle[] toogles { get; init; }

    public required Button continueBtn { get; init; }

    /// <summary>It outlives scenes, as a silent sign-in may ask while the game is on its way to the menu.</summary>
    public static void Spawn(GameData localData, GameData remoteData) =>
        Scenes.Persist(AccountAlertView.Build(localData, remoteData));

    public void OnClickToggle(bool state) => continueBtn.Interactable |= state;

    public void OnClickContinue()
    {
        DatabaseController.Instance.ProgressAfterLogin(writeOver: toogles[CloudChoice].IsOn);
        DataController.Instance.SaveData(false);
        Close();
    }

    public void OnClickClose()
    {
        DatabaseController.Instance.DeclineSignIn();
        Close();
    }

    protected override void OnStart()
    {
        anim.Play(Modal.Appear);
        continueBtn.Interactable = false;
    }

    void Close()
    {
        anim.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), Node.Destroy);
    }
}
