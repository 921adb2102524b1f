/*
 * Books season-pass experience and plays the event part of a win: surprise boxes that open their
 * own panels, and props that fly to the badges. BookPassPoints changes the saved figure before the
 * reveal starts, and RevealSeasonRewards later only displays what it returned. The flights run as
 * routines of their own, and the last prop to be launched carries the callback that fills the
 * badge.
 */
namespace Stovetide.Game;

// The live events' share of a win, which the event restaurants' panel shows too.
public partial class WinPanelController
{
    const float Scatter = 1.5f;

    public required WinBadges badges;

    public void OnClickBlackBox()
    {
        // Hidden before the gift panel opens, so that one box cannot be pressed twice;
        // OnCloseBlackBox brings it back.
        badges.goBlackBox.SetActive(false);
        var type = LevelDataController.Instance.IsGBLevel ? GiftBoxType.Normal : GiftBoxType.BlackFriday;
        GiftBoxWinPanelController.Spawn(Node, type);
    }

    public void OnClickSSEventBox()
    {
        badges.goSSEventBox.SetActive(false);
        SSEventGiftBoxWinPanelController.Spawn(Node);
    }

    public void OnCloseBlackBox() => ShowBox(badges.goBlackBox);

    public void OnCloseSSEventBox() => ShowBox(badges.goSSEventBox);

    /// <summary>Scatters a handful of props, or just one, and flies them home. The callback waits for the last.</summary>
    public void IncreaseEventPoint(Func<BezierFollow> prop, Vector3 spawnPos, Vector3 endPos, int amount, Action? callBack) =>
        StartRoutine(FlyProps(prop, spawnPos, endPos, amount > 1 ? DecorRng.Range(5, 10) : amount, callBack));

    protected static void ShowBox(Node box)
    {
        AudioController.Instance.PlaySfx(Sounds.RewardSpawn);
        box.SetActive(true);
    }

    /// <summary>Adds the level's season-pass experience, if the pass can still gain any, and tells how much that was.</summary>
    protected static int BookPassPoints()
    {
        // Zero means nothing was gained, and RevealSeasonRewards then leaves the pass badge out.
        var season = SSEventDataController.Instance;
        if (!season.CanClaimExp)
            return 0;
        var points = SSEventDataController.ExpOfLevel(Level.id);
        season.CurrentBpExp += points;
        return points;
    }

    protected IEnumerable<(PointBadge Badge, int Points)> PointsCollectedInPlay()
    {
        if (Game is { IsInWCEvent: true, WCPoint: > 0 })
            yield return (badges.worldCuisine, Game.WCPoint);
        if (Game.IsInLBEvent && Game.GetLBPoint() > 0)
            yield return (badges.leaderboard, Game.GetLBPoint());
    }

    protected IEnumerable<Wait> RevealSeasonRewards(int passPoints)
    {
        List<(PointBadge Badge, int Points)> earned =
            [(badges.seasonPass, passPoints), (badges.season, Game.IsInLBSSEvent ? 1 : 0)];
        // A reward of zero would launch no prop, so its callback would not run and the badge would
        // stay faint.
        earned.RemoveAll(reward => reward.Points == 0);
        if (earned.Count == 0)
            yield break;
        earned.ForEach(reward => reward.Badge.ShowEmpty());
        // Outlasts the badges' 0.3 s pop-in, so the props set off towards badges at full size.
        yield return Wait.Seconds(0.55f);
        // Flights are started, not waited for: both badges fill side by side, and this routine
        // ends while props are still in the air.
        foreach (var (badge, points) in earned)
            IncreaseEventPoint(badge.Prop, Vector3.Zero, badge.Node.Position, points, () => badge.Receive(points));
    }

    IEnumerable<Wait> FlyProps(Func<BezierFollow> template, Vector3 start, Vector3 end, int count, Action? callBack)
    {
        for (var index = 0; index < count; index++)
        {
            var prop = template().AddTo(this, start with { Z = start.Z - 0.1f });
            var offset = new Vector3(DecorRng.Range(-Scatter, Scatter), DecorRng.Range(-Scatter, Scatter), 0);
            // Read after AddTo has placed the prop, so the scatter spreads around the start point.
            var target = prop.Node.Position + offset;
            // Settled here and not inside Arrive: a for loop's index is shared by its closures and
            // would have moved on by then. With a count of 5, only index 4 gets the callback.
            var arrived = index == count - 1 ? callBack : null;
            prop.MoveTo(target, 0.75f).Eased(Ease.QuintOut).Then(() => prop.Init(target, end, 2.5f, Arrive, false));
            yield return Wait.Frame;

            void Arrive()
            {
                arrived?.Invoke();
                prop.Node.Destroy();
            }
        }
    }
}
