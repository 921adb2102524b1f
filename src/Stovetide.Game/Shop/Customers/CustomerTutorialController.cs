/*
 * Leads the player through the shop's first visit. The shop starts BeginWhenDue, which polls until
 * the shop button can be tapped and then builds the overlay. Each tap handler drives the shop and,
 * except for the last, has MoveOn show the next step after a pause. The back key is off from the
 * creation of this component to its destruction.
 */
namespace Stovetide.Game;

/// <summary>Five taps that open the customer shop for the first time, and give a customer away.</summary>
public sealed class CustomerTutorialController : Component
{
    public const string DoneKey = "tut_customer_shop";

    const float PollSeconds = 0.5f;

    public required CustomerShopController shop;

    /// <summary>The five steps, of which one at most is shown.</summary>
    public required Node[] steps;

    static List<string> Completed => DataController.Instance.GetGameData().completedTutorialsString;

    /// <summary>Waits until the shop is unlocked and the lobby has been left alone for a moment.</summary>
    public static IEnumerable<Wait> BeginWhenDue(CustomerShopController shop)
    {
        // Two free polls in a row are needed, half a second apart, so a button that is free for
        // only one poll does not start the tutorial.
        var wasFree = false;
        while (!Completed.Contains(DoneKey) && !DataController.Instance.IsUnlockSpecialCustomer(SpecialCustomers.Gift))
        {
            var isFree = CustomerShopController.IsUnlocked && IsInReach(shop.goBtnCustomerShop);
            if (isFree && wasFree)
            {
                CustomerTutorialView.Build(shop).AddTo(MainMenuController.Instance.overlayCanvas);
                yield break;
            }
            wasFree = isFree;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    public void OnClickTut1()
    {
        // Opening comes first, because it resets the tab and the preview that OnTutorial then
        // changes.
        shop.OpenShopPanel();
        shop.OnTutorial();
        shop.OnClickInfo(true);
        MoveOn(from: 0, after: 3);
    }

    public void OnClickTut2()
    {
        shop.OnClickInfo(false);
        MoveOn(from: 1, after: 0);
    }

    public void OnClickTut3()
    {
        // Marked done before Welcome, which saves the data, so the mark and the gift are stored
        // together.
        Completed.Add(DoneKey);
        SpecialCustomers.Welcome(SpecialCustomers.Gift);
        shop.CheckNotification();
        shop.OnTutorial1();
        MoveOn(from: 2, after: 2);
    }

    public void OnClickTut4()
    {
        // The announcement may already have been closed, in which case there is nothing left to
        // dismiss.
        Scenes.Find<UnlockCusomterPanelController>()?.OnClick();
        MoveOn(from: 3, after: 0.25f);
    }

    public void OnClickTut5()
    {
        shop.OnClickMyCustomerTab();
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        UIController.Instance.CanBack = false;
        steps[0].SetActive(true);
    }

    /// <summary>
    /// Asks for an instance that may be null, since the UI controller can be gone by the time this
    /// is destroyed.
    /// </summary>
    protected override void OnDestroyed() => UIController.InstanceOrNull?.CanBack = true;

    /// <summary>
    /// Picking at the button's own position returns something else when another control covers it.
    /// </summary>
    static bool IsInReach(Button button) => UIController.Instance is { CanBack: true, StackLenght: 0 }
        && !MainMenuController.Instance.isRewarding && Input.Pick(button.Node.Position.XY) == button;

    /// <summary>
    /// Shows steps[from + 1], so from may be 3 at most. The fifth handler destroys the tutorial
    /// instead.
    /// </summary>
    void MoveOn(int from, float after) => After(after, () => steps[from + 1].SetActive(true));
}
