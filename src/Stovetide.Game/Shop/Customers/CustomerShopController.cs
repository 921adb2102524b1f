/*
 * Runs the customer shop: its two tabs, the preview stage, the coin pack page and the badges.
 * OpenShopPanel refuses while the shop is locked, and otherwise shows the invite tab. Both tabs go
 * through ShowTab, which filters the rows by ownership and previews the first one left. The
 * previewed customer is kept as an index into goCustomers, so that array must follow the order of
 * Cast.Special. Rows call back here to preview, to refresh the ticks and badges, or to show the
 * coin packs when coins run short.
 */
namespace Stovetide.Game;

/// <summary>Sells special customers for invite coins, and lets the player choose which of them visit.</summary>
public sealed class CustomerShopController : StandingShop
{
    const int GateLevel = 7;
    const int RowsInView = 3;

    public required Text txtInviteCoin;
    public required Tab shopTab;
    public required Tab myTab;
    public required Node goCustomerShop;
    public required Node goMyCustomer;
    public required CustomerPackController[] customerPackControllers;
    public required MyCustomerController[] myCustomerControllers;
    public required ScrollView srMyCustomer;
    public required Node goNoMyCustomer;
    public required Node goSoldOut;
    public required Node[] goNotifCustomers;
    public required Button goBtnCustomerShop;
    public required Node goLock;
    public required CustomerModelController[] goCustomers;
    public required Node goVacancy;
    public required Node goShop;
    public required Node goPacks;
    public required Node goCoinPlus;
    public required Node infoPanel;

    int currentCustomerID;

    /// <summary>
    /// Stricter than the test in OnStart that shows the menu button: that one asks about the level
    /// in 1, this one in 2, so the button can be visible with a lock on it.
    /// </summary>
    public static bool IsUnlocked => Data.GetLevelState(2, GateLevel) > 0;

    /// <summary>The row of the customer whom the tutorial gives away.</summary>
    public CustomerPackController GiftRow => customerPackControllers.First(row => row.ID == SpecialCustomers.Gift);

    /// <summary>
    /// An ID that is not in Cast.Special gives 0, the first customer, because the default entry has
    /// index 0.
    /// </summary>
    public static int GetCustomerIndex(int ID) => Cast.Special.Index().FirstOrDefault(entry => entry.Item == ID).Index;

    public void OpenShopPanel()
    {
        if (!IsUnlocked)
        {
            ButtonRefusal.Play(goBtnCustomerShop);
            Scenes.Get<ItemMessagePanel>().Show(
                Texts.Get("txt_lock_customer", "Complete Level 7 in Fastfood restautant to unlock Special Customer!"));
            return;
        }
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        // The page and tab are reset only when Open reports true. The appear clip plays in either
        // case.
        if (Open())
        {
            UIController.Instance.Open(Kind, this);
            OnClosePack();
            OnClickCustomerShopTab();
        }
        anim.Play(Modal.Appear);
    }

    public void OnClickCustomerShopTab() => goSoldOut.SetActive(ShowTab(customerPackControllers, owned: false) == 0);

    public void OnClickMyCustomerTab()
    {
        var owned = ShowTab(myCustomerControllers, owned: true);
        goNoMyCustomer.SetActive(owned == 0);
        // Three rows of 200 with their gaps and padding take 672 of the list's 688, so scrolling
        // starts with the fourth.
        srMyCustomer.Interactable = owned > RowsInView;
    }

    public void OnShowCustomer(int ID)
    {
        currentCustomerID = GetCustomerIndex(ID);
        // The model is made active before its idle clip starts. PlayIdle also clears a reaction
        // that was cut off when the model was last hidden, so taps work again.
        ShowModel(currentCustomerID);
        goCustomers[currentCustomerID].PlayIdle();
        foreach (var row in customerPackControllers.Concat<CustomerRow>(myCustomerControllers))
            row.GoSelected.SetActive(row.ID == ID);
    }

    public void OnClickCustomer() => goCustomers[currentCustomerID].PlayAnimationRandom();

    public void OnUseSpecialCustomer() => Array.ForEach(myCustomerControllers, row => row.UpdateStatus());

    public void OnShowPack() => ShowCoinPacks(true);

    public void OnClosePack() => ShowCoinPacks(false);

    public void UpdateCoinText() => txtInviteCoin.Value = Label.Number(Data.InviteCoin);

    public void CheckNotification()
    {
        var hasNew = myCustomerControllers.Any(row => row.IsNewCustomer());
        Array.ForEach(goNotifCustomers, badge => badge.SetActive(hasNew));
    }

    public void OnClickInfo(bool active) => infoPanel.SetActive(active);

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close();

    public void OnTutorial()
    {
        // Runs after OpenShopPanel, whose ShowTab previews the first listed row. The gift's row is
        // then moved to the top and previews itself, replacing that choice.
        goLock.SetActive(false);
        GiftRow.Node.SiblingIndex = 0;
        GiftRow.OnTutorial();
    }

    public void OnTutorial1() => GiftRow.SetActive(false);

    protected override UIType Kind => UIType.CustomerShopPanel;

    protected override void ShowWallet() => UpdateCoinText();

    protected override void OnStart()
    {
        CheckNotification();
        goBtnCustomerShop.SetActive(Data.GetLevelState(1, GateLevel) > 0);
        goLock.SetActive(!IsUnlocked);
        StartRoutine(CustomerTutorialController.BeginWhenDue(this));
    }

    /// <summary>
    /// Lists the customers who are owned, or those who are not, previews the first, and tells how many there are.
    /// </summary>
    int ShowTab(CustomerRow[] rows, bool owned)
    {
        // With 2 customers owned, the owned tab shows those 2 rows and returns 2, and the other
        // tab shows the offers that remain. Callers use a result of 0 to show their empty notice.
        var listed = Array.FindAll(rows, row => Data.IsUnlockSpecialCustomer(row.ID) == owned);
        Array.ForEach(rows, row => row.SetActive(listed.Contains(row)));
        if (listed is [var first, ..])
            OnShowCustomer(first.ID);
        else
            ShowModel(null);
        (shopTab.IsOn, myTab.IsOn) = (!owned, owned);
        goCustomerShop.SetActive(!owned);
        goMyCustomer.SetActive(owned);
        return listed.Length;
    }

    void ShowModel(int? index)
    {
        // A null index equals no position, so every model is hidden and the vacancy sign stands
        // alone.
        goVacancy.SetActive(index is null);
        foreach (var (position, model) in goCustomers.Index())
            model.SetActive(position == index);
    }

    void ShowCoinPacks(bool shown)
    {
        goShop.SetActive(!shown);
        goCoinPlus.SetActive(!shown);
        goPacks.SetActive(shown);
    }
}
