/*
 * Lets the player pick one to five stars, stores the number and chooses where to go next. Spawn
 * decides whether to ask at all, and RateUsView builds the pop-up. Continue goes to the store at
 * five stars and to FeedbackController below that, passing callBack along so that it waits for the
 * second pop-up.
 */
namespace Stovetide.Game;

/// <summary>Asks for a rating: five stars lead to the store page, fewer to the feedback pop-up.</summary>
public sealed class RateUsController() : MenuPopup(UIType.RatePanel)
{
    public const int MostStars = 5;

    const string RatingKey = "rating";

    /// <summary>The lit ones, from the first.</summary>
    public required Node[] stars { get; init; }

    Action? callBack;
    int currentStar;

    /// <summary>
    /// A stored rating of five ends the asking, while four or fewer allows it again. With
    /// forceSpawn the stored rating is not consulted. When nothing is spawned, callBack is not run.
    /// </summary>
    public static void Spawn(Node parent, bool forceSpawn, Action? callBack)
    {
        if (forceSpawn || Prefs.GetInt(RatingKey) < MostStars)
            RateUsView.Build().AddTo(parent).callBack = callBack;
    }

    /// <summary>
    /// The star is a count from 1, while the indexes start at 0: a star of 3 lights indexes 0, 1
    /// and 2.
    /// </summary>
    public void OnClickStar(int star)
    {
        currentStar = star;
        foreach (var (index, lit) in stars.Index())
            lit.SetActive(index < star);
    }

    public void OnClickContinue()
    {
        // Tested before the rating is stored, so that a press during the closing animation cannot
        // change it.
        if (IsClosing)
            return;
        Prefs.SetInt(RatingKey, currentStar);
        if (currentStar < MostStars)
            ShowFeedback();
        else
            OnClickOpenStore();
    }

    /// <summary>
    /// The panel closes at once, without its animation, as the player is about to leave for the
    /// store.
    /// </summary>
    public void OnClickOpenStore()
    {
        if (!Close(atOnce: true))
            return;
        Links.LeaveFor(Links.Store);
        callBack?.Invoke();
    }

    public void ShowFeedback()
    {
        // The callback is handed over rather than run, so it waits until the feedback pop-up is
        // finished. That pop-up takes this one's place under the same parent.
        if (Close(atOnce: true))
            FeedbackController.Spawn(Node.Parent!).callBack = callBack;
    }

    public override void OnClickClose()
    {
        if (Close())
            callBack?.Invoke();
    }

    public void OnClickLater() => Close();

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        UI.Open(UIType.RatePanel, this);
        // All five start lit, so pressing Continue without touching a star counts as five and
        // leads to the store.
        OnClickStar(MostStars);
    }
}

/// <summary>
/// Builds the rating pop-up. The controller receives only the lit stars, as the unlit ones beneath
/// never change.
/// </summary>
static class RateUsView
{
    const float StarSide = 124;

    public static RateUsController Build()
    {
        Node[] lit = [.. Enumerable.Range(0, RateUsController.MostStars)
            .Select(_ => Image.Of(Icons.Star, StarSide).Swaying().Node)];
        Button[] buttons = [.. lit.Select((star, index) => Star(star).Named($"Star{index + 1}"))];
        var later = Button.Blue(Text.Key("rate_later")).Named("RateLater");
        var confirm = Button.Green(Text.Key("rate_confirm")).Throbbing().Named("Rate");
        var modal = Panel.Modal(Text.Key("rate_title"),
            Row(gap: 36,
                Showpiece.Chef(ChefClips.WinIdle),
                Column(gap: 40,
                    Label.Body(Text.Key("rate_question"), width: 660, size: 40),
                    Row(gap: 4, buttons).Padded(new Insets(22, 20)).On(Frames.Well()),
                    Row(gap: 32, later, confirm))),
            Hue.Purple);

        var panel = modal.Named("RatePanel").Add(new RateUsController { modal = modal, stars = lit });
        // Turns the index into a count, so the first button reports 1 and the last MostStars.
        foreach (var (index, button) in buttons.Index())
            button.OnClick(() => panel.OnClickStar(index + 1));
        later.OnClick(panel.OnClickLater);
        confirm.OnClick(panel.OnClickContinue);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// The unlit star stays in place under the lit one and shows when that is switched off. At 0.85
    /// of 124 it is about 105 across, small enough to be covered by the lit one.
    /// </summary>
    static Button Star(Node lit)
    {
        var unlit = Image.Of(Icons.Star, StarSide * 0.85f).Faded(0.45f);
        unlit.Node.Grey = true;
        return Button.Around(Space(StarSide, StarSide).With(unlit, lit));
    }
}
