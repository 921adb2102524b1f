namespace Stovetide.Game;

/// <summary>Shows an event's button for a moment, locked or with its lock falling off.</summary>
public sealed class EventBtnPanel(Rig animator) : Component
{
    const string AppearLock = "AppearLock";
    const string AppearUnlock = "AppearUnlock";
    const int LockedLevel = 10;

    // In canvas units above the middle: just under the top bar, over the restaurants' roofs, where the map keeps
    // no ribbon that names a restaurant.
    const float Height = 260;

    public static EventBtnPanel Build(EventTheme theme)
    {
        var padlock = Image.Of(Icons.Lock, 130).At(80, -80);
        var disc = new Node("Disc",
            Decor.Rays(560, Palette.Gold), Image.Of("kit/controls/side-button", 300).Named("Face"),
            Image.Of(theme.Icon, 230).At(0, 8), padlock);
        var rig = new Rig(
            Appear(AppearLock).Rattle(padlock),
            Appear(AppearUnlock).MoveY(padlock, Ease.QuadIn, (0.6f, 0), (1.2f, -260)).Fade(padlock, (0.8f, 1), (1.2f, 0)),
            new Clip(Modal.Disappear, 0.4f).Scale(disc, (0, 1), (0.4f, 0)).Fade(padlock, (0, 0)));
        return new Node("EventBtnPanel", disc).At(0, Height).Having(rig).Add(new EventBtnPanel(rig));

        Clip Appear(string name) => new Clip(name, 1.2f).Scale(disc, Ease.BackOut, (0, 0), (0.4f, 1));
    }

    public void Init(int level) => StartRoutine(Show(level == LockedLevel ? AppearLock : AppearUnlock));

    IEnumerable<Wait> Show(string clip)
    {
        animator.Play(clip);
        yield return Wait.Seconds(2);
        animator.Play(Modal.Disappear);
        yield return Wait.Seconds(1);
        Node.SetActive(false);
    }
}
