/*
 * Handles taps on the shop's rows. Tapping a row previews its customer through the shop controller
 * that sits above it in the node tree. A sale row spends invite coins and then hides itself, while
 * an owned row switches whether its customer visits. Both tell the shop to refresh its badges,
 * which depend on a preference kept for each new customer.
 */
namespace Stovetide.Game;

/// <summary>One customer in a list of the customer shop.</summary>
public abstract class CustomerRow : Component
{
    public required int ID;
    public required Node GoSelected;

    protected static DataController Data => DataController.Instance;

    /// <summary>
    /// Looked up through the parents, so a row works only while it sits beneath the shop's node.
    /// </summary>
    protected CustomerShopController customerShop => Node.GetInParents<CustomerShopController>()!;

    public virtual void OnClickPreview() => customerShop.OnShowCustomer(ID);
}

/// <summary>A customer who is for sale.</summary>
public sealed class CustomerPackController : CustomerRow
{
    public required int Cost;
    public required Node goCost;
    public required Node goFree;

    public void OnClick()
    {
        if (Data.InviteCoin < Cost)
        {
            customerShop.OnShowPack();
            return;
        }
        // The coins go first because Welcome saves the data, so the lower balance is stored
        // together with the customer. A balance equal to the cost is enough: 100 coins for a cost
        // of 100 leave 0.
        Data.InviteCoin -= Cost;
        SpecialCustomers.Welcome(ID);
        Node.SetActive(false);
        customerShop.CheckNotification();
        RemoteServiceController.Instance.TrackingSpendInviteCoin($"buy.customer.{ID}", Cost);
    }

    public void OnTutorial()
    {
        goCost.SetActive(false);
        goFree.SetActive(true);
        OnClickPreview();
    }
}

/// <summary>A customer whom the player owns, with the switch that lets them visit.</summary>
public sealed class MyCustomerController : CustomerRow
{
    public required Node goUse;
    public required Node goNotification;

    public bool IsNewCustomer() => Prefs.GetInt(SpecialCustomers.NewKey(ID)) == 1;

    public void UpdateStatus() => goUse.SetActive(Data.IsUseSpecialCustomer(ID));

    public void CheckNotification() => goNotification.SetActive(IsNewCustomer());

    public override void OnClickPreview()
    {
        base.OnClickPreview();
        MarkSeen();
    }

    public void OnClick()
    {
        if (Data.IsUseSpecialCustomer(ID))
            Data.OnNotUseSpecialCustomer(ID);
        else
            Data.OnUseSpecialCustomer(ID);

        // One more in use may have displaced another.
        customerShop.OnUseSpecialCustomer();
        Data.SaveData(false);
        MarkSeen();
    }

    protected override void OnEnabled()
    {
        UpdateStatus();
        CheckNotification();
    }

    void MarkSeen()
    {
        // The key goes before either badge is refreshed, since both are worked out from it.
        Prefs.Delete(SpecialCustomers.NewKey(ID));
        customerShop.CheckNotification();
        CheckNotification();
    }
}
