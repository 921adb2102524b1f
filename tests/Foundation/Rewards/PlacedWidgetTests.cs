/*
 * Checks the pause panel's switches, the no-ads button and the reward pop-up while the real menu
 * or level runs around them. Each test acts through the driver or the data and then compares what
 * is shown with the setting or the wallet behind it.
 */
namespace Stovetide.Tests;

/// <summary>The shared widgets, where the game's own scenes carry them.</summary>
public sealed class PlacedWidgetTests
{
    static DataController Data => DataController.Instance;

    [Fact]
    public void ThePausePanelSwitchesMusicSoundAndVibration()
    {
        using var game = Driver.InLevel(Saves.WonThrough(1, 12), 1, 12);
        game.Until(() => UIController.Instance.CanBack);
        game.Wait(4);
        game.Back();
        // Each switch comes with a function and not a value, because its setting is read anew
        // after both taps.
        foreach (var (name, isOn) in new (string, Func<bool>)[]
        {
            ("MusicToggle", () => AudioController.Instance.Music),
            ("SoundToggle", () => AudioController.Instance.SFX),
            ("VibrationToggle", () => Data.GetGameData().vibrato),
        })
        {
            game.TapAndWait(name);
            // The first tap has to turn the setting off, so all three must be on in the save that
            // the test starts from.
            Assert.Equal((false, true), (isOn(), game.Sees($"{name}Off")));
            game.TapAndWait(name);
            Assert.Equal((true, false), (isOn(), game.Sees($"{name}Off")));
        }
    }

    [Fact]
    public void TheNoAdsButtonGoesHoweverTheAdsWereRemoved()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(2, 12).Edit(data => data.canShowRemoveAds = 1));
        var button = Scenes.Get<NoAdsBtnController>();
        // Sets the flag straight in the data, without a tap or a purchase; the button has to
        // notice it by itself within 0.3 seconds.
        Data.RemoveAds = 1;
        game.Wait(0.3f);
        Assert.False(button.Node.ActiveSelf);
    }

    [Fact]
    public void ARewardClaimedUnderTheBackLockCallsBackOnlyOnce()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 12).Gold(0));
        var calls = 0;
        Scenes.Get<RewardPanelController>().Init(50, 0, 0, [], [], closeCallBack: _ => calls++);
        Assert.Single(UIController.Instance.UIQueue);
        // The claim under the lock and the back key after it give the pop-up two chances to close.
        // Whichever one closes it, the callback runs once and the 50 gold are paid once.
        UIController.Instance.CanBack = false;
        game.TapAndWait("ClaimReward");
        UIController.Instance.CanBack = true;
        game.Back();
        Assert.Equal((1, 50, 0), (calls, Data.Gold, UIController.Instance.UIQueue.Count));
    }
}
