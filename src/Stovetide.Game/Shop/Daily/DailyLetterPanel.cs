/*
 * Builds the envelope and plays it through on a timer, with no press needed. The arrival clip is
 * the rig's default; Deliver waits out its length, plays the opening clip, waits again, then opens
 * the reward panel and destroys the letter. The caller's callback is handed to the reward panel,
 * not invoked here directly.
 */
namespace Stovetide.Game;

/// <summary>The envelope that greets each new day of play with some unlimited energy.</summary>
public sealed class DailyLetterPanel : Component
{
    public const string Open = "open";
    /// <summary>
    /// Both lengths serve the clips and the waits in Deliver, so a change here keeps the two in
    /// step.
    /// </summary>
    public const float ArrivalSeconds = 1.315f;
    public const float OpenSeconds = 1.2f;
    const int EnergyMinutes = 15;

    public required Rig sgLetter { get; init; }

    public void Init(Action? callBack) => StartRoutine(Deliver(callBack));

    IEnumerable<Wait> Deliver(Action? callBack)
    {
        AudioController.Instance.PlaySfx(Sounds.Whoosh);
        yield return Wait.Seconds(ArrivalSeconds);
        sgLetter.Play(Open);
        yield return Wait.Seconds(OpenSeconds);
        // Gold and rubies are zero and only the energy minutes are given; the flag that the panel
        // passes back is dropped.
        Scenes.Get<RewardPanelController>()
            .Init(0, 0, EnergyMinutes, [], [], true, AdPlacements.DoubleEnergy, _ => callBack?.Invoke());
        Node.Destroy();
    }
}

public static class DailyLetterView
{
    public static DailyLetterPanel Build()
    {
        var envelope = Image.Of("shop/envelope/closed").Scaled(1.5f).At(0, -70);
        var confetti = Decor.Confetti().Hidden();
        // The last swing ends at 1.3 seconds, just inside the clip's 1.315, so the envelope lies
        // level before it opens.
        var arrive = new Clip("arrive", DailyLetterPanel.ArrivalSeconds)
            .MoveX(envelope, Ease.QuadOut, (0, -1300), (0.7f, 0))
            .MoveY(envelope, (0, 380), (0.45f, -60), (0.8f, 0))
            .Turn(envelope, (0, 35), (0.7f, -8), (0.9f, 6), (1.1f, -5), (1.3f, 0));
        // The picture changes at 0.15 seconds, when the envelope is squashed to 0.85, and the
        // confetti appears with it.
        var open = new Clip(DailyLetterPanel.Open, DailyLetterPanel.OpenSeconds)
            .Picture(envelope, (0, "shop/envelope/closed"), (0.15f, "shop/envelope/open"))
            .ScaleY(envelope, (0, 1), (0.15f, 0.85f), (0.3f, 1.1f), (0.5f, 1))
            .Show(confetti, (0, false), (0.15f, true));
        var rig = new Rig(arrive, open) { DefaultClip = arrive.Name };
        var body = new Node("Letter",
            Decor.Rays(950, Palette.Gold),
            confetti,
            envelope,
            Ribbon.Large(Text.Key("daily_letter_title"), Hue.Blue).At(0, 400),
            Label.Outlined(Text.Key("daily_letter_text"), 44).Within(900, 120).At(0, -360));
        // It opens by itself and hands over to the reward panel.
        return Panel.Bare(body.Having(rig)).PassesByItself().Named("DailyLetter").Add(new DailyLetterPanel { sgLetter = rig });
    }
}
