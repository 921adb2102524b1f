/*
 * Holds the event badges and surprise boxes of a win panel, all built hidden, so that activating
 * one plays its pop-in. A badge is shown in one of two ways: Show puts up the number at once,
 * while ShowEmpty leaves a faint token that Receive completes when the flying props arrive.
 * WinPanelController decides which appear, and Bind must run before the boxes can answer a press.
 */
namespace Stovetide.Game;

/// <summary>The pictures of the live events' points.</summary>
static class EventTokens
{
    public const string SeasonPass = "events/tokens/season-sock";
    public const string Season = "events/tokens/season-rose";
}

/// <summary>One live event's token with the number won; hidden until there is something to show.</summary>
public sealed class PointBadge : Component
{
    public required Image icon;
    public required Text amount;

    public static PointBadge Create(string name, string token)
    {
        var (icon, amount) = (Image.Of(token, 84).At(0, 28), Label.Ink("", 36).AtMost(96).At(0, -32));
        return Frames.Tile(Hue.Cream, 128, 152).Named(name).With(icon, amount).PopsUp()
            .Add(new PointBadge { icon = icon, amount = amount });
    }

    /// <summary>
    /// The number is written before the node is activated, so the badge springs up already filled.
    /// </summary>
    public void Show(int points)
    {
        amount.Value = Label.Number(points);
        Node.SetActive(true);
        AudioController.Instance.PlaySfx(Sounds.Tick);
    }

    /// <summary>Waits for its tokens to fly in.</summary>
    public void ShowEmpty()
    {
        icon.Faded(0.25f);
        Node.SetActive(true);
    }

    /// <summary>
    /// Second half of ShowEmpty: restores the icon's full strength and writes the number, which had
    /// been blank until now.
    /// </summary>
    public void Receive(int points)
    {
        amount.Value = $"x{Label.Number(points)}";
        icon.Faded(1).PunchScale(0.5f, 0.4f);
        AudioController.Instance.PlaySfx(Sounds.RewardClaim);
    }

    /// <summary>
    /// Makes a new token with the badge's own art on each call. The caller gives it a parent and
    /// destroys it, as FlyProps does.
    /// </summary>
    public BezierFollow Prop() => Image.Of(icon.Art, 84).Node.Add(new BezierFollow());
}

/// <summary>The live events' badges and surprise boxes, for a win panel to place.</summary>
public sealed class WinBadges
{
    public readonly PointBadge treasureHunt = PointBadge.Create("THPoint", EventTheme.TreasureHunt.Token);
    public readonly PointBadge masterChef = PointBadge.Create("MCPoint", EventTheme.MasterChef.Token);
    public readonly PointBadge worldCuisine = PointBadge.Create("WCPoint", EventTheme.WorldCuisine.Token);
    public readonly PointBadge leaderboard = PointBadge.Create("LBPoint", EventTheme.Leaderboard.Token);
    public readonly PointBadge seasonPass = PointBadge.Create("BPPoint", EventTokens.SeasonPass);
    public readonly PointBadge season = PointBadge.Create("LBSSEventPoint", EventTokens.Season);
    public readonly Node goBlackBox = SurpriseBox("GiftBox", "shop/gifts/black-closed");
    public readonly Node goSSEventBox = SurpriseBox("SeasonBox", "shop/gifts/pink-closed");

    public IEnumerable<IHasNode> Points => [treasureHunt, masterChef, worldCuisine, leaderboard, seasonPass, season];

    /// <summary>
    /// The boxes are made before the panel that handles them exists, since the panel needs its
    /// badges at construction; hence this separate step.
    /// </summary>
    public void Bind(WinPanelController panel)
    {
        goBlackBox.Get<Button>()!.OnClick(panel.OnClickBlackBox);
        goSSEventBox.Get<Button>()!.OnClick(panel.OnClickSSEventBox);
    }

    static Node SurpriseBox(string name, string art) =>
        Button.Around(new Node(name, Decor.Rays(220, Palette.Gold), Image.Of(art, 150).Swaying(7, 1.2f)), 150, 160).PopsUp().Node;
}
