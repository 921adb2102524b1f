/*
 * Builds and opens small notices with an icon, a message and an OK button. NoticeView.Build makes
 * the modal first and then asks the caller's function for the controller that owns it, so each
 * notice has its own MenuPopup type over one layout.
 */
namespace Stovetide.Game;

/// <summary>Tells the player that the sign-in or the sign-out has taken place.</summary>
public sealed class LogOutController() : MenuPopup(UIType.LogoutPanel);

/// <summary>
/// RequireNetwork is meant as a guard: on false the notice is already open under the given parent,
/// and the caller only has to stop.
/// </summary>
public sealed class NoInternetPanel() : MenuPopup(UIType.NoInternetPanel)
{
    /// <summary>Tells whether there is a network, and opens the notice when there is none.</summary>
    public static bool RequireNetwork(Node parent)
    {
        if (Shared.Get<INetwork>().IsReachable)
            return true;
        UI.Open(UIType.NoInternetPanel, NoticeView.Build(Text.Key("title_no_internet"), Icons.WifiOff, Text.Key("login_no_internet"),
            modal => new NoInternetPanel { modal = modal }).AddTo(parent));
        return false;
    }
}

public static class LogOutView
{
    public static LogOutController Build(bool signedIn) => NoticeView.Build(
        signedIn ? Text.Key("login_done_title") : Text.Key("logout_done_title"),
        signedIn ? Icons.Cloud : Icons.Account,
        signedIn ? Text.Key("login_done_message") : Text.Key("logout_done_message"),
        modal => new LogOutController { modal = modal });
}

static class NoticeView
{
    public static T Build<T>(Phrase title, string icon, Phrase message, Func<Modal, T> controller) where T : MenuPopup
    {
        var ok = Button.Green(Text.Key("common_ok"));
        var modal = Panel.Modal(title,
            Row(gap: 30, Showpiece.Of(icon), Column(gap: 36, Label.Body(message, width: 520, size: 36), ok)), Hue.Blue);
        var panel = modal.Named(typeof(T).Name).Add(controller(modal));
        // OK and the modal's own way of closing both end in OnClickClose.
        ok.OnClick(panel.OnClickClose);
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}
