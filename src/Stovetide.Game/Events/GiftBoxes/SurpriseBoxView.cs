/*
 * Builds the box's modal and plays its stages. The offer shows first; PlayOpening hides it and
 * starts the box's clip, ShowPrize brings out the prize with Claim, and PlayClaim plays the exit.
 * The controller calls them in that order and times the gaps, and the clips here use its
 * constants. Offering and Claimable read which nodes are active, so no separate state has to be
 * kept in step.
 */
using static Stovetide.Game.GiftBoxWinPanelController;

namespace Stovetide.Game;

/// <summary>The surprise box's stage: a wrapped gift that rattles, bursts, and lets its prize rise.</summary>
public sealed class SurpriseBoxView
{
    const string Start = "start";
    const string ClaimClip = "Claim";
    const float PrizeScale = 1.7f;

    readonly Chip prize = Chip.Reward(null, "").Named("Prize").Scaled(PrizeScale).At(0, 70);
    readonly Node reveal;
    readonly Node offer;
    readonly KitButton claim;
    readonly Rig boxRig;

    SurpriseBoxView(GiftBoxWinPanelController panel, EventTheme theme, string wrapping)
    {
        var (body, lid) = (Image.Of($"shop/gifts/{wrapping}-body"), Image.Of($"shop/gifts/{wrapping}-lid"));
        var gift = new Node("Gift", body, lid);
        Box = new Node("Box", Decor.Shadow(220).At(0, -92), gift).Scaled(2.2f).At(0, 30);
        boxRig = Box.Add(new Rig(Idle(gift), Opening(gift, lid)) { RealTime = true, DefaultClip = "idle" });

        claim = Button.Green(Text.Key("BtnClaim"), panel.OnClickClaim).Resized(380).Throbbing()
            .Named("ClaimSurprise").At(0, -350);
        var close = Button.Round(Hue.Red, Glyphs.Cross, panel.OnClickClose).Named("CloseSurprise");
        reveal = new Node("Reveal", Decor.Confetti(), prize, claim).Hidden();
        Tip = PrizeList().At(0, 30).Hidden();
        offer = new Node("Offer",
            Label.Outlined(Text.Key("gift_surprise_hint"), 38).AtMost(1000).At(0, -240),
            Button.Video(Text.Key("gift_open"), panel.Open).Resized(380).Throbbing().Named("OpenSurprise").At(0, -350),
            Button.Round(Hue.Blue, Glyphs.Info, panel.OnClickInfo, 84).Named("SurpriseInfo").At(-470, 380),
            close.At(470, 380),
            Tip);
        Modal = Panel.Bare(new Node("SurpriseBox",
            Solid.Of(Palette.Dim with { A = 0.85f }).Sized(4000, 2400),
            Decor.Rays(860, Palette.Gold).At(0, 40),
            Decor.Sparkles(700, 520).At(0, 40),
            Ribbon.Medium(theme.Title, theme.Hue).At(0, 380),
            Box, reveal, offer).Sized(1100, 900)).LeftBy(close).LeftBy(claim);
        // The prize lifts by 50, then drops and shrinks to nothing by 1.7 seconds, when the
        // controller plays the claim sound; the backdrop fades from there until the node is
        // destroyed at 2.8.
        Modal.Rig.AddClips(new Clip(ClaimClip, ClaimSeconds)
            .Scale(prize, (0, 1), (0.4f, 1.25f), (0.9f, 1.15f), (ClaimLandsAfter, 0))
            .MoveY(prize, (0, 0), (0.9f, 50), (ClaimLandsAfter, -480))
            .Fade(Modal.Backdrop, (ClaimLandsAfter, 1), (ClaimSeconds, 0)));
    }

    public Modal Modal { get; }

    /// <summary>Whether the box still waits to be opened, with its close showing.</summary>
    public bool Offering => offer.ActiveSelf;

    /// <summary>Whether the prize is out, with its Claim showing.</summary>
    public bool Claimable => reveal.ActiveSelf && claim.Node.ActiveSelf;
    public Node Box { get; }
    public Node Tip { get; }

    /// <summary>Builds the stage around a new controller. The wrapping is one of the colours of "shop/gifts".</summary>
    public static T Build<T>(T panel, EventTheme theme, string wrapping) where T : GiftBoxWinPanelController
    {
        // The panel's OnCreated and click handlers read View, so it is set before the panel joins
        // the modal.
        panel.View = new SurpriseBoxView(panel, theme, wrapping);
        // Off the stack over the win panel: the back key answers the box, never the panel beneath it.
        UIController.Instance.Open(panel.View.Modal.Backdrop, panel.OnBack);
        return panel.View.Modal.Add(panel);
    }

    public void PlayOpening()
    {
        // Takes its children along: the close, the info button and the tip. Until ShowPrize,
        // Offering and Claimable are both false, so the back key does nothing.
        offer.SetActive(false);
        boxRig.Play(Start);
    }

    public void ShowPrize(int itemId, Phrase amount)
    {
        prize.Icon!.Art = RewardCatalog.Icon(itemId);
        Frames.FaceOf(prize).Art = Frames.RewardArt(RewardCatalog.HueOf(itemId));
        prize.Text.Phrase = amount;
        reveal.SetActive(true);
        prize.Tween(0, PrizeScale, 0.35f, scale => prize.Node.Scale = scale).Eased(Ease.BackOut);
    }

    public void PlayClaim()
    {
        // Makes Claimable false, so the back key cannot start a second claim.
        claim.SetActive(false);
        // The reveal tween writes the prize's scale for 0.35 seconds, and after a quick press it
        // would compete with the clip for that value.
        prize.StopTweens();
        Modal.Rig.Play(ClaimClip);
    }

    /// <summary>
    /// Rests for 1.2 seconds, rattles for 0.6 and ends at 0, where it began, so the loop has no
    /// jump.
    /// </summary>
    static Clip Idle(Node gift) => new Clip("idle", 1.8f) { Loops = true }
        .Turn(gift, (0, 0), (1.2f, 0), (1.35f, 5), (1.5f, -5), (1.65f, 3), (1.8f, 0));

    /// <summary>
    /// The gift turns to alternate sides every 0.12 seconds, further each time: beat 13 gives 13 at
    /// 1.56 seconds, beat 14 gives -14 at 1.68. It is back at 0 by 1.8, when the lid starts to
    /// lift, and fades from 2.5 to 3, after the prize has appeared at 2.
    /// </summary>
    static Clip Opening(Node gift, Image lid) => new Clip(Start, RevealAfter + 1)
        .Turn(gift, [.. Enumerable.Range(0, 15).Select(beat => (beat * 0.12f, beat % 2 == 0 ? -beat : (float)beat)), (1.8f, 0)])
        .Scale(gift, (0, 1), (1.6f, 1.15f), (1.8f, 0.9f), (RevealAfter, 1))
        .MoveY(lid, Ease.QuadOut, (1.8f, 0), (2.3f, 150))
        .Turn(lid, (1.8f, 0), (2.3f, 40))
        .Fade(lid, (RevealAfter, 1), (2.3f, 0))
        .MoveY(gift, (RevealAfter, 0), (2.4f, -50))
        .Fade(gift, (RevealAfter + 0.5f, 1), (RevealAfter + 1, 0));

    /// <summary>
    /// Reads the same table as the draw, so a changed prize or amount shows here too.
    /// </summary>
    static Node PrizeList() => Column(16,
        Label.Heading(Text.Key("gift_surprise_prizes")).AtMost(680),
        Grid(5, 22, Prizes.Select(entry =>
        {
            var cell = TooltipViews.RewardCell(116);
            cell.Init(entry.ItemId, entry.Amount);
            return cell;
        }))).Padded(new Insets(44, 36)).On(Frames.Card()).Node;
}
