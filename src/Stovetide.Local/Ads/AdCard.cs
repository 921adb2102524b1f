/*
 * Builds the ad as a panel in its own layer, with a card component that owns the timers and the
 * closing. Two paths end it: the video's timer reports true, and closing by hand reports false,
 * which is therefore the only result of an ad that is not a video. Banners are separate: they have
 * no card, timer or callback.
 */
namespace Stovetide.Local;

/// <summary>
/// A pretend ad. A video runs for a moment and closes itself, unless the player does so first; the others wait to be
/// closed.
/// </summary>
public sealed class AdCard : Component
{
    public const string NodeName = "AdCard";
    public const string CloseName = "CloseAd";
    public const float VideoSeconds = 3;
    public const float ClosableAfter = 1;

    static readonly (string Art, string Title)[] Games =
    [
        ("events/ads/reef-rally", "Reef Rally"),
        ("events/ads/comet-courier", "Comet Courier"),
        ("events/ads/orchard-pop", "Orchard Pop"),
    ];

    readonly Action<bool> closed;
    readonly Button closeButton;
    /// <summary>
    /// Set after the card is made, because opening the layer needs the card's own close handler.
    /// </summary>
    Node? layer;

    AdCard(Button closeButton, Action<bool> closed) => (this.closeButton, this.closed) = (closeButton, closed);

    /// <summary><paramref name="closed"/> hears whether a video was watched to its end.</summary>
    public static void Show(bool isVideo, Action<bool> closed)
    {
        var progress = Bar.Create(Hue.Gold, 820, 48, Icons.Gift);
        progress.Caption.Phrase = Text.Key("standin_ad_reward");
        var close = Button.Round(Hue.Red, Glyphs.Cross).Named(CloseName).Anchored(Align.TopRight, -20, -14);
        var sheet = Panel.Bare(Column(gap: 26,
            Poster(DecorRng.Pick(Games)),
            isVideo ? progress : null,
            Label.Caption(Text.Key("standin_ad_label"), 28).OneLine(900))
            .Padded(new Insets(52, 52, 52, 50)).On(Frames.Panel()).With(close)).LeftBy(close);

        var card = sheet.Add(new AdCard(close, closed));
        // A video can be closed from the start. Other ads show the button only after
        // ClosableAfter.
        close.OnClick(card.CloseByHand).SetActive(isVideo);
        card.layer = StandInLayer.Open(NodeName, sheet, card.CloseByHand);
        // Both timers count real time, not game time. The bar fills evenly, so it stands at half
        // after 1.5 of the 3 seconds.
        if (isVideo)
            card.Tween(0, 1, VideoSeconds, share => progress.Value = share).Eased(Ease.Linear).InRealTime()
                .Then(() => card.Close(true));
        else
            card.After(Wait.RealSeconds(ClosableAfter), () => close.SetActive(true));
    }

    /// <summary>
    /// Nothing here takes the banner down again, so the caller must keep the returned node to
    /// remove it.
    /// </summary>
    public static Node ShowBanner(Color background)
    {
        var (art, title) = DecorRng.Pick(Games);
        var notice = Chip.Tag(Text.Key("standin_ad_banner"), 190, widest: 300);
        var strip = Row(gap: 24, Image.Of($"{art}-icon", 84), Label.Outlined(title, 40), notice);
        return StandInLayer.Show("AdBanner", strip.Padded(new Insets(40, 8)).On(Solid.Of(background, 16)).Docked(Align.Bottom));
    }

    /// <summary>
    /// The picture is 2 units larger than its frame each way, so that its edge stays behind the
    /// mask.
    /// </summary>
    static Node Poster((string Art, string Title) game) => Space(960, 540)
        .Having(new Mask { CornerRadius = 24 })
        .With(Image.Of(game.Art, 962, 542).Pulsing(1.05f, 6), Decor.Sparkles(900, 480), Label.Hero(game.Title).At(0, -195));

    /// <summary>
    /// The layer can ask to close as well as the button, so this check makes such a request wait
    /// until the button is active.
    /// </summary>
    void CloseByHand()
    {
        if (closeButton.IsRunning)
            Close(false);
    }

    /// <summary>
    /// The layer goes before the callback runs, so whatever the callback opens does not share the
    /// screen with the ad.
    /// </summary>
    void Close(bool watched)
    {
        layer?.Hidden().Destroy();
        closed(watched);
    }
}
