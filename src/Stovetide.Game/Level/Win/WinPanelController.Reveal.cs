/*
 * Reveals a won level step by step: entrance, piggy bank, surprise boxes, reward rows, event
 * badges, season rewards and, last, the buttons. Init starts it after booking the extras, so
 * stopping midway loses only the show. Each Wait.For holds the next step until the inner routine
 * ends.
 */
namespace Stovetide.Game;

public partial class WinPanelController
{
    const float RowDelay = WinSheet.RowDelay;

    /// <summary>
    /// A null piggyBonus skips the bank, and gold comes without comboGold, which the sheet counts
    /// up on top.
    /// </summary>
    IEnumerable<Wait> Reveal(bool earnsKey, int? piggyBonus, int gold, int comboGold, int passPoints)
    {
        var level = LevelDataController.Instance;
        yield return Wait.For(Sheet.Enter());
        if (piggyBonus is { } bonus)
            yield return Wait.For(Sheet.ShowPiggyBank(bonus));
        if (SSEventDataController.Instance.IsInSSEvent())
            yield return Wait.For(RevealBox(badges.goSSEventBox));
        if (level.IsGBLevel || level.IsBFLevel)
            yield return Wait.For(RevealBox(badges.goBlackBox));
        yield return Wait.For(Sheet.RevealRewards(earnsKey, gold, comboGold));

        foreach (var (badge, points) in EarnedPoints())
        {
            badge.Show(points);
            yield return Wait.Seconds(RowDelay);
        }
        yield return Wait.For(RevealSeasonRewards(passPoints));

        var offered = AdsController.Instance.CanShowAds(adsName);
        if (offered)
            RemoteServiceController.Instance.TrackingAdsShow(adsName);
        // Comes before the buttons are activated, because without a video it moves Continue to the
        // middle, unseen.
        Sheet.OfferVideo(offered && DataController.Instance.GetLevelState(1, 1) >= 1);
        Sheet.buttons.SetActive(true);
    }

    static IEnumerable<Wait> RevealBox(Node box)
    {
        yield return Wait.Seconds(RowDelay);
        ShowBox(box);
    }

    IEnumerable<(PointBadge, int)> EarnedPoints()
    {
        if (LevelDataController.Instance.IsTHLevel)
            yield return (badges.treasureHunt, 1);
        if (LevelDataController.Instance.IsMCLevel)
            yield return (badges.masterChef, 1);
        foreach (var earned in PointsCollectedInPlay())
            yield return earned;
    }
}
